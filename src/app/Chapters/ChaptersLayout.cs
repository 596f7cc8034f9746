/*
 * Builds the widgets of the chapter screen and hands them to its view and controller. Build
 * registers the card template under ChapterSelector.Address, the address from which the
 * controller's pool later takes its cards, then lays out the text column and the row of dots.
 * BuildCard leaves picture and title empty, and ChapterSelector.Init fills them for a given
 * chapter. The number of dots is read from ConfigManager here, once, so the tables must have been
 * read before Build runs.
 */
using Tavrin.App.Catalogue;
using Tavrin.App.Menus;
using Tavrin.Engine.Assets;

namespace Tavrin.App.Chapters;

/// <summary>The chapters as round pictures on the arc, and beside them the words of the one in the centre.</summary>
internal static class ChaptersLayout
{
    private const float Width = ArcMenuLayout.ColumnWidth;
    private const float CardDiameter = 284;
    private const float DotSpacing = 36;
    private const float LongestDotRow = 560;

    public static void Build()
    {
        AssetCatalogue.AddTemplate(new Template(ChapterSelector.Address, BuildCard));
        var menu = ArcMenuLayout.Build("Chapters", ScreenOrder.Chapters, apex: -380);

        var column = menu.frontCanvasGroup.AddColumn();
        var number = column.AddDisplay(color: Theme.Slate).At(Anchor.TopLeft, 0, -130);
        var name = column.AddDisplay().At(Anchor.TopLeft, -4, -250).Sized(Width, 130).Aligned(Anchor.Left);
        var subtitle = column.AddHeading(color: Theme.Slate).At(Anchor.TopLeft, 0, -385).Sized(Width, 64);
        subtitle.Style = Theme.Heading with { Size = 42, Weight = FontWeight.Regular };
        column.AddRule().Along(Anchor.Top, Theme.LineWidth, offset: -478);

        column.AddCaption("COMPLETION").At(Anchor.BottomLeft, 0, 112);
        menu.selfCanvas.Object.Add(new FreeModeChapterSelectView
        {
            Menu = menu,
            circleSelector = menu.AddList(spacing: 380, dragPerCard: 340, reach: 2),
            dotIndicator = AddDots(menu.frontCanvasGroup, ConfigManager.AvailableChapterInfos.Count),
            chapterIndexText = number,
            chapterNameText = name,
            chapterSubNameText = subtitle,
            chapterIntroductionText = column.AddText().At(Anchor.TopLeft, 0, -510).Sized(Width, 200).Wrapped(),
            chapterProgressText = column.AddCaption(color: Theme.Ink).At(Anchor.BottomRight, 0, 112),
            chapterProgressSlider = column.AddProgressBar().Along(Anchor.Bottom, 6, offset: 84),
        });
        menu.selfCanvas.Object.Add<FreeModeChapterSelectController>();
    }

    /// <summary>
    /// The count must be at least 1, since FloatIndicator needs a marker to stand on. Start-up
    /// keeps to this by refusing a chapter table without rows.
    /// </summary>
    private static FloatIndicator AddDots(Component front, int count)
    {
        // Under the back button on a screen of the reference's shape. The cards keep to the middle of a wider one, and
        // so do the dots, at the same distance from them.
        var row = front.AddBox()
            .CentredAt(Anchor.Centre, Theme.Margin + Theme.ControlHeight / 2 - Canvas.ReferenceSize.X / 2);
        var dots = row.AddBox();
        // Up to 15 dots stand 36 apart; more are squeezed to fit 560, so 20 dots stand 28 apart.
        var spacing = Math.Min(DotSpacing, LongestDotRow / count);
        // Centres the row on zero: 5 dots at 36 run from -72 to 72. The first child is the lowest
        // dot, which FloatIndicator pairs with the last card.
        var lowest = -(count - 1) * spacing / 2;
        for (var dot = 0; dot < count; dot++)
            dots.AddCircle(Theme.Ink.WithAlpha(0.25f), 10).CentredAt(Anchor.Centre, 0, lowest + dot * spacing);

        // The marker is a child of the row and not of the dots, because FloatIndicator takes the
        // children of the dots as its fixed places and would count it as one more.
        var marker = row.AddCircle(Theme.Ink, 18).Object;
        return row.Object.Add(new FloatIndicator { staticIndicatorGroup = dots.Object, floatIndicator = marker });
    }

    private static void BuildCard(SceneObject card)
    {
        card.Add<Canvas>();
        var picture = card.Add(new Image { Fit = PictureFit.Crop }).Sized(CardDiameter, CardDiameter).Rounded();
        var button = card.Add<Button>().Rounded();
        button.AddWash(picture, isDark: true);
        picture.AddImage(Color.White).Fill(-1).Rounded().Outlined(6).Untouchable();
        var title = picture.AddLabel("", Theme.Heading with { Size = 38 }, Theme.Ink)
            .At(Anchor.Right, Theme.Gap).Pivoted(Anchor.Left).Sized(320, 96).Wrapped();

        // 102 across and 102 down is about 144 from the centre, against a radius of 142, so the
        // mark sits on the picture's rim.
        var openMark = picture.AddGroup().CentredAt(Anchor.Centre, 102, -102).Sized(76, 76);
        openMark.AddCircle(Color.White, 76).AddCircle(Theme.Ink, 66).AddIcon(Icons.Forward, Color.White, 30);
        // The mark grows under the pointer and shrinks when pressed: with both values at 1 its
        // scale is 0.92.
        button.AddLook(look => openMark.Object.Scale = new Vector2(1 + 0.08f * look.Hover - 0.16f * look.Press));

        card.Add(new ChapterSelector { button = button, image = picture, text = title, openMark = openMark });
    }
}
