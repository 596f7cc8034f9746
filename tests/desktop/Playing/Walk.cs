using SkiaSharp;
using Tavrin.App.Look;
using Tavrin.Desktop.Tests.Driving;

namespace Tavrin.Desktop.Tests.Playing;

/// <summary>
/// A player's way through the real program, one screen at a time. Each click is repeated until the next screen shows,
/// and does no harm there, so nothing depends on the machine's speed.
/// </summary>
internal sealed class Walk(VirtualDisplay display, GameProcess game, Landmarks at, string screenshots)
{
    /// <summary>From the first screen to the title, as a new player called Mira.</summary>
    public void SignIn()
    {
        GiveName();
        Reach("4-title", at.FreeMode, () => Click(at.LeaveGuide));
    }

    /// <summary>From the first screen to the guide.</summary>
    public void GiveName()
    {
        EnterName();
        Reach("3-guide", at.LeaveGuide);
    }

    /// <summary>From the first screen to the name given, after which a new player reaches the guide.</summary>
    public void EnterName()
    {
        game.WaitForLine("Running on");
        Reach("1-login", at.SignIn);
        Reach("2-name", at.AcceptName, () =>
        {
            Click(at.SignIn);
            TypeName();
        });

        // The dialog may have opened in the middle of the name.
        TypeName();
        display.Xdotool("key Return");
    }

    /// <summary>Waits for the screen's landmark to show, and takes its picture.</summary>
    public void Reach(string screen, Spot landmark, Action? meanwhile = null)
    {
        game.WaitUntil(() => IsInk(display.ColourAt(landmark.X, landmark.Y)), $"showed {screen}", meanwhile);
        display.Screenshot($"{screenshots}-{screen}");
    }

    public void Click(Spot spot)
    {
        display.Click(spot.X, spot.Y);

        // Left where it is, the mouse would tint a later screen's button.
        display.Xdotool($"mousemove --window {display.Window} 1 1");
    }

    private static bool IsInk(SKColor seen)
    {
        const float Tolerance = 0.02f;
        var ink = new Vector3(Theme.Ink.R, Theme.Ink.G, Theme.Ink.B);
        return Vector3.Distance(new Vector3(seen.Red, seen.Green, seen.Blue) / byte.MaxValue, ink) < Tolerance;
    }

    // Whatever the field holds, and however much of an earlier try reached it, the name replaces it all.
    private void TypeName() => display.Xdotool("key ctrl+a M i r a");
}
