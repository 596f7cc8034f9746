using Tavrin.Engine;
using Tavrin.Gameplay.Settings;

namespace Tavrin.App.Settings.Selectors;

/// <summary>Chooses the frame rate from a list that wraps at both ends.</summary>
public sealed class TargetFrameRate : SettingSelector
{
    private readonly List<int> frameRates = [30, 45, 60, 75, 90, 120];

    // A rate that is not on offer, as in a record that never stored one, counts as the highest.
    private int StoredPosition =>
        frameRates.IndexOf(Record.targetFrame) is >= 0 and var position ? position : frameRates.Count - 1;

    protected override void OnStarted()
    {
        Record.targetFrame = frameRates[StoredPosition];
        GameplaySetting.SaveMainSetting();
        base.OnStarted();
    }

    protected override void Step(int direction) =>
        Record.targetFrame = frameRates[(StoredPosition + direction + frameRates.Count) % frameRates.Count];

    protected override void Apply()
    {
        Game.TargetFrameRate = Record.targetFrame;
        SetText($"{Record.targetFrame} FPS");
    }
}
