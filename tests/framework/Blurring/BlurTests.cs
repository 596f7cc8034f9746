/*
 * Checks the box blur twice: as a bare job on small arrays of numbers, and through
 * LinearTextureBlur on a real picture. A job is built, executed and then closed by the call that
 * returns its pixels, so that call comes last.
 */
using SkiaSharp;
using Tavrin.Engine.Rendering;
using Tavrin.Framework.Blurring;
using Tavrin.Framework.Tests.UnsafeContainer;

namespace Tavrin.Framework.Tests.Blurring;

public sealed class BlurTests : LeakCheckedTests
{
    /// <summary>
    /// With radius 2 the box is five wide, and the first pixel becomes (5 + 5 + 5 + 50 + 500) / 5 =
    /// 113. In the square, 81 becomes 54 along the row and then 36 down the column; a second round
    /// gives 30 and then 25. No iterations leave the input as it is.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 2, 1, new float[] { 5, 50, 500 }, new float[] { 113, 212, 311 })]
    [InlineData(1, 3, 2, 1, new float[] { 5, 50, 500 }, new float[] { 113, 212, 311 })]
    [InlineData(2, 2, 1, 1, new float[] { 81, 0, 0, 0 }, new float[] { 36, 18, 18, 9 })]
    [InlineData(2, 2, 1, 2, new float[] { 81, 0, 0, 0 }, new float[] { 25, 20, 20, 16 })]
    [InlineData(2, 1, 1, 0, new float[] { 1, 2 }, new float[] { 1, 2 })]
    public void Each_pixel_becomes_the_mean_of_its_box_with_the_borders_repeated(
        int width, int height, int radius, int iterations, float[] before, float[] after)
    {
        var job = new LinearBlurJob(Greys(before), width, height, radius, iterations);

        job.Execute();

        Assert.Equal(Greys(after), job.GetResultsAndClose());
    }

    [Fact]
    public void A_picture_is_blurred_by_a_twentieth_of_its_shorter_side()
    {
        // The shorter side of 60 gives a radius of 3. Column 46 sees columns 43 to 49 and stays
        // black, while column 53 sees 50 to 56 and is fully red.
        using var bitmap = new SKBitmap(100, 60);
        bitmap.Erase(SKColors.Black);
        bitmap.Erase(SKColors.Red, SKRectI.Create(50, 0, 50, 60));

        using var blurred = SKBitmap.FromImage(LinearTextureBlur.Blur(new Picture(SKImage.FromBitmap(bitmap))).Image);

        // A box of seven pixels crosses the edge in sevenths of 255.
        Assert.Equal([0, 36, 73, 109, 146, 182, 219, 255], Enumerable.Range(46, 8).Select(x => RedAt(x)));
        int RedAt(int x) => blurred.GetPixel(x, 0).Red;
    }

    /// <summary>
    /// Puts the value in all four channels, so that a channel left out of the blur, alpha included,
    /// fails the comparison.
    /// </summary>
    private static Color[] Greys(float[] values) => Array.ConvertAll(values, v => new Color(v, v, v, v));
}
