/*
 * Builds the result screen once, in code, and leaves it to EndView and EndController. Backdrop,
 * veil, mascot and front group are separate children of the canvas because EndView fades each at
 * its own time. The song, tags, score and card hang from a sheet inside the front group, placed by
 * offsets from its corners, with negative y going down. The widgets must have their final sizes
 * and colours before the view is added, since the view records some of them as it wakes.
 */
namespace Tavrin.App.Result;

/// <summary>At the left the mascot on a large disc; at the right the song, score, grade and counts.</summary>
internal static class ResultLayout
{
    private const float SheetWidth = 860;
    private const float GradeSize = 270;
    private const float CardPadding = 48;
    private const float CountWidth = 220;
    private const float CountPitch = 284;
    /// <summary>
    /// Fits between the score, which ends at 242 + 150 = 392 below the sheet's top, and the card,
    /// which starts at 482.
    /// </summary>
    private const float TagsLine = -404;
    /// <summary>
    /// What the grade at the right leaves free, less a gap, so that a long title cannot run under
    /// it.
    /// </summary>
    private const float TitleWidth = SheetWidth - GradeSize - Theme.Gap;
    private const float RowHeight = 48;

    private static readonly Vector2 MascotPlace = new(-470, 0);

    public static void Build()
    {
        // Sorted above the playing and pause canvases and below the player corner, which stays
        // visible over the result.
        var canvas = Canvas.Create("Result", ScreenOrder.Result);
        var background = canvas.AddRawImage();
        var veil = canvas.AddImage(Theme.Veil);
        var front = canvas.AddGroup();

        front.AddRing(800).At(Anchor.Centre, MascotPlace.X, MascotPlace.Y);
        front.AddCircle(Color.White.WithAlpha(0.6f), 730).At(Anchor.Centre, MascotPlace.X, MascotPlace.Y);
        // A child of the canvas, not of the front group, whose alpha would otherwise hide it until
        // the figures come in.
        var mascot = canvas.AddArt("Character");
        mascot.At(Anchor.Centre, MascotPlace.X - 10, MascotPlace.Y - 13).Sized(590, 708);

        // Spans x from 20 to 880 about the screen's middle; the mascot's ring ends at -470 + 400 =
        // -70, which leaves 90 units between them.
        var sheet = front.AddBox().At(Anchor.Centre, 450).Sized(SheetWidth, Canvas.ReferenceSize.Y - 2 * Theme.Margin);
        // Text and colour are only initial, as UpdateView replaces both. The width stays: the view
        // records it and grows the tag to it for every chart.
        var hard = sheet.AddTagAt("SP", Theme.Ink, Anchor.TopLeft, -56);
        var newBest = sheet.AddTagAt("NEW BEST", Theme.Coral, Anchor.TopLeft, TagsLine);
        var fullCombo = sheet.AddTagAt("FULL COMBO", Theme.Blue, Anchor.TopRight, TagsLine);
        // Shares its place with FULL COMBO; UpdateView never activates both.
        var allPerfect = sheet.AddTagAt("ALL PERFECT", Theme.Gold, Anchor.TopRight, TagsLine);
        var score = sheet.AddDisplay().At(Anchor.TopLeft, -4, -242).Sized(TitleWidth, 150);
        score.Style = Theme.Display with { Size = 136 };

        var card = sheet.AddCard().At(Anchor.TopLeft, 0, -482).Sized(SheetWidth, 322);
        var counts = card.AddBox().Fill(CardPadding, 32, CardPadding, 32);
        counts.AddRule().Along(Anchor.Top, Theme.LineWidth, offset: -78);
        // Stands at 2 * 284 - 48 = 520, one padding before the third column at 568, and so sets
        // Early and Late apart from the four judgement counts.
        counts.AddRule().At(Anchor.TopLeft, 2 * CountPitch - CardPadding, -116).Sized(Theme.LineWidth, 130);

        canvas.Object.Add(new EndView
        {
            selfCanvas = canvas,
            BlurBackground = background,
            WhiteOverlayImage = veil,
            CharacterImage = mascot,
            frontGroup = front,
            HardBlock = hard.Block,
            HardText = hard.Label,
            MusicNameText = sheet.AddHeading().At(Anchor.TopLeft, 0, -118).Sized(TitleWidth, 64),
            ComposerNameText = sheet.AddText(color: Theme.Slate).At(Anchor.TopLeft, 0, -178).Sized(560, RowHeight),
            ScoreText = score,
            ScoreLevelImage = sheet.AddGrade(GradeSize).At(Anchor.TopRight, 0, -118),
            NewBestBlock = newBest.Block,
            NewBestText = newBest.Label,
            AdditionScoreText = sheet.AddText(color: Theme.Coral)
                .At(Anchor.TopLeft, newBest.Block.Box.Width + Theme.Gap, TagsLine - 7),
            MaxComboCountText = counts.AddText().At(Anchor.TopLeft, 0, -8).Sized(460, RowHeight),
            AccText = counts.AddText().At(Anchor.TopRight, 0, -8).Sized(300, RowHeight),
            PrefectCountText = counts.AddCount(column: 0, row: 0),
            GoodCountText = counts.AddCount(column: 0, row: 1),
            BadCountText = counts.AddCount(column: 1, row: 0),
            MissCountText = counts.AddCount(column: 1, row: 1),
            EarlyCountText = counts.AddCount(column: 2, row: 0),
            LateCountText = counts.AddCount(column: 2, row: 1),
            FullComboBlock = fullCombo.Block,
            FullComboText = fullCombo.Label,
            AllPerfectBlock = allPerfect.Block,
            AllPerfectText = allPerfect.Label,
            BackButton = sheet.AddPrimaryButton("Continue", Icons.Forward).At(Anchor.BottomRight).OnEscape(),
            RetryButton = sheet.AddQuietButton("Retry", Icons.Retry).At(Anchor.BottomLeft),
        });
        // Goes on the same object as the view, because the controller looks for its view there
        // when it starts.
        canvas.Object.Add<EndController>();
    }

    private static Tag AddTagAt(this Component sheet, string text, Color color, Vector2 corner, float y)
    {
        var tag = sheet.AddTag(text, color);
        tag.Block.At(corner, 0, y);
        return tag;
    }

    /// <summary>
    /// Column 1, row 1 lies at x = 284 and y = -123 - 82 = -205. Both rows stay below the
    /// horizontal rule at -78.
    /// </summary>
    private static Label AddCount(this Component counts, int column, int row) =>
        counts.AddText().At(Anchor.TopLeft, column * CountPitch, -123 - row * 82).Sized(CountWidth, RowHeight);
}
