using Tavrin.Framework.Localization;

namespace Tavrin.Framework.Settings;

/// <summary>The main settings record. Its field names are the keys of its file.</summary>
public sealed class SettingData
{
    [StoreSetting] public bool IsPostProcessOn;
    [StoreSetting] public bool IsHitSoundEnable;
    [StoreSetting] public float MainVolume;
    [StoreSetting] public float HitSoundVolume;
    [StoreSetting] public int MusicOffset;
    [StoreSetting] public Language Language;

    public static SettingData Default => new()
    {
        IsPostProcessOn = true,
        IsHitSoundEnable = true,
        MainVolume = 0.5f,
        HitSoundVolume = 0.5f,
        MusicOffset = 0,
        Language = Language.ChineseSimplified,
    };
}

/// <summary>Tells the reader that a field is kept in a settings file.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StoreSetting : Attribute;
