/*
 * Checks what one HeadlessHost run leaves to the next, and that the steady work of frames
 * allocates no memory. The first test opens two hosts in turn on one data folder, so only what
 * reached the disk can pass between them.
 */
using Tavrin.Engine.Storage;
using Tavrin.Engine.Tasks;
using Tavrin.Engine.Tweening;

namespace Tavrin.Engine.Tests;

public sealed class GameLoopTests
{
    [Fact]
    public void A_new_run_forgets_the_last_one_except_for_what_it_saved()
    {
        using var data = new TemporaryFolder();
        var ended = 0;
        // Each run starts at 7. The first raises it to 8, which the second delegate receives when
        // that run ends.
        var counter = new PerRun<int>(() => 7, value => ended = value);
        using (new HeadlessHost(dataFolder: data.Path))
        {
            counter.Value++;
            Preferences.Set("saved", 1.5f);
            Preferences.Save();
            Preferences.Set("unsaved", "text");
            Background.Run(() =>
            {
                // Still at work when the run is told to end, which must wait for it however long it takes.
                Thread.Sleep(50);
                data.Write("slow", "finished");
            }).Forget();
        }

        using var again = new HeadlessHost(dataFolder: data.Path);

        Assert.Equal((8, 7), (ended, counter.Value));
        Assert.Equal((1.5f, "none"), (Preferences.Get("saved", 0f), Preferences.Get("unsaved", "none")));
        Assert.Equal("finished", File.ReadAllText(data.PathOf("slow")));
    }

    [Fact]
    public void Frames_with_touches_tweens_and_waits_allocate_nothing()
    {
        using var host = new HeadlessHost();
        var target = new SceneObject("target");
        // Stays pending through all the measured frames.
        Wait.Until(() => false).Forget();
        // A first round, not measured, takes the allocations that happen only once, such as those
        // of compiling the code.
        Play();

        Assert.Equal(0, Allocated.By(Play));

        void Play()
        {
            for (var i = 0; i < 50; i++)
            {
                target.StopTweens().ScaleTo(i, 0.1f).After(0.01f).Ease(Ease.OutExpo);
                host.Tap(new Vector2(i));
            }
        }
    }
}
