namespace Tavrin.App.DevTools.Controls;

/// <summary>Sizes a box between two widths, after the slider on its object.</summary>
public sealed class SliderEnhance : Component
{
    private const float SmallestChange = 1e-7f;

    public Slider slider { get; private set; } = null!;

    public required Box fillArea { get; init; }

    public float widthMin { get; set; }

    public float widthMax { get; set; }

    public float value { get; private set; } = -1;

    public void SetValue(float v)
    {
        if (Math.Abs(v - value) < SmallestChange)
            return;

        value = v;
        fillArea.Width = float.Lerp(widthMin, widthMax, Math.Clamp(v, 0, 1));
    }

    /// <summary>Takes the fill area's present width for the least.</summary>
    public void GetMinPosition() => widthMin = fillArea.Width;

    /// <summary>Takes the fill area's present width for the greatest.</summary>
    public void GetMaxPosition() => widthMax = fillArea.Width;

    protected override void OnCreated() => slider = Object.Get<Slider>();

    protected override void OnLateFrame() => SetValue(slider.Value);
}
