/*
 * Checks waits, component routines and background work against the frames of a HeadlessHost. The
 * tests start tasks, drive time with Step, Run or Finish, and then look at what has ended.
 * Exceptions that reach the log come out of the host's step, which is how a failed task shows and
 * a quiet ending is proved.
 */
using Tavrin.Engine.Tasks;
using Tavrin.Engine.Tests.Scenes;
using Tavrin.Engine.Timing;

namespace Tavrin.Engine.Tests.Tasks;

public sealed class WaitingTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// A frame lasts 1/60 s. A wait of 0.02 s is not over after one (0.0167) but after two
    /// (0.0333), and a wait of 0 still takes one frame.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.02, 2)]
    [InlineData(3, 180)]
    public void A_wait_ends_in_the_first_later_frame_that_reaches_its_time(double seconds, long frame)
    {
        _host.Finish(Await(Wait.Seconds(seconds)));

        Assert.Equal(frame, GameTime.Frame);
    }

    [Fact]
    public void Game_time_skips_a_stall_and_real_time_does_not()
    {
        var (inGameTime, inRealTime) = (Await(Wait.Seconds(2)), Await(Wait.RealSeconds(2)));

        // One long frame: real time counts all 5 seconds, while game time moves on by less than
        // the 2 that are waited for.
        _host.Step(seconds: 5);

        Assert.False(inGameTime.IsCompleted);
        Assert.True(inRealTime.IsCompleted);
    }

    [Fact]
    public void A_routine_ends_quietly_when_it_is_stopped_or_its_component_is_destroyed()
    {
        List<string> finished = [];
        var kept = new SceneObject("kept").Add(new Probe("", []));
        var doomed = new SceneObject("doomed").Add(new Probe("", []));

        kept.Run(Finishing("stopped"));
        // Ends the routines started so far; one started afterwards is not touched.
        kept.Stop();
        kept.Run(Finishing("started afterwards"));
        doomed.Run(Finishing("destroyed"));
        doomed.Object.Destroy();
        _host.Run(2);

        Assert.Equal(["started afterwards"], finished);

        Func<CancellationToken, Task> Finishing(string name) => async stop =>
        {
            // The token ends the wait, so a stopped routine does not reach the line below.
            await Wait.Seconds(1, stop);
            finished.Add(name);
        };
    }

    [Fact]
    public void Background_work_runs_elsewhere_and_comes_back_to_the_main_thread()
    {
        var (worker, resumed) = _host.Finish(Threads());

        Assert.NotEqual(Environment.CurrentManagedThreadId, worker);
        Assert.Equal(Environment.CurrentManagedThreadId, resumed);

        // The first id is taken on the worker and the second after the await, back on the thread
        // that runs the host.
        static async Task<(int, int)> Threads() =>
            (await Background.Run(() => Environment.CurrentManagedThreadId), Environment.CurrentManagedThreadId);
    }

    [Fact]
    public void A_forgotten_task_that_fails_is_logged()
    {
        Background.Run(() => throw new FormatException()).Forget();

        Assert.Throws<FormatException>(() => _host.Step());
    }

    /// <summary>
    /// Makes a task of a wait, so that it can be finished by the host or asked whether it is
    /// completed.
    /// </summary>
    private static async Task Await(Wait wait) => await wait;
}
