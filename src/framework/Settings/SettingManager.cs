using System.Text.Json;
using Tavrin.Engine;
using Tavrin.Engine.Logging;
using Tavrin.Engine.Storage;
using Tavrin.Framework.Assets;
using Tavrin.Framework.Files;
using Tavrin.Framework.Startup;

namespace Tavrin.Framework.Settings;

/// <summary>
/// The player's settings: one main record, and any number of named ones, each cached and kept in a JSON file of its
/// public fields. Bad files end in defaults, never in an exception.
/// </summary>
[AutoInit]
public static class SettingManager
{
    private static readonly PerRun<SettingData?> Main = new();
    private static readonly PerRun<Dictionary<(Type Type, string Name), object?>> SettingDatas = new(() => []);

    /// <summary>The main record; null until start-up has read it.</summary>
    public static SettingData? Data
    {
        get => Main.Value;
        set => Main.Value = value;
    }

    public static string MainSettingPath => $"{Game.DataFolder}/MainSetting.json";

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

        try
        {
            if (!OrderedFile.At(PathOf(name)).Exists)
                return defaultData;

            var record = Load(PathOf(name), defaultData);
            SettingDatas.Value[(typeof(T), name)] = record;
            return record;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"Cannot read {PathOf(name)}: {error.Message}");
            return defaultData;
        }
        catch (Exception error)
        {
            EngineLog.Error(error.Message);
            EngineLog.Error(error.StackTrace ?? "");
            return defaultData;
        }
    }

    /// <summary>Caches the record and writes its file in the background.</summary>
    public static void StoreSettingData<T>(T data, string name)
    {
        SettingDatas.Value[(typeof(T), name)] = data;
        try
        {
            ResourceManager.StoreJSONToDisk(data, PathOf(name));
        }
        catch (Exception error)
        {
            EngineLog.Error("Store setting failed");
            EngineLog.Error(error.ToString());
        }
    }

    private static SettingData? TryLoadMain()
    {
        try
        {
            return Load(MainSettingPath, SettingData.Default);
        }
        catch (UnreadableFileException error)
        {
            // A bad text is the usual reason, and needs no word; a pipe or a huge file in its place is not.
            EngineLog.Warning($"Cannot read {MainSettingPath}: {error.Message}");
            return null;
        }
        catch (Exception)
        {
            return null;
        }
    }

    private static T? Load<T>(string path, T defaults) => RecordJson.Read(ResourceManager.LoadFromDisk(path), defaults);

    private static string PathOf(string name) => $"{Game.DataFolder}/Setting_{name}.json";
}
