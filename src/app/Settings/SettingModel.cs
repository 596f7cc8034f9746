/*
 * Reads and writes the player's basic settings straight in the shared record and keeps no copy.
 * Each setter passes a field of the record to Store, which writes, saves and then announces the
 * change. The setting selectors write the same record directly, so their steps do not come through
 * here.
 */
using Tavrin.Gameplay.Settings;

namespace Tavrin.App.Settings;

/// <summary>The player's settings. Each change is saved at once.</summary>
public sealed class SettingModel : ModelBase<SettingModel>
{
    public float MusicVolume
    {
        get => Record.musicVolume;
        set => Store(out Record.musicVolume, value);
    }

    public float HitSoundVolume
    {
        get => Record.hitSoundVolume;
        set => Store(out Record.hitSoundVolume, value);
    }

    public bool EnableHitSound
    {
        get => Record.isHitSoundEnabled;
        set => Store(out Record.isHitSoundEnabled, value);
    }

    public bool EnablePostProcess
    {
        get => Record.enablePostProcessEffect;
        set => Store(out Record.enablePostProcessEffect, value);
    }

    public int TargetFrameRate
    {
        get => Record.targetFrame;
        set => Store(out Record.targetFrame, value);
    }

    /// <summary>In milliseconds.</summary>
    public int Latency
    {
        get => Record.latency;
        set => Store(out Record.latency, value);
    }

    private static GameplayBasicSetting Record => GameplaySetting.Settings.GameplayBasicSetting;

    /// <summary>
    /// The out parameter is the record's own field, so the value is in place before the save and
    /// the notice. An unchanged value is saved and announced too.
    /// </summary>
    private void Store<T>(out T setting, T value)
    {
        setting = value;
        GameplaySetting.SaveMainSetting();
        OnValueChanged(this);
    }
}
