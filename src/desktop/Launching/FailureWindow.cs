using System.Text;
using SDL;
using static SDL.SDL3;

namespace Tavrin.Desktop.Launching;

/// <summary>Says why the game cannot start in a small window too: from a desktop launcher there is no terminal.</summary>
internal static unsafe class FailureWindow
{
    // The box is as wide as its longest line. At this many characters it still fits on a screen 1024 pixels wide.
    private const int LongestLine = 72;

    /// <summary>Returns when the player has closed it, or at once where there is no display to show it on.</summary>
    public static void Show(string reason) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Tavrin", Wrapped(reason), null);

    // A word longer than a line, such as a path, keeps a line to itself rather than being cut.
    private static string Wrapped(string text)
    {
        var lines = new StringBuilder(text.Length);
        var lineStart = 0;
        foreach (var word in text.Split(' '))
        {
            if (lines.Length > lineStart && lines.Length - lineStart + 1 + word.Length > LongestLine)
                lineStart = lines.Append('\n').Length;
            else if (lines.Length > lineStart)
                lines.Append(' ');
            lines.Append(word);
        }

        return lines.ToString();
    }
}
