/*
 * Supplies the colours, the one-colour background and the closed outlines from which the picture
 * tests build their charts.
 */
using Tavrin.Support;
using TavrinProto;

namespace Tavrin.Desktop.Tests.Graphics;

/// <summary>Colours and shapes for charts that are looked at.</summary>
internal static class Painted
{
    public const string Paper = "F4F1EA";
    public const string Ink = "16171D";

    public static GlobalControl Background(string color) =>
        new() { BackgroundColors = { new PColor { Color = color, Intensity = 1, Alpha = 1 } } };

    /// <summary>A closed line with sharp corners.</summary>
    public static FlipLine Polygon(params (float X, float Y)[] corners)
    {
        // Charts.Line works out the points, ranges, scales and colours, which are copied into a
        // new line that differs in being a loop.
        var line = Charts.Line(corners);
        return new FlipLine
        {
            IsLoop = true,
            EndBeat = line.EndBeat,
            ControlPoints = { line.ControlPoints },
            Ranges = { line.Ranges },
            Scales = { line.Scales },
            Colors = { line.Colors },
        };
    }
}
