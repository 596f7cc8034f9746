using Tavrin.Engine.Rendering;

namespace Tavrin.Engine.Input;

/// <summary>The three letter rows of a keyboard, laid over the play area as a grid of fingers.</summary>
public static class KeyGrid
{
    public const int Columns = 10;
    public const int Rows = 3;

    /// <summary>The keys in cell order, from the top-left, as a US keyboard labels them.</summary>
    public const string Labels = "QWERTYUIOPASDFGHJKL;ZXCVBNM,./";

    /// <summary>The middle of a cell, in pixels from the bottom-left corner.</summary>
    public static Vector2 Centre(int cell, PixelSize screen)
    {
        var (row, column) = Math.DivRem(cell, Columns);
        var cellsFromMiddle = new Vector2(column - (Columns - 1) / 2f, (Rows - 1) / 2f - row);
        return screen.ToVector() / 2 + cellsFromMiddle * CellSize(screen);
    }

    private static Vector2 CellSize(PixelSize screen)
    {
        var width = PlayArea.WidthOn(screen);
        return new Vector2(width / Columns, width / PlayArea.Aspect / Rows);
    }
}
