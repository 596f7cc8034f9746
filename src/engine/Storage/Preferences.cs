using System.Globalization;
using System.Text.Json;
using Tavrin.Engine.Logging;
using Tavrin.Engine.Tasks;

namespace Tavrin.Engine.Storage;

/// <summary>A few texts and numbers by key, kept in the data folder. Changes last only once they are saved.</summary>
public static class Preferences
{
    private static readonly PerRun<Dictionary<string, string>> Values = new(Load);
    private static readonly Lock Disk = new();
    private static long _lastAskedFor;
    private static long _lastLanded;

    private static string FilePath => Path.Combine(Game.DataFolder, "preferences.json");

    public static bool Has(string key) => Values.Value.ContainsKey(key);

    /// <summary>The value as a <see cref="string"/>, <see cref="float"/> or <see cref="int"/>.</summary>
    public static T Get<T>(string key, T fallback) where T : IParsable<T> =>
        T.TryParse(Values.Value.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void Set<T>(string key, T value) where T : IConvertible =>
        Values.Value[key] = value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Writes what has been set, and waits for the disk.</summary>
    public static void Save()
    {
        var (number, path, contents) = TakeSave();
        Write(number, path, contents);
    }

    /// <summary>
    /// As <see cref="Save"/>, with the disk's part on a worker: what is written is what had been set at the call,
    /// and the last save asked for is the one that stays.
    /// </summary>
    public static Task SaveInBackground()
    {
        var (number, path, contents) = TakeSave();
        return Background.Run(() => Write(number, path, contents));
    }

    private static (long Number, string Path, byte[] Contents) TakeSave() =>
        (Interlocked.Increment(ref _lastAskedFor), FilePath, JsonSerializer.SerializeToUtf8Bytes(Values.Value));

    // A save that comes to the disk after a later one has landed would put older values back: it is left out.
    private static void Write(long number, string path, byte[] contents)
    {
        lock (Disk)
        {
            if (number < _lastLanded)
                return;

            AtomicFile.Write(path, contents);
            _lastLanded = number;
        }
    }

    private static Dictionary<string, string> Load()
    {
        if (FileStatus.Of(FilePath).Kind == FileKind.Missing)
            return [];

        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(SmallFile.ReadAllBytes(FilePath)) ?? [];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            EngineLog.Warning($"Cannot read {FilePath}: {exception.Message}");
            return [];
        }
    }
}
