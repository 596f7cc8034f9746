/*
 * Builds the radio's canvas and hands its parts to a RadioView, with a RadioMusicController on the
 * same object to answer the button.
 */
namespace Tavrin.App.Radio;

/// <summary>The radio by itself: a dark set with a record and a name, over the button that switches it.</summary>
internal static class RadioLayout
{
    public static void Build()
    {
        var canvas = Canvas.Create("Radio");
        canvas.AddImage(Theme.Paper);
        canvas.AddCircle(Color.White, 1240);
        var set = canvas.AddImage(Theme.Ink).CentredAt(Anchor.Centre, 0, 60).Sized(960, 240).Rounded();

        // Called twice, as AddName is: both records lie on the same spot, and so do both names.
        // The view shows one of each pair and hides the other, so their places and sizes must
        // match.
        Image AddRecord() => set.AddPicture().At(Anchor.Left, 30).Sized(180, 180).Rounded();
        Label AddName() => set.AddHeading().At(Anchor.Left, 260, -20).Sized(620, 72);

        canvas.Object.Add(new RadioView
        {
            backgroundImage = AddRecord(),
            frontImage = AddRecord(),
            backgroundText = AddName(),
            frontText = AddName(),
            playingStateText = set.AddCaption("RADIO", Color.White.WithAlpha(0.6f)).At(Anchor.Left, 260, 40),
            switchButton = canvas.AddQuietButton("Switch", Icons.Forward).CentredAt(Anchor.Centre, 0, -160),
        });
        canvas.Object.Add<RadioMusicController>();
    }
}
