/*
 * Steps through one chart of each song at one frame a second and fails if a line that is enabled
 * at that moment has no points to draw.
 */
using Tavrin.Content.Charts;
using Tavrin.Engine.Entities;
using Tavrin.Gameplay.Entities;
using Tavrin.Gameplay.Lines;
using Tavrin.Support;

namespace Tavrin.Content.Tests.Charts;

public sealed class SceneryTests
{
    [Fact]
    public void No_stroke_is_so_short_that_the_game_drops_it()
    {
        Assert.All(BuiltCharts.All.Where(entry => entry.Difficulty == Difficulty.All[0]), entry =>
        {
            using var play = Play.Of(entry.Chart, framesPerSecond: 1);
            var world = EntityWorld.Current;
            var lines = world.Query<FlipLineComponentData>().ToArray();

            while (play.Step().Song.Seconds < entry.Song.Song.Seconds)
            {
                // An enabled line with nothing drawn is one that the game dropped; lines not
                // enabled at this moment may be empty.
                var dropped = lines.Count(line => world.Get<BasicComponentData>(line).EnableFlag
                    && world.Get<RenderableComponentData>(line).DrawnPoints.IsEmpty);
                Assert.True(dropped == 0, $"{entry.Address} loses {dropped} at {play.Song.Seconds:F0} s.");
            }
        });
    }
}
