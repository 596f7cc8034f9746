using System.Runtime.CompilerServices;
using System.Text.Json;
using Tavrin.Engine;
using Tavrin.Engine.Logging;
using Tavrin.Engine.Storage;
using Tavrin.Engine.Tasks;
using Tavrin.Framework.Assets;
using Tavrin.Framework.Files;
using Tavrin.Framework.Startup;

namespace Tavrin.Framework.Settings;

/// <summary>
/// The player's settings: one main record, and any number of named ones, each cached and kept in a JSON file of its
/// public fields. Bad files end in defaults, never in an exception, and are kept beside the new file before one is
/// written.
/// </summary>
[AutoInit]
public static class SettingManager
{
    private static readonly PerRun<SettingData?> Main = new();
    private static readonly PerRun<Dictionary<(Type Type, string Name), object?>> SettingDatas = new(() => []);

    // Files that could be neither read nor kept aside: writing over them would lose them.
    private static readonly PerRun<HashSet<string>> InTheWay = new(() => []);

    // Boxed, since a write may end after its run has, and must then change nothing of the next.
    private static readonly PerRun<StrongBox<bool>> LatestStoreFailed = new(() => new());

    /// <summary>The main record; null until start-up has read it.</summary>
    public static SettingData? Data
    {
        get => Main.Value;
        set => Main.Value = value;
    }

    public static string MainSettingPath => $"{Game.DataFolder}/MainSetting.json";

    /// <summary>The latest store of a named record that has ended did not reach the disk.</summary>
    public static bool IsUnsaved => LatestStoreFailed.Value.Value;

    public static void PreAutoInit()
    {
        EngineLog.Info($"Load setting in {MainSettingPath}");
        Data = TryLoadMain();
        if (Data is not null)
        {
            EngineLog.Info("Load setting success");
            return;
        }

        Data = SettingData.Default;
        if (!InTheWay.Value.Contains(MainSettingPath))
            ResourceManager.StoreJSONToDisk(Data, MainSettingPath);
        EngineLog.Info("Load setting failed, create new");
    }

    /// <summary>
    /// The cached record itself, read from its file on first use; or the default, which also fills any field that the
    /// file lacks. The first read of an empty file gives null.
    /// </summary>
    public static T? GetSettingData<T>(string name, T defaultData)
    {
        if (SettingDatas.Value.TryGetValue((typeof(T), name), out var cached))
            return cached is T known ? known : defaultData;

        var path = PathOf(name);
        try
        {
            if (!OrderedFile.At(path).Exists)
                return defaultData;

            var record = Load(path, defaultData, out var misfits);
            var mended = record is IMendedOnLoad mendable ? mendable.Mend() : [];

            // The next store would write the defaults over what the player typed there.
            if (misfits.Count > 0 || mended.Count > 0)
                KeepAside(path, Faults(misfits, mended), Fallback([.. misfits, .. mended]));

            SettingDatas.Value[(typeof(T), name)] = record;
            return record;
        }
        catch (Exception error)
        {
            KeepAside(path, error.Message.TrimEnd('.'), Fallback(null));
            return defaultData;
        }
    }

    /// <summary>Caches the record and writes its file in the background.</summary>
    public static void StoreSettingData<T>(T data, string name)
    {
        SettingDatas.Value[(typeof(T), name)] = data;
        var (path, failed) = (PathOf(name), LatestStoreFailed.Value);
        if (InTheWay.Value.Contains(path))
        {
            EngineLog.Error($"The settings are not saved: the unreadable {path} is in their way.");
            failed.Value = true;
            return;
        }

        try
        {
            Watch(ResourceManager.StoreJSONToDiskAsync(data, path), path, failed).Forget();
        }
        catch (Exception error)
        {
            EngineLog.Error("Store setting failed");
            EngineLog.Error(error.ToString());
        }
    }

    private static async Task Watch(Task write, string path, StrongBox<bool> failed)
    {
        try
        {
            await write;
            failed.Value = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"Cannot write {path}: {error.Message}");
            failed.Value = true;
        }
    }

    private static SettingData? TryLoadMain()
    {
        try
        {
            // Only a main file that cannot be read at all is written again.
            var record = Load(MainSettingPath, SettingData.Default, out var misfits);
            if (misfits.Count > 0)
                EngineLog.Warning($"{MainSettingPath}: {WrongType(misfits)}, and {Fallback(misfits)}.");
            return record;
        }
        catch (Exception error)
        {
            KeepAside(MainSettingPath, error.Message.TrimEnd('.'), Fallback(null));
            return null;
        }
    }

    // What a player typed or tuned may be in there, so it must outlast the defaults that are written next.
    private static void KeepAside(string path, string why, string fallback)
    {
        try
        {
            var aside = UnreadableFile.KeepAside(path);
            EngineLog.Error($"Cannot read {path}: {why}. It has been kept as {aside}, and {fallback}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            InTheWay.Value.Add(path);
            EngineLog.Error(
                $"Cannot read {path}: {why}. Nor can it be kept aside ({failure.Message.TrimEnd('.')}), " +
                $"so it stays, and {fallback} but not saved.");
        }
    }

    private static string WrongType(IReadOnlyList<string> misfits) => Its(misfits, "of a wrong type");

    private static string Faults(IReadOnlyList<string> misfits, IReadOnlyList<string> mended) => misfits.Count == 0
        ? Its(mended, "out of range")
        : mended.Count == 0 ? WrongType(misfits) : $"{WrongType(misfits)}, and {Its(mended, "out of range")}";

    private static string Its(IReadOnlyList<string> names, string fault) =>
        $"its {Listed(names)} {(names.Count > 1 ? "are" : "is")} {fault}";

    // Null for a file that cannot be read at all.
    private static string Fallback(IReadOnlyList<string>? misfits) => misfits switch
    {
        null => "the defaults are used",
        [var one] => $"the default is used for {one}",
        _ => $"the defaults are used for {Listed(misfits)}",
    };

    private static string Listed(IReadOnlyList<string> names) =>
        names.Count > 1 ? $"{string.Join(", ", names.SkipLast(1))} and {names[^1]}" : names[0];

    private static T? Load<T>(string path, T defaults, out IReadOnlyList<string> misfits)
    {
        var text = ResourceManager.LoadFromDisk(path);
        var record = RecordJson.Read(text, defaults, out misfits);

        // An empty file holds nothing to keep. A null was put there by something other than the game, and is kept
        // aside as any other file that defaults are written over.
        if (record is null && text.Length > 0)
            throw new JsonException("it holds null, and no settings");
        return record;
    }

    private static string PathOf(string name) => $"{Game.DataFolder}/Setting_{name}.json";
}
