namespace Tavrin.Framework.Localization;

/// <summary>The languages that can have a string table. Settings files store the number.</summary>
public enum Language
{
    ChineseSimplified = 0,
    English = 1,
    Japanese = 2,
}

/// <summary>A string table was loaded, or the current language was set.</summary>
public readonly record struct LanguageChangedEvent;
