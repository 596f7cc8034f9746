using System.CommandLine;
using Tavrin.Engine;
using Tavrin.Engine.Input;
using Tavrin.Engine.Tasks;
using Tavrin.Engine.Timing;

namespace Tavrin.Bench.Input;

/// <summary>How long after a real key press its touch is stamped, while frames are slow and busy.</summary>
internal static class KeyStampBenchmark
{
    private const int Presses = 300;

    public static Command Command
    {
        get
        {
            var rate = new Option<int>("--fps") { DefaultValueFactory = _ => 30 };
            var work = new Option<double>("--work") { Description = "Milliseconds a frame.", DefaultValueFactory = _ => 20 };
            var command = new Command("keys", "The error of the times stamped on real key presses (X11).") { rate, work };
            command.SetAction(given => Windowed.Run(() => Measure(given.GetValue(rate), given.GetValue(work)).Forget()));
            return command;
        }
    }

    private static async Task Measure(int rate, double workMillis)
    {
        Game.TargetFrameRate = rate;
        List<double> stamped = [];
        PlayerInput.Touched += touch =>
        {
            if (touch.Phase == TouchPhase.Began)
                stamped.Add(touch.StartTime);
        };
        await Wait.RealSeconds(1);

        var pressing = Background.Run(PressAtRandom);
        while (!pressing.IsCompleted)
        {
            for (var end = RealTime.Now + workMillis / 1000; RealTime.Now < end;)
                Thread.SpinWait(100);
            await Wait.NextFrame();
        }

        var errors = (await pressing).Zip(stamped, (sent, stamp) => Math.Abs(stamp - sent) * 1000).ToList();
        Figures.Print(new
        {
            pressed = Presses,
            seen = stamped.Count,
            medianErrorMillis = Math.Round(errors.Median(), 3),
            p99ErrorMillis = Math.Round(errors.Percentile(99), 3),
        });
        Game.Quit();
    }

    private static double[] PressAtRandom()
    {
        using var keyboard = new X11Keyboard();
        var random = new Random(1);
        var sent = new double[Presses];
        for (var i = 0; i < Presses; i++)
        {
            sent[i] = RealTime.Now;
            keyboard.Set('G', down: true);
            Thread.Sleep(random.Next(10, 30));
            keyboard.Set('G', down: false);
            Thread.Sleep(random.Next(10, 30));
        }

        return sent;
    }
}
