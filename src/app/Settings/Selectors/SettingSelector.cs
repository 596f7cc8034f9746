using Tavrin.Gameplay.Settings;

namespace Tavrin.App.Settings.Selectors;

/// <summary>
/// A selector that steps a stored setting in place of a list, and saves it at every step. A button that would not
/// change the setting any more is shown unusable.
/// </summary>
public abstract class SettingSelector : TextButtonSelector
{
    private const int Tenths = 10;

    /// <summary>Steps are tried on it, so that the record's own limits say where each button stops.</summary>
    protected static GameplayBasicSetting Trial { get; } = new();

    protected static GameplayBasicSetting Record => GameplaySetting.Settings.GameplayBasicSetting;

    public override void OnPrev() => StepAndSave(-1);

    public override void OnNext() => StepAndSave(+1);

    protected static string AsFactor(int value10X) => $"{value10X / Tenths}.{value10X % Tenths} X";

    protected override void OnStarted() => ApplyAndOffer();

    /// <summary>Changes the record.</summary>
    /// <param name="direction">-1 or +1.</param>
    protected abstract void Step(int direction);

    /// <summary>Shows the stored value, and hands it to whatever does not read the record for itself.</summary>
    protected abstract void Apply();

    /// <summary>Whether a step would take the setting further that way; by default it always would.</summary>
    /// <param name="direction">-1 or +1.</param>
    protected virtual bool CanStep(int direction) => true;

    /// <param name="tried">What the record's setter made of a step from the value.</param>
    protected static bool Moves(int value, int tried, int direction) => Math.Sign(tried - value) == direction;

    private void StepAndSave(int direction)
    {
        Step(direction);
        ApplyAndOffer();
        GameplaySetting.SaveMainSetting();
    }

    private void ApplyAndOffer()
    {
        Apply();
        PrevButton?.ShowUsable(CanStep(-1));
        NextButton?.ShowUsable(CanStep(+1));
    }
}
