/*
 * Opens a window without a scene and keeps each frame busy for a set time while real keys are
 * pressed. The start time of each touch is collected as it arrives, and KeyPresses.Errors then
 * holds these directly against the send times.
 */
using System.CommandLine;
using Tavrin.Engine;
using Tavrin.Engine.Input;
using Tavrin.Engine.Tasks;
using Tavrin.Engine.Timing;

namespace Tavrin.Bench.Input;

/// <summary>How long after a real key press its touch is stamped, while frames are slow and busy.</summary>
internal static class KeyStampBenchmark
{
    public static Command Command
    {
        get
        {
            var rate = new Option<int>("--fps") { DefaultValueFactory = _ => 30 };
            var work = new Option<double>("--work") { Description = "Milliseconds.", DefaultValueFactory = _ => 20 };
            var command = new Command("keys", "The error of the stamps on real key presses (X11).") { rate, work };
            command.SetAction(given =>
                Windowed.Run(() => Measure(given.GetValue(rate), given.GetValue(work)).Forget()));
            return command;
        }
    }

    private static async Task Measure(int rate, double workMillis)
    {
        Game.TargetFrameRate = rate;
        List<double> stamped = [];
        // Subscribed before any key is sent. Only the beginning of a touch counts, because the
        // lists are paired by position and one press must give one stamp.
        PlayerInput.Touched += touch =>
        {
            if (touch.Phase == TouchPhase.Began)
                stamped.Add(touch.StartTime);
        };
        await Wait.RealSeconds(1);

        var pressing = KeyPresses.Send();
        while (!pressing.IsCompleted)
        {
            // Spins instead of sleeping, so the thread really is occupied: by default for 20 of
            // the 33 milliseconds that a frame has at 30 fps.
            for (var end = RealTime.Now + workMillis / 1000; RealTime.Now < end;)
                Thread.SpinWait(100);
            await Wait.NextFrame();
        }

        Figures.Print(KeyPresses.Errors(await pressing, stamped));
        Game.Quit();
    }
}
