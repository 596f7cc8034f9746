using Tavrin.App.Result;
using Tavrin.WholeGame.Tests.Settings;

namespace Tavrin.WholeGame.Tests.Rig;

internal sealed partial class Player
{
    /// <summary>
    /// From a first start through every screen, pausing the song and leaving it untouched, which earns an unlock. Each
    /// step is named once it has been taken.
    /// </summary>
    public IEnumerable<string> Tour()
    {
        (string Name, Action Take)[] steps =
        [
            ("login", () => Start(scene: null)),
            ("guide", () => SignIn("Mira")),
            ("title", () => Tap("Start playing").Wait(4).Tap("Mascot")),
            ("calibration", () => this.OpenSettings("Latency").Settle()),
            ("songs", () => Press(Key.Escape).Settle().OpenChapter()),
            ("loading", () => PressPlay().Wait(1)),
            ("song", () => ListenTo(1)),
            ("pause", () => Pause().Wait(0.5)),
            ("video", () => Tap("Resume").ListenTo(2.5).Wait(1.5)),
            ("result", () => Tap("Dismiss").WaitFor(Find<EndView>().RetryButton)),
        ];
        foreach (var (name, take) in steps)
        {
            take();
            yield return name;
        }
    }
}
