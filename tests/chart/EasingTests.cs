/*
 * Pins the easing curves by number, name and value, as Lerp.GetEasedProgressValue01 computes them.
 * A table samples the curves at three points, and two smaller tests cover the ends of the
 * exponential curves and the option that turns a step into a line.
 */
using Tavrin.Chart.Keyframes;
using TavrinProto;

namespace Tavrin.Chart.Tests;

public sealed class EasingTests
{
    /// <summary>
    /// The table is rounded to five decimals, which alone can be off by 0.000005.
    /// </summary>
    private const double Tolerance = 1e-5;

    /// <summary>
    /// 0.04 and 0.4 lie in the first half of the in-out curves and 0.8 in the second: InOutQuad
    /// gives 2 * 0.4 * 0.4 = 0.32, then 1 - 2 * 0.2 * 0.2 = 0.92. Back and elastic curves leave the
    /// range 0 to 1 and are not clamped. Code 99 has no name, so it prints as its number, and it
    /// follows the curve of 31.
    /// </summary>
    [Theory]
    [InlineData(0, "Immediate", 0, 0, 0)]
    [InlineData(1, "Linear", 0.04, 0.4, 0.8)]
    [InlineData(2, "OutSine", 0.06279, 0.58779, 0.95106)]
    [InlineData(3, "InSine", 0.00197, 0.19098, 0.69098)]
    [InlineData(4, "OutQuad", 0.0784, 0.64, 0.96)]
    [InlineData(5, "InQuad", 0.0016, 0.16, 0.64)]
    [InlineData(6, "InOutSine", 0.00394, 0.34549, 0.90451)]
    [InlineData(7, "InOutQuad", 0.0032, 0.32, 0.92)]
    [InlineData(8, "OutCubic", 0.11526, 0.784, 0.992)]
    [InlineData(9, "InCubic", 0.00006, 0.064, 0.512)]
    [InlineData(10, "OutQuart", 0.15065, 0.8704, 0.9984)]
    [InlineData(11, "InQuart", 0, 0.0256, 0.4096)]
    [InlineData(12, "InOutCubic", 0.00026, 0.256, 0.968)]
    [InlineData(13, "InOutQuart", 0.00002, 0.2048, 0.9872)]
    [InlineData(14, "OutQuint", 0.18463, 0.92224, 0.99968)]
    [InlineData(15, "InQuint", 0, 0.01024, 0.32768)]
    [InlineData(16, "OutExpo", 0.24214, 0.9375, 0.99609)]
    [InlineData(17, "InExpo", 0.00129, 0.01562, 0.25)]
    [InlineData(18, "OutCirc", 0.28, 0.8, 0.9798)]
    [InlineData(19, "InCirc", 0.0008, 0.08348, 0.4)]
    [InlineData(20, "OutBack", 0.17799, 1.02903, 1.04645)]
    [InlineData(21, "InBack", -0.00255, -0.09935, 0.2942)]
    [InlineData(22, "InOutCirc", 0.0016, 0.2, 0.95826)]
    [InlineData(23, "InOutBack", -0.00475, 0.1471, 1.04968)]
    [InlineData(24, "OutElastic", 0.49289, 1.03125, 1.00195)]
    [InlineData(25, "InElastic", 0.0004, 0.01562, -0.125)]
    [InlineData(26, "OutBounce", 0.0121, 0.91, 0.94)]
    [InlineData(27, "InBounce", 0.0154, 0.2275, 0.6975)]
    [InlineData(28, "InOutBounce", 0.0033, 0.34875, 0.88625)]
    [InlineData(29, "InOutElastic", 0.00078, -0.0625, 0.99219)]
    [InlineData(30, "InOutQuint", 0, 0.16384, 0.99488)]
    [InlineData(31, "InOutExpo", 0.00085, 0.125, 0.99219)]
    [InlineData(32, "NewImmediate", 1, 1, 1)]
    [InlineData(99, "99", 0.00085, 0.125, 0.99219)]
    public void Each_stored_code_has_its_curve(int code, string name, double at004, double at04, double at08)
    {
        // Cast from the bare number, so renumbering a member fails here even if its curve is
        // unchanged.
        var mode = (PLerp)code;

        Assert.Equal(name, mode.ToString());
        Assert.Equal(at004, Lerp.GetEasedProgressValue01(0.04f, mode, false), Tolerance);
        Assert.Equal(at04, Lerp.GetEasedProgressValue01(0.4f, mode, false), Tolerance);
        Assert.Equal(at08, Lerp.GetEasedProgressValue01(0.8f, mode, false), Tolerance);
    }

    /// <summary>
    /// InExpo is 2 to the power 10 * (progress - 1), which at 0 is 1/1024 and not 0. These
    /// fractions are exact in a float, so no tolerance is needed.
    /// </summary>
    [Theory]
    [InlineData(PLerp.InExpo, 0, 1f / 1024)]
    [InlineData(PLerp.InOutExpo, 0, 1f / 2048)]
    [InlineData(PLerp.OutExpo, 1, 1 - 1f / 1024)]
    public void Exponential_curves_are_not_pinned_at_their_ends(PLerp mode, float progress, float expected) =>
        Assert.Equal(expected, Lerp.GetEasedProgressValue01(progress, mode, false));

    /// <summary>
    /// With the flag off, Immediate gives 0 all the way, as in the table's first row.
    /// </summary>
    [Fact]
    public void A_caller_can_have_a_step_read_as_a_straight_line() =>
        Assert.Equal(0.3f, Lerp.GetEasedProgressValue01(0.3f, PLerp.Immediate, immediateAsLinear: true));
}
