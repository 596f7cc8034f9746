using System.Diagnostics.CodeAnalysis;
using Tavrin.Engine;
using Tavrin.Framework.Settings;

namespace Tavrin.Gameplay.Settings;

/// <summary>The one live settings record: read from disk on first use, changed in place, saved on request.</summary>
public sealed class GameplaySetting
{
    private const string RecordName = "MainSetting";

    private static readonly PerRun<GameplaySetting> Holder = new(() => new GameplaySetting
    {
        GameplayBasicSetting = SettingManager.GetSettingData(RecordName, GameplayBasicSetting.Default),
    });

    private GameplaySetting() { }

    public static GameplaySetting Settings => Holder.Value;

    [AllowNull]
    public GameplayBasicSetting GameplayBasicSetting
    {
        get => field ??= GameplayBasicSetting.Default;
        set;
    }

    public static void SaveMainSetting() => SettingManager.StoreSettingData(Settings.GameplayBasicSetting, RecordName);
}
