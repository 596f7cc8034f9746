/*
 * Builds the guide's widgets and hands them to a GuideController, which does the paging and the
 * fading. The picture, heading and buttons are shared by all pages, while each page has its own
 * words in the same place, of which the controller shows one set at a time. Pictures load in the
 * background into an array that the controller already holds. The welcome is a second group on the
 * same canvas, so it can fade in over the guide.
 */
using Tavrin.Engine.Input;
using Tavrin.Engine.Tasks;

namespace Tavrin.App.Guide;

/// <summary>The guide: a round picture on the left, its lesson and the buttons on the right.</summary>
internal static class GuideLayout
{
    private const int AboveLogin = 10;
    /// <summary>
    /// Measured from the middle of the screen: the picture spans -840 to 0, and the column, 700
    /// wide around 490, spans 140 to 840.
    /// </summary>
    private const float PictureX = -420;
    private const float PictureDiameter = 840;
    private const float ColumnX = 490;
    private const float ColumnWidth = 700;
    private const float ColumnHeight = 660;
    private const float FootnoteSize = 26;

    // The keys in the picture span this share of its width, in the shape of a screen.
    private const float KeyGridShare = 0.8f;

    public static void Build()
    {
        var canvas = Canvas.Create("Guide", AboveLogin);
        var group = canvas.AddGroup();
        group.AddImage(Theme.Paper);
        group.AddRing(PictureDiameter + 3 * Theme.Gap).CentredAt(Anchor.Centre, PictureX);
        var picture = OverPicture(group.AddPicture());

        var column = InColumn(group.AddBox());
        column.AddCaption("HOW TO PLAY").At(Anchor.TopLeft);
        column.AddRule().At(Anchor.TopLeft, 0, -52).Sized(ColumnWidth, Theme.LineWidth);
        var pager = column.AddBox().At(Anchor.BottomLeft);
        var previous = pager.AddQuietButton(Icons.Left).Named("Previous page");
        var number = pager.AddText().Sized(120, Theme.ControlHeight).Aligned(Anchor.Centre);
        number.Style = Theme.Body.ForNumbers();
        var next = pager.AddPrimaryButton(Icons.Right).Named("Next page");
        pager.AsRow(0);
        var enter = column.AddPrimaryButton("Start playing", Icons.Play).At(Anchor.BottomRight);
        // In the order of GuidePage.All, as the pictures are, since the controller pairs them by
        // index.
        List<SceneObject> words = [.. GuidePage.All.Select(page => AddWords(group, page))];

        // The loader and the controller share this one array, so a picture that arrives later is
        // there when its page is next shown. Giving the controller a copy would leave it with
        // nulls.
        var pictures = new Picture?[GuidePage.All.Count];
        LoadPictures(pictures, picture).Forget();

        var (welcome, name) = AddWelcome(canvas);
        canvas.Object.Add(new GuideController
        {
            selfCanvas = canvas,
            selfCanvasGroup = group,
            welcomeCanvasGroup = welcome,
            welcomeName = name,
            flashSprites = pictures,
            pageWords = words,
            flash = picture,
            prev = previous,
            next = next,
            enterGame = enter,
            pageText = number,
        });

        // The scene's first frame may be drawn before the controller starts.
        canvas.Enabled = false;
    }

    // The game's first frame should not wait for them. They are in long before a name has been typed.
    private static async Task LoadPictures(Picture?[] pictures, Image frame)
    {
        // One at a time and in page order, so the first page's picture arrives first.
        foreach (var (index, page) in GuidePage.All.Index())
        {
            pictures[index] = await Artwork.LoadOrStandIn(page.Picture);
            // The controller may have shown the first page while its slot was still null, so an
            // empty frame is filled here. Once it has a picture, later arrivals go only into the
            // array.
            frame.Picture ??= pictures[index];
        }
    }

    private static SceneObject AddWords(CanvasGroup guide, GuidePage page)
    {
        // The outer box holds all that belongs to the page, key letters included, so switching its
        // object off hides everything at once.
        var words = guide.AddBox().Named(page.Title);
        var column = InColumn(words.AddBox());
        column.AddDisplay(page.Title).At(Anchor.TopLeft, -4, -100);
        column.AddText(page.Lesson).Wrapped().At(Anchor.TopLeft, 0, -250).Sized(ColumnWidth, 170);
        column.AddText(page.Footnote, Theme.Slate).At(Anchor.TopLeft, 0, -440).Sized(ColumnWidth, 48)
            .Style = Theme.Body with { Size = FootnoteSize };
        if (page == GuidePage.Keys)
            LabelKeys(OverPicture(words.AddBox()));
        return words.Object;
    }

    private static void LabelKeys(Box picture)
    {
        // 840 * 0.8 gives a grid 672 wide and 378 high, at 16 to 9.
        const int Width = (int)(PictureDiameter * KeyGridShare);
        var grid = new PixelSize(Width, Width * 9 / 16);
        foreach (var (cell, letter) in KeyGrid.Labels.Index())
        {
            // The grid measures from a corner and the label from the centre, so half the grid is
            // taken off: (336, 189) becomes (0, 0).
            var place = KeyGrid.Centre(cell, grid) - grid.ToVector() / 2;
            picture.AddText($"{letter}", Color.White).CentredAt(Anchor.Centre, place.X, place.Y);
        }
    }

    private static (CanvasGroup Group, Label Name) AddWelcome(Canvas canvas)
    {
        var welcome = canvas.AddGroup().Named("Welcome");
        welcome.AddImage(Theme.Paper);
        welcome.AddArt("Character").At(Anchor.Centre, 0, 130).Sized(550, 660);
        welcome.AddCaption("WELCOME").At(Anchor.Centre, 0, -245);
        // Holds what a player typed, so tags are left unread and a name too long for the box is
        // cut.
        var name = welcome.AddDisplay().At(Anchor.Centre, 0, -340).Sized(1500, 130);
        (name.ReadsTags, name.CutsToFit) = (false, true);
        return (welcome, name);
    }

    /// <summary>
    /// The picture and the box of key letters both go through here, which keeps the letters over
    /// their keys.
    /// </summary>
    private static T OverPicture<T>(T widget) where T : Component =>
        widget.CentredAt(Anchor.Centre, PictureX).Sized(PictureDiameter, PictureDiameter);

    private static Box InColumn(Box box) => box.CentredAt(Anchor.Centre, ColumnX).Sized(ColumnWidth, ColumnHeight);
}
