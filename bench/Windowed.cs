using Tavrin.App;
using Tavrin.Bench.Touring;
using Tavrin.Desktop;
using Tavrin.Desktop.Launching;
using Tavrin.Engine;
using Tavrin.Engine.Input;
using Tavrin.Engine.Tasks;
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

    /// <summary>Starts the whole game, and quits it when the script has ended.</summary>
    /// <returns>The benchmark's exit code.</returns>
    public static int RunTour(Func<Tour, Task> script, LaunchOptions? options = null)
    {
        var fingers = new InputQueue();
        string? trouble = "The benchmark did not reach its end.";
        Run(() => Lead().Forget(), options, fingers);
        if (trouble is not null)
            Console.Error.WriteLine(trouble);
        return trouble is null ? 0 : 1;

        async Task Lead()
        {
            try
            {
                TavrinGame.Start();
                await Tour.Transition();
                await script(new Tour(fingers));
                trouble = null;
            }
            catch (TourException exception)
            {
                trouble = exception.Message;
            }
            finally
            {
                Game.Quit();
            }
        }
    }
}
