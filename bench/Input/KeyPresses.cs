using Tavrin.Engine.Tasks;
using Tavrin.Engine.Timing;

namespace Tavrin.Bench.Input;

/// <summary>Real key presses, at moments that have nothing to do with the frames.</summary>
internal static class KeyPresses
{
    private const int Count = 300;

    // In turns: when a busy X server takes a key's release and its next press at once, they pass for auto-repeat.
    private const string Keys = "QWERTYUIOPASDFGHJKLZXCVBNM";

    /// <returns>When each was sent, on the real-time clock.</returns>
    public static Task<double[]> Send() => Background.Run(() =>
    {
        using var keyboard = new X11Keyboard();
        var random = new Random(1);
        var sent = new double[Count];
        for (var i = 0; i < Count; i++)
        {
            var key = Keys[i % Keys.Length];
            sent[i] = RealTime.Now;
            keyboard.Set(key, down: true);
            Thread.Sleep(random.Next(10, 30));
            keyboard.Set(key, down: false);
            Thread.Sleep(random.Next(10, 30));
        }

        return sent;
    });

    /// <summary>The figures for presses at the true times, which the game took for the seen ones; in seconds.</summary>
    public static object Errors(IEnumerable<double> trueTimes, IReadOnlyCollection<double> seenTimes)
    {
        var errors = trueTimes.Zip(seenTimes, (truth, seen) => Math.Abs(seen - truth) * 1000).ToList();
        return new
        {
            pressed = Count,
            seen = seenTimes.Count,
            medianErrorMillis = Math.Round(errors.Median(), 3),
            p99ErrorMillis = Math.Round(errors.Percentile(99), 3),
        };
    }
}
