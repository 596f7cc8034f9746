namespace Tavrin.Framework.Settings;

/// <summary>
/// A settings record that knows which of its values nobody could play with, as a file edited by hand may hold. The
/// store mends it as it reads it, and keeps the file aside first, since the next store writes over it.
/// </summary>
public interface IMendedOnLoad
{
    /// <summary>Puts the default in place of each value out of its range.</summary>
    /// <returns>The names of the fields so mended.</returns>
    IReadOnlyList<string> Mend();
}
