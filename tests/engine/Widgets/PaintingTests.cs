/*
 * Checks what the widgets paint by reading single pixels, and that painting a frame allocates no
 * memory. The pixel tests build canvases, change a property and call PixelAt, which paints the
 * scene afresh on black. The allocation test instead steps the host onto a surface made
 * beforehand, so that bitmaps for reading back don't count. Exact colours are compared where no
 * blending occurs, and narrow ranges where alpha leaves room for rounding.
 */
using System.Globalization;
using SkiaSharp;

namespace Tavrin.Engine.Tests.Widgets;

public sealed class PaintingTests
{
    /// <summary>
    /// A tenth of 1920 by 1080 each way, so ten canvas units make one pixel.
    /// </summary>
    private static readonly PixelSize Small = new(192, 108);
    private static readonly Color Red = new(1, 0, 0);

    [Fact]
    public void Groups_multiply_their_alpha_and_only_an_opaque_cover_hides_what_is_beneath()
    {
        using var host = new HeadlessHost(screenSize: Small);
        Canvas.Create("Back").AddImage(Red);
        var group = Canvas.Create("Front").AddGroup();
        var inner = group.AddGroup();
        var cover = inner.AddImage(Color.Black);

        (group.Alpha, inner.Alpha) = (0.5f, 0.5f);
        // The black cover counts for 0.5 * 0.5 = 0.25, which leaves 255 * 0.75 = 191 of the red
        // beneath.
        Assert.InRange(PixelAt(host, 5, 5).Red, 190, 192);

        (group.Alpha, inner.Alpha) = (1, 1);
        // The cover is opaque now but starts 10 pixels down, so row 5 must still show the red
        // canvas behind it.
        cover.Fill(top: 100);
        Assert.Equal((SKColors.Red, SKColors.Black), (PixelAt(host, 5, 5), PixelAt(host, 5, 100)));
    }

    /// <summary>
    /// The yellow tint turns the white ends of the bitmap yellow and its magenta middle red. Crop
    /// shows columns 20 to 40 of 60, which are all magenta. Inside makes the picture 100 by 33
    /// pixels and centres it, so row 5 stays black. A radius of 500 makes a circle of 50 pixels,
    /// which leaves out (5, 5) but holds (5, 50).
    /// </summary>
    [Theory]
    [InlineData(PictureFit.Stretch, 0, "FFFF00", "FFFF00")]
    [InlineData(PictureFit.Crop, 0, "FF0000", "FF0000")]
    [InlineData(PictureFit.Crop, 500, "000000", "FF0000")]
    [InlineData(PictureFit.Inside, 0, "000000", "FFFF00")]
    public void A_picture_is_fitted_tinted_and_cut_to_its_corners(
        PictureFit fit, float radius, string corner, string side)
    {
        using var host = new HeadlessHost(screenSize: Small);
        using var bitmap = new SKBitmap(60, 20);
        bitmap.Erase(SKColors.White);
        bitmap.Erase(SKColors.Magenta, new SKRectI(15, 0, 45, 20));
        var image = Canvas.Create("Screen").AddPicture(new Picture(SKImage.FromBitmap(bitmap)), fit);
        image.At(Anchor.TopLeft).Sized(1000, 1000).Rounded(radius).Color = new Color(1, 1, 0);

        Assert.Equal((SKColor.Parse(corner), SKColor.Parse(side)), (PixelAt(host, 5, 5), PixelAt(host, 5, 50)));
    }

    [Fact]
    public void Text_is_painted_upright_in_its_corner_and_a_colour_tag_fades_with_its_label()
    {
        using var host = new HeadlessHost(screenSize: Small);
        var label = Canvas.Create("Screen").AddLabel("", new TextStyle(500), Color.White).Aligned(Anchor.TopRight);
        label.Text = "<color=#FF0000>■</color>■";
        // The untagged square comes last and so stands at the right edge, in white.
        Assert.Equal((SKColors.White, SKColors.Black), (PixelAt(host, 172, 26), PixelAt(host, 172, 80)));

        label.Alpha = 0.5f;
        // Three quarters of the text width in from the right is the middle of the first of two
        // equally wide squares, the tagged one. TextSize is in canvas units, hence the division by
        // ten.
        var tagged = PixelAt(host, 192 - (int)(label.TextSize.X / 10 * 0.75f), 26);
        Assert.InRange(tagged.Red, 127, 128);
        Assert.Equal(0, tagged.Green);
    }

    [Fact]
    public void A_frame_allocates_nothing_even_while_a_score_runs_and_fingers_land()
    {
        using var host = new HeadlessHost(screenSize: Small);
        using var surface = SKSurface.Create(new SKImageInfo(Small.Width, Small.Height));
        var overlay = surface.Canvas;
        var canvas = Canvas.Create("Playing");
        var score = canvas.AddGroup().AddLabel("", new TextStyle(200, EvenDigits: true), Red);
        var bar = canvas.AddChild(new Slider()).Along(Anchor.Top, 20);
        bar.Fill = bar.AddImage(Red).Box;
        canvas.AddButton().AddCircle(Red, 300).AddIcon(new IconShape("M4 4 20 20"), Red, 200);
        canvas.AddImage(Red).Gradient = new Gradient(Anchor.Top, Red, Anchor.Bottom, Color.Clear);
        canvas.AddPicture(new Picture(surface.Snapshot())).Sized(300, 300).Rounded().Color = Red;
        host.Input.MouseMoved(Screen.Centre);

        // The first 20 frames warm up caches and compiled code, so that the measured 180 show the
        // steady cost.
        PlayFrames(0, 20);
        Assert.Equal(0, Allocated.By(() => PlayFrames(20, 200)));

        void PlayFrames(int first, int last)
        {
            // The tags take 42 of the 64 characters, and the largest number, 199 cubed, needs 7
            // more. The text is put together on the stack because a new string per frame would
            // itself count as an allocation.
            Span<char> text = stackalloc char[64];
            "<size=20><b>ACC</b></size> <color=#808080>".TryCopyTo(text);
            var start = text.LastIndexOf('>') + 1;
            for (var frame = first; frame < last; frame++)
            {
                (frame * frame * frame).TryFormat(text[start..], out var length, "D", CultureInfo.InvariantCulture);
                score.SetText(text[..(start + length)]);
                score.Object.Scale = new Vector2(1 + frame / 200f);
                bar.SetSilently(frame / 200f);
                host.Press(Screen.Centre);
                host.Lift();
                host.StepOnto(overlay);
            }
        }
    }

    private static SKColor PixelAt(HeadlessHost host, int x, int y)
    {
        using var picture = host.PaintCanvases(SKColors.Black);
        return picture.GetPixel(x, y);
    }
}
