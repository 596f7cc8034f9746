using Tavrin.Engine;

namespace Tavrin.App.Progress;

/// <summary>Whether other copies of the game are kept off the player record. The program that locks it says.</summary>
public static class RecordGuard
{
    private static readonly PerRun<string?> Trouble = new();

    /// <summary>
    /// Why no lock could be taken on the record; null when it is kept from other copies, or where nothing locks it.
    /// </summary>
    public static string? Unguarded
    {
        get => Trouble.Value;
        set => Trouble.Value = value;
    }
}
