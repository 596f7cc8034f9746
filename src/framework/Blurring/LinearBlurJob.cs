using System.Runtime.InteropServices;
using Tavrin.Engine.Memory;
using Tavrin.Engine.Rendering;
using Tavrin.Framework.Diagnostics;
using Tavrin.Framework.UnsafeContainer;

namespace Tavrin.Framework.Blurring;

/// <summary>
/// A box blur, along the rows and then along the columns, whose cost does not depend on its radius.
/// It owns unmanaged memory until <see cref="GetResultsAndClose"/>.
/// </summary>
public struct LinearBlurJob
{
    private readonly int _width;
    private readonly int _height;
    private readonly int _radius;
    private readonly int _iterations;
    private Native1DArray<Vector4> _source;
    private Native1DArray<Vector4> _blurred;

    /// <param name="source">The pixels, row by row.</param>
    /// <param name="radius">How many pixels on each side take part.</param>
    public LinearBlurJob(ReadOnlySpan<Color> source, int width, int height, int radius, int iterations)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(source.Length, width * height);
        ArgumentOutOfRangeException.ThrowIfNegative(radius);

        using var scope = new StopwatchProfiler("Copy data");
        _source = new Native1DArray<Vector4>(MemoryMarshal.Cast<Color, Vector4>(source), Allocator.Frame);
        _blurred = new Native1DArray<Vector4>(_source, Allocator.Frame);
        (_width, _height, _radius, _iterations) = (width, height, radius, iterations);
    }

    private readonly int BoxSize => 2 * _radius + 1;

    public void Execute()
    {
        for (var i = 0; i < _iterations; i++)
        {
            (_source, _blurred) = (_blurred, _source);
            for (var y = 0; y < _height; y++)
                BlurLine(x: 0, y, stepX: 1, stepY: 0);

            (_source, _blurred) = (_blurred, _source);
            for (var x = 0; x < _width; x++)
                BlurLine(x, y: 0, stepX: 0, stepY: 1);
        }
    }

    public Color[] GetResultsAndClose()
    {
        var result = _blurred.ConvertTo<Color>().ToArray();
        _source.Dispose();
        _blurred.Dispose();
        return result;
    }

    // A running sum: at each step one pixel leaves the box and one enters it.
    private readonly void BlurLine(int x, int y, int stepX, int stepY)
    {
        var sum = Vector4.Zero;
        for (var k = -_radius; k <= _radius; k++)
            sum += GetValueSafe(x + k * stepX, y + k * stepY);

        for (; x < _width && y < _height; x += stepX, y += stepY)
        {
            _blurred[To1dIndex(x, y)] = sum / BoxSize;
            sum -= GetValueSafe(x - _radius * stepX, y - _radius * stepY);
            sum += GetValueSafe(x + (_radius + 1) * stepX, y + (_radius + 1) * stepY);
        }
    }

    // Beyond the edges, the border pixels repeat.
    private readonly Vector4 GetValueSafe(int x, int y) =>
        _source[To1dIndex(Math.Clamp(x, 0, _width - 1), Math.Clamp(y, 0, _height - 1))];

    private readonly int To1dIndex(int x, int y) => x + y * _width;
}
