/*
 * Builds the template from which the song list makes its cards. Build lays out a surface with a
 * round bead at its left and two lines of text beside it, then adds a MusicSelector holding the
 * parts that change. Names and level start empty, since MusicSelector fills them in for its song.
 */
namespace Tavrin.App.Songs;

/// <summary>A song's card: a bead with its level, threaded on the arc, and the names beside it.</summary>
internal static class SongCardLayout
{
    private const float Width = 440;
    private const float Height = 100;
    private const float Bead = 80;
    /// <summary>
    /// 106, which leaves 16 after the bead: centred at 50 and 80 wide, it ends at 90.
    /// </summary>
    private const float TextLeft = Height + 6;
    /// <summary>
    /// 440 - 106 - 48 = 286.
    /// </summary>
    private const float TextWidth = Width - TextLeft - 48;

    private static readonly IconShape Quaver = new(
        "M12.5 17V4.5C13 7 17.5 7.5 17 11.5M12.5 17a3 3 0 1 0-6 0a3 3 0 1 0 6 0Z");

    public static void Build(SceneObject card)
    {
        card.Add<Canvas>();
        var surface = card.Add(new Image { Color = Color.Clear }).Sized(Width, Height).Rounded();
        // 50 / 440, about 0.114, puts the pivot on the bead's centre, so the card is positioned by
        // its bead.
        surface.Pivoted(new Vector2(Height / 2 / Width, 0.5f));
        var button = surface.AsButton();
        var highlight = surface.AddImage(Color.White).Rounded();

        var bead = surface.AddCircle(Color.White, Bead).CentredAt(Anchor.Left, Height / 2);
        bead.AddEdge();
        bead.AddLabel("LV", Theme.Caption with { Size = 18 }, Theme.Slate).At(Anchor.Centre, y: 19);
        var level = bead.AddLabel("", Theme.Heading with { Size = 34 }, Theme.Ink).Fill(10, 28, 10, 8);
        var selectedMark = bead.AddGroup();
        selectedMark.AddCircle(Theme.Ink, Bead).AddIcon(Quaver, Color.White, 40);

        card.Add(new MusicSelector
        {
            button = button,
            selectedBlockImage = highlight,
            selectedMark = selectedMark,
            hardLevelText = level,
            musicName = surface.AddLabel("", Theme.Heading with { Size = 35 }, Theme.Ink)
                .At(Anchor.Left, TextLeft, 16).Sized(TextWidth, 48).Wrapped(),
            composerName = surface.AddLabel("", Theme.Body with { Size = 24 }, Theme.Slate)
                .At(Anchor.Left, TextLeft, -22).Sized(TextWidth, 36),
            lockMark = surface.AddIcon(Icons.Lock, Theme.Slate, 32).At(Anchor.Right, -28),
        });
    }
}
