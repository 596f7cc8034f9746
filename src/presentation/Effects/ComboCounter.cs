/*
 * Writes the combo into a label and makes its object swell and shrink back. OnCreated finds the
 * label and publishes the counter as Instance, so it must have run before SetComboCount.
 */
using Tavrin.Engine;
using Tavrin.Engine.Tweening;
using Tavrin.Engine.Widgets.Text;

namespace Tavrin.Presentation.Effects;

/// <summary>Shows the combo in the label on its object, and pops whenever the number changes.</summary>
public sealed class ComboCounter : Component
{
    private const float PopScale = 1.5f;
    private const float PopInSeconds = 0.1f;
    private const float PopOutSeconds = 0.3f;

    private static readonly PerRun<ComboCounter?> Latest = new();

    private Label _text = null!;
    private long _lastCombo;

    /// <summary>The counter that was created last.</summary>
    public static ComboCounter? Instance => Latest.Value;

    public void SetComboCount(long value)
    {
        _text.SetNumber(value);
        // The last combo starts at 0, so a first 0 is written without a pop.
        if (value == _lastCombo)
            return;

        _lastCombo = value;
        DoScaleAnimation(PopScale, PopInSeconds, PopOutSeconds);
    }

    public void DoScaleAnimation(float scale, float inDuration, float outDuration)
    {
        // An earlier pop may still have its shrink waiting, which would pull against the new
        // growth. With the counter's own times, the object is back at 1 after 0.4 seconds.
        Object.StopTweens();
        Object.ScaleTo(scale, inDuration).Ease(Ease.OutExpo);
        Object.ScaleTo(1, outDuration).After(inDuration).Ease(Ease.OutExpo);
    }

    protected override void OnCreated()
    {
        _text = Object.Get<Label>();
        Latest.Value = this;
    }
}
