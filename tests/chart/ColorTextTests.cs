/*
 * Checks the conversion between six-digit hex text and colours, in both directions, and how a
 * stored keyframe combines such text with its separate alpha.
 */
using Tavrin.Chart.Conversion;
using Tavrin.Engine.Rendering;
using TavrinProto;

namespace Tavrin.Chart.Tests;

public sealed class ColorTextTests
{
    [Theory]
    [InlineData("FF8001", 0xFF8001)]
    [InlineData("#ff80a1", 0xFF80A1)]
    [InlineData("#FF800", null)]
    [InlineData("XFF8000", null)]
    [InlineData("FF80G0", null)]
    [InlineData("FF8000FF", null)]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void Six_digits_are_a_colour_and_anything_else_is_black(string? text, int? rgb)
    {
        // A failed parse still sets the colour, to black.
        Assert.Equal(rgb is not null, ColorConverter.TryParseColor(text, out var color));
        Assert.Equal(Color.FromHex(rgb ?? 0), color);
    }

    [Fact]
    public void Every_level_survives_being_read_and_written()
    {
        foreach (var text in Enumerable.Range(0, 256).Select(level => Convert.ToHexString([(byte)level, 0x12, 0xEF])))
            Assert.Equal(text, ColorConverter.SerializeColor(PbToEcs.FromColorText(text, 1)));
    }

    /// <summary>
    /// Channels are not clamped: 2 is 510 in steps of 255, hex 1FE, and leaves FE. The alpha of 0.3
    /// is not written.
    /// </summary>
    [Fact]
    public void Digits_are_rounded_one_by_one_and_never_carry() =>
        Assert.Equal("7FFFFE", ColorConverter.SerializeColor(new(0.5f, -0.5f, 2, 0.3f)));

    [Fact]
    public void A_keyframe_takes_its_alpha_from_beside_the_text()
    {
        // The start text is left unset, which reads as black but still takes StartAlpha.
        var keyframe = PbToEcs.FromPB(new PColor { Color = "FF0000", Alpha = 0.5f, StartAlpha = 0.25f });

        Assert.Equal((new(1, 0, 0, 0.5f), new(0, 0, 0, 0.25f)), (keyframe.Color, keyframe.StartColor));
    }
}
