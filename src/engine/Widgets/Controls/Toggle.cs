namespace Tavrin.Engine.Widgets.Controls;

/// <summary>A switch that each tap turns over.</summary>
public sealed class Toggle : Control
{
    private bool _isOn;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;

            _isOn = value;
            Changed?.Invoke(value);
        }
    }

    private protected override bool LooksOn => _isOn;

    /// <summary>Sets it without raising <see cref="Changed"/>.</summary>
    public void SetSilently(bool isOn) => _isOn = isOn;

    private protected override void OnClicked() => IsOn = !IsOn;
}
