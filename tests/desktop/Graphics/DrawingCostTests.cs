/*
 * What drawing costs is read from the device's usage counters and from the allocations of a
 * stretch of frames, comparing figures before and after. Each test first brings the game to a
 * settled state, so that setting up is not counted.
 */
using Tavrin.Engine.Rendering;
using Tavrin.Gameplay.Judging;
using Tavrin.Support;
using static Tavrin.Support.Charts;

namespace Tavrin.Desktop.Tests.Graphics;

public sealed class DrawingCostTests
{
    [Fact]
    public void Draw_calls_do_not_grow_with_the_notes_and_an_empty_camera_makes_none()
    {
        using var game = new DrawnGame();

        Assert.Equal(0, CallsFor(Of()));
        Assert.Equal(CallsFor(Taps(1)), CallsFor(Taps(400)));

        static TavrinProto.ChartData Taps(int count) =>
            Flat(Enumerable.Range(0, count).Select(i => TapAt(2 + i / 200f, i % 10 / 10f)));

        long CallsFor(TavrinProto.ChartData chart)
        {
            // Step does not draw, so the difference holds the calls of exactly one frame.
            game.Play.Load(chart).Step();
            var before = game.Usage.DrawCalls;
            game.Draw();
            return game.Usage.DrawCalls - before;
        }
    }

    [Fact]
    public void Steady_play_allocates_nothing_and_makes_no_new_targets()
    {
        using var game = new DrawnGame(480, 270);
        game.Play.Load(DenseChart.Build(notes: 1000)).AutoPlay().RunTo(30);
        // Warms up with the same frames that are measured next.
        DrawFrames(30);
        var (made, hits) = (game.Usage.ObjectsMade, game.Play.Count(JudgeLevel.Perfect));

        Assert.Equal(0, Allocated.By(() => DrawFrames(90)));
        Assert.Equal(made, game.Usage.ObjectsMade);
        // Without hits in the measured frames, a count of zero would prove little.
        Assert.True(game.Play.Count(JudgeLevel.Perfect) > hits + 20);

        void DrawFrames(int count)
        {
            for (var frame = 0; frame < count; frame++)
                game.Draw(seconds: null);
        }
    }

    [Fact]
    public void Resizing_frees_the_targets_of_the_old_size()
    {
        using var game = new DrawnGame();
        game.Play.Load(Flat());
        game.Draw();
        var before = (game.Usage.LiveObjects, game.Usage.LiveBytes);

        // The last width is the starting one, so both totals must return to exactly what they
        // were.
        for (var width = 990; width <= 1000; width++)
        {
            game.Play.Host.ScreenSize = new PixelSize(width, 600);
            game.Draw();
        }

        Assert.Equal(before, (game.Usage.LiveObjects, game.Usage.LiveBytes));
    }
}
