/*
 * Checks where boxes end up on the screen, in pixels counted from the bottom left with y upward. A
 * test builds a canvas under a headless host, lets the host step when a new size or passing time
 * must take effect, and reads positions back from the widgets. Where a test sets no size, its
 * numbers rest on a screen of 1920 by 1080.
 */
namespace Tavrin.Engine.Tests.Widgets;

public sealed class LayoutTests
{
    /// <summary>
    /// The canvas scales by the smaller of width / 1920 and height / 1080. At 960 by 720 that is
    /// 0.5, so the centre lies 50 + 100 units, or 75 pixels, in from the right: 960 - 75 = 885.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1770, 1000)]
    [InlineData(3840, 2160, 3540, 2000)]
    [InlineData(960, 720, 885, 680)]
    [InlineData(2560, 1080, 2410, 1000)]
    public void A_box_keeps_to_its_corner_on_any_screen(int width, int height, float x, float y)
    {
        using var host = new HeadlessHost();
        var box = Canvas.Create("Screen").AddBox().At(Anchor.TopRight, -50, -30).Sized(200, 100);

        host.ScreenSize = new PixelSize(width, height);
        host.Step();

        Assert.Equal(new Vector2(x, y), box.ScreenCentre());
    }

    [Fact]
    public void A_box_scales_and_turns_about_its_pivot_and_takes_its_children_along()
    {
        using var host = new HeadlessHost();
        var arm = Canvas.Create("Screen").AddBox().At(Anchor.Left, 100).Sized(200, 20);
        var tip = arm.AddButton().CentredAt(Anchor.Right).Sized(10, 10);

        (arm.Object.Scale, arm.Object.Rotation) = (new Vector2(2), 90);

        // The tip is 200 units right of the arm's pivot at (100, 540). Doubled and turned
        // anticlockwise by 90 degrees, that becomes 400 straight up.
        Assert.Equal(new Vector2(100, 940), tip.ScreenCentre());
        Assert.Equal(new Vector2(200, 0), arm.ScreenToLocal(new Vector2(100, 940)));
        Assert.True(tip.IsReachable());
    }

    [Fact]
    public void Margins_strips_and_rows_lie_where_they_say()
    {
        using var host = new HeadlessHost();
        var panel = Canvas.Create("Screen").AddBox().Fill(left: 100, top: 80, right: 20, bottom: 200);
        var strip = panel.AddBox().Along(Anchor.Top, 50, margin: 10, offset: -5);
        var row = panel.AddBox().At(Anchor.BottomRight);
        var first = row.AddBox().Sized(100, 20);
        row.AddBox().Sized(60, 40);
        row.AsRow(gap: 10);

        // The panel spans x 100 to 1900 and y 200 to 1000, and the strip's margin shortens both of
        // its ends.
        Assert.Equal(new Vector2(110, 945), strip.ScreenPoint(Anchor.BottomLeft));
        Assert.Equal(new Vector2(1890, 995), strip.ScreenPoint(Anchor.TopRight));
        // The row is 100 + 10 + 60 = 170 wide and 40 high, so it starts at 1900 - 170, with the
        // lower box centred at 200 + 20.
        Assert.Equal(new Vector2(1730, 220), first.ScreenPoint(Anchor.Left));
    }

    [Fact]
    public void A_width_tween_ends_at_that_width_even_for_a_stretched_box()
    {
        using var host = new HeadlessHost();
        var box = Canvas.Create("Screen").AddBox().Fill(10);

        box.WidthTo(300, 0.2f);
        host.Run(0.3);

        Assert.Equal((300, 1060), (box.Width, box.Height));
    }
}
