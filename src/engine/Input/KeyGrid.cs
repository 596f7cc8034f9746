using Tavrin.Engine.Rendering;

namespace Tavrin.Engine.Input;

/// <summary>The three letter rows of a keyboard, laid over the play area as a grid of fingers.</summary>
public static class KeyGrid
{
    public const int Columns = 10;
    public const int Rows = 3;

    /// <summary>The keys in cell order, from the top-left, as a US keyboard labels them.</summary>
    public const string Labels = "QWERTYUIOPASDFGHJKL;ZXCVBNM,./";

    private const float PlayAreaAspect = 16f / 9;

    /// <summary>The middle of a cell, in pixels from the bottom-left corner.</summary>
    public static Vector2 Centre(int cell, PixelSize screen)
    {
        var (row, column) = Math.DivRem(cell, Columns);
        var cellsFromMiddle = new Vector2(column - (Columns - 1) / 2f, (Rows - 1) / 2f - row);
        return screen.ToVector() / 2 + cellsFromMiddle * CellSize(screen);
    }

    public static Vector2 CellSize(PixelSize screen)
    {
        // Charts fill the screen's width, up to a screen twice as wide as high; from there on, a centred band.
        var width = screen.Width < 2 * screen.Height ? screen.Width : screen.Height * PlayAreaAspect;
        return new Vector2(width / Columns, width / PlayAreaAspect / Rows);
    }
}
