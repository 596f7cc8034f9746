using System.Globalization;
using System.Text.Json;
using Tavrin.Engine.Logging;

namespace Tavrin.Engine.Storage;

/// <summary>A few texts and numbers by key, kept in the data folder. Changes last only once they are saved.</summary>
public static class Preferences
{
    private static readonly PerRun<Dictionary<string, string>> Values = new(Load);

    private static string FilePath => Path.Combine(Game.DataFolder, "preferences.json");

    public static bool Has(string key) => Values.Value.ContainsKey(key);

    /// <summary>The value as a <see cref="string"/>, <see cref="float"/> or <see cref="int"/>.</summary>
    public static T Get<T>(string key, T fallback) where T : IParsable<T> =>
        T.TryParse(Values.Value.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void Set<T>(string key, T value) where T : IConvertible =>
        Values.Value[key] = value.ToString(CultureInfo.InvariantCulture);

    public static void Save() => AtomicFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(Values.Value));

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
