using Tavrin.Gameplay.Settings;

namespace Tavrin.App.Settings.Selectors;

/// <summary>A selector that steps a stored setting in place of a list, and saves it at every step.</summary>
public abstract class SettingSelector : TextButtonSelector
{
    private const int Tenths = 10;

    protected static GameplayBasicSetting Record => GameplaySetting.Settings.GameplayBasicSetting;

    public override void OnPrev() => StepAndSave(-1);

    public override void OnNext() => StepAndSave(+1);

    protected static string AsFactor(int value10X) => $"{value10X / Tenths}.{value10X % Tenths} X";

    protected override void OnStarted() => Apply();

    /// <summary>Changes the record.</summary>
    /// <param name="direction">-1 or +1.</param>
    protected abstract void Step(int direction);

    /// <summary>Shows the stored value, and hands it to whatever does not read the record for itself.</summary>
    protected abstract void Apply();

    private void StepAndSave(int direction)
    {
        Step(direction);
        Apply();
        GameplaySetting.SaveMainSetting();
    }
}
