namespace Tavrin.Content.Pictures.Drawing;

/// <summary>Smooth randomness from 0 to 1, with features about one unit wide, for hills, clouds and water.</summary>
public static class Noise
{
    public static float At(float x, float y)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var across = Step(0, 1, x - column);
        return float.Lerp(
            float.Lerp(Hash(column, row), Hash(column + 1, row), across),
            float.Lerp(Hash(column, row + 1), Hash(column + 1, row + 1), across),
            Step(0, 1, y - row));
    }

    /// <summary>With finer and finer detail laid over it.</summary>
    public static float Rough(float x, float y, int octaves = 5)
    {
        float sum = 0, total = 0, weight = 1;
        for (var octave = 0; octave < octaves; octave++)
        {
            sum += weight * At(x, y);
            total += weight;
            (x, y, weight) = (x * 2.03f + 17.3f, y * 2.03f + 5.7f, weight / 2);
        }

        return sum / total;
    }

    /// <summary>Rises smoothly from 0 to 1 as the value goes from one edge to the other.</summary>
    public static float Step(float from, float to, float value)
    {
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Not smooth: an unrelated value for each cell.</summary>
    public static float Hash(int column, int row)
    {
        var bits = (uint)(column * 374761393 + row * 668265263);
        bits = (bits ^ (bits >> 13)) * 1274126177;
        return ((bits ^ (bits >> 16)) & 0xffff) / 65535f;
    }
}
