using Tavrin.Desktop;
using Tavrin.Desktop.Launching;
using Tavrin.Engine.Input;
using Tavrin.Headless;

namespace Tavrin.Bench;

/// <summary>Runs a benchmark in the real window, with a data folder of its own.</summary>
internal static class Windowed
{
    /// <summary>Returns when the benchmark quits the game.</summary>
    public static void Run(Action start, LaunchOptions? options = null, InputQueue? input = null)
    {
        using var data = new TemporaryFolder();
        DesktopGame.Run((options ?? new LaunchOptions()) with { DataFolder = data.Path }, start, input);
    }
}
