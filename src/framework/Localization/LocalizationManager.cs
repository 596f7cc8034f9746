using System.Diagnostics.CodeAnalysis;
using Tavrin.Engine;
using Tavrin.Engine.Assets;
using Tavrin.Engine.Logging;
using Tavrin.Engine.Scenes;
using Tavrin.Framework.Assets;
using Tavrin.Framework.Events;
using Tavrin.Framework.Startup;

namespace Tavrin.Framework.Localization;

/// <summary>Translates source texts into the current language. A text without an entry stays as it is.</summary>
[AutoInit]
public static class LocalizationManager
{
    private const string ChineseTableAddress = "CN.lang";

    private static readonly PerRun<Dictionary<Language, Dictionary<string, string>>> Tables = new(() => []);
    private static readonly PerRun<Language> CurrentLanguage = new(() => Language.ChineseSimplified);

    public static Language Language
    {
        get => CurrentLanguage.Value;
        set
        {
            CurrentLanguage.Value = value;
            EventBus.BoardCast<LanguageChangedEvent>();
        }
    }

    private static Dictionary<Language, Dictionary<string, string>> LocalizationDictionary => Tables.Value;

    public static void AutoInit() => new SceneObject(nameof(LocalizationManager)).Add<Loader>();

    /// <summary>
    /// Installs a table of "key,text" lines. A '#' starts a comment line, a '*' in a text is a line break, and a second
    /// comma ends the text.
    /// </summary>
    public static void LoadLanguage(Language language, string content)
    {
        var table = LocalizationDictionary[language] = [];
        foreach (var line in content.Split('\n'))
        {
            if (!line.StartsWith('#') && line.Split(',') is [var key, var text, ..])
                table[key] = text.Replace('*', '\n');
        }

        EventBus.BoardCast<LanguageChangedEvent>();
    }

    [return: NotNullIfNotNull(nameof(origin))]
    public static string? Query(string? origin) =>
        !string.IsNullOrEmpty(origin) && LocalizationDictionary.TryGetValue(Language, out var table)
            ? table.GetValueOrDefault(origin, origin)
            : origin;

    /// <summary>The trimmed lines of a file on disk.</summary>
    public static HashSet<string> GetExistText(string path) =>
        [.. ResourceManager.LoadFromDisk(path).Split('\n', StringSplitOptions.TrimEntries)];

    /// <summary>Loads the game's own table as it is created.</summary>
    public sealed class Loader : Component
    {
        protected override void OnCreated()
        {
            if (ResourceManager.Load<TextAsset>(ChineseTableAddress) is { } table)
                LoadLanguage(Language.ChineseSimplified, table.Text);
            else
                EngineLog.Error(ResourceManager.LoadFailure(ChineseTableAddress));
        }
    }
}
