/*
 * Builds the song screen and wires it up. Build registers the card template, sets up the arc menu,
 * adds the picture, result and difficulty widgets to one column and hands them to a
 * FreeModeMusicSelectView. The controller then joins the view on the canvas's object and drives it
 * from there.
 */
using Tavrin.App.Menus;
using Tavrin.Engine.Assets;

namespace Tavrin.App.Songs;

/// <summary>The songs along the arc; beside them the picture, the best result, the difficulties and "Play".</summary>
internal static class SongsLayout
{
    private const float Width = ArcMenuLayout.ColumnWidth;
    private const float PictureHeight = 440;
    /// <summary>
    /// The open pill's width. With the others closed to 126 and gaps of 12, four pills take 180 + 3
    /// x 126 + 3 x 12 = 594.
    /// </summary>
    private const float ChosenWidth = 180;

    /// <summary>
    /// HardColorSet finds a colour by exact match, so these must equal the chart table's labels.
    /// </summary>
    private static readonly string[] DifficultyLabels = ["SP", "CM", "CL", "OL"];

    public static void Build()
    {
        // The controller's pool asks the catalogue for this address when it starts, so the
        // template is registered first.
        AssetCatalogue.AddTemplate(new Template(MusicSelector.Address, SongCardLayout.Build));
        var menu = ArcMenuLayout.Build("Songs", ScreenOrder.Songs, apex: -590);
        var front = menu.frontCanvasGroup;

        var details = front.AddColumn();
        var picture = details.AddPicture(Artwork.StandIn).At(Anchor.Top, 0, -120).Sized(Width, PictureHeight);
        var credits = picture.Rounded(Theme.CornerRadius).AddBox().Along(Anchor.Bottom, 32, margin: 4, offset: -50);
        var result = details.AddBox().Along(Anchor.Bottom, 124, offset: 124);
        result.AddCaption("BEST SCORE").At(Anchor.TopLeft, 4);
        result.AddCaption("ACCURACY").At(Anchor.TopLeft, 460);

        // The text for an empty chapter hangs in a column of its own, since UpdateView switches
        // details off just when that text has to show. The play button and noChartsText sit below
        // details and go with it.
        menu.selfCanvas.Object.Add(new FreeModeMusicSelectView
        {
            Menu = menu,
            musicSelector = menu.AddList(spacing: 142, dragPerCard: 142, reach: 4),
            details = details,
            noSongsText = front.AddColumn().AddHeading("No songs in this chapter yet", Theme.Slate),
            illustrationSwapper = AddSwapper(picture),
            lockMark = AddLock(picture),
            charterNameText = credits.AddCaption().At(Anchor.Left).Sized(Width / 2 - Theme.Gap, 32),
            illustratorNameText = credits.AddCaption().At(Anchor.Right).Sized(Width / 2 - Theme.Gap, 32),
            mainScoreText = result.AddFigure(84).At(Anchor.BottomLeft),
            accText = result.AddFigure(48).At(Anchor.BottomLeft, 458, 9),
            scoreLevelImage = result.AddGrade(132).At(Anchor.Right),
            hardSelector = AddDifficulties(details.AddBox().At(Anchor.BottomLeft)),
            noChartsText = details.AddText("This song has no charts yet.", Theme.Slate).At(Anchor.BottomLeft, 4, 16),
            playButton = details.AddPrimaryButton("Play", Icons.Play).At(Anchor.BottomRight).Sized(222, 80),
        });
        // Its OnStarted reads the view, so the view is added first.
        menu.selfCanvas.Object.Add<FreeModeMusicSelectController>();
    }

    private static Label AddFigure(this Box parent, float size) =>
        parent.AddLabel("", (Theme.Display with { Size = size }).ForNumbers(), Theme.Ink);

    private static SwapImage AddSwapper(Image picture)
    {
        var pair = picture.AddBox();
        RawImage AddLayer() => pair.AddRawImage().Rounded(picture.CornerRadius);
        return pair.Object.Add(new SwapImage { images = [AddLayer(), AddLayer()], fadeTime = 0.25f });
    }

    private static Box AddLock(Image picture)
    {
        var disc = picture.AddCircle(Color.White.WithAlpha(0.9f), 140);
        disc.AddIcon(Icons.Lock, Theme.Ink, 68);
        return disc.Box;
    }

    private static HardSelector AddDifficulties(Box row)
    {
        // HardSelector offers no more charts than there are pills, here four.
        foreach (var name in DifficultyLabels)
        {
            var pill = row.AddImage(Color.White).Named(name).Sized(ChosenWidth, Theme.ControlHeight).Rounded();
            var style = Theme.Caption with { Weight = FontWeight.Bold, LetterSpacing = 0 };
            Label AddName() => pill.AddLabel("", style, Color.White).CentredAt(Anchor.Centre, -24).Sized(46, 40);
            // The order of these three labels matters: HardSelectElement takes the first as the
            // white name of the open pill, the second as the level and the third as the coloured
            // name of the closed one.
            AddName();
            pill.AddLabel("", Theme.Heading with { Size = 36 }, Theme.Ink).CentredAt(Anchor.Centre, 26).Sized(46, 56);
            AddName();
            pill.AsButton();
        }

        var colors = DifficultyLabels.Zip(Theme.Difficulties, (hard, color) => new HardColorSet.HardColor(hard, color));
        // Added after the pills, because HardSelector makes its elements from the children it
        // finds on creation.
        return row.Object.Add(new HardSelector { HardColorSet = new HardColorSet { HardColors = [.. colors] } });
    }
}
