using TavrinProto;
using static Tavrin.Desktop.Tests.Graphics.Painted;
using static Tavrin.Support.Charts;

namespace Tavrin.Desktop.Tests.Graphics;

// The game's own charts paint their suns and hills with very near, very short lines, and count on all of this.
public sealed class SceneryPictureTests
{
    // A line is 9.56 local units wide at the usual depth of 100, so it is 400 wide at 2.39 and 200 at 4.78.
    private const float Wide = -97.61f;
    private const float HalfAsWide = -95.22f;

    [Theory]
    [InlineData(960, 540, 96)]
    [InlineData(800, 600, 80)]
    [InlineData(1000, 510, 100)]
    [InlineData(1260, 540, 96)]
    public void A_near_line_is_as_wide_in_local_units_on_a_screen_of_any_shape(int width, int height, float radius)
    {
        using var game = new DrawnGame(width, height);
        game.Play.Load(Of(Background(Paper), Disc(Wide).In(Ink))).Step();

        var picture = game.Look();

        picture.AssertAt(width / 2, height / 2 + radius - 2, Ink);
        picture.AssertAt(width / 2, height / 2 + radius + 2, Paper);
    }

    [Fact]
    public void Flip_lines_lie_behind_other_lines_in_the_order_of_the_chart_however_near_they_are()
    {
        using var game = new DrawnGame();
        var rail = Line((-500, 0), (500, 0)).In(Ink);
        game.Play.Load(Of(Background(Paper), rail, Disc(Wide).In("EB5545"), Disc(HalfAsWide).In("0E9F8A"))).Step();

        var picture = game.Look();

        picture.AssertAt(500, 300, Ink);
        picture.AssertAt(500, 330, "0E9F8A");
        picture.AssertAt(500, 380, "EB5545");
    }

    private static FlipLine Disc(float z)
    {
        var disc = Polygon((0, 0), (0.5f, 0));
        disc.IsLoop = false;
        disc.Offsets.Add(new GlobalOffset { Offset = new Float3 { Z = z } });
        return disc;
    }
}
