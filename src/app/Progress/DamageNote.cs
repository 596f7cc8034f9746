using Tavrin.Engine.Logging;
using Tavrin.Engine.Storage;

namespace Tavrin.App.Progress;

/// <summary>
/// Remembers from one run to the next a damaged record that the player has not been told of: a run may end at the
/// sign-in, before any message is shown, and the next one finds the record repaired.
/// </summary>
internal static class DamageNote
{
    private const string Key = "UnseenRecordDamage";

    /// <summary>The name of the file that the damaged record is kept in; null when the player knows of it.</summary>
    public static string? Unseen => Preferences.Get(Key, "") is { Length: > 0 } name ? name : null;

    public static void Keep(string keptAs) => Save(Path.GetFileName(keptAs));

    public static void Forget() => Save("");

    // What cannot be saved still holds for this run.
    private static void Save(string name)
    {
        try
        {
            Preferences.Set(Key, name);
            Preferences.Save();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"Cannot remember whether the player knows of the damaged record: {error.Message}");
        }
    }
}
