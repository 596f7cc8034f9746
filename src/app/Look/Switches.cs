namespace Tavrin.App.Look;

/// <summary>
/// The theme's controls that have a knob in a track. Their boxes are taller than they look, for fingers.
/// </summary>
public static class Switches
{
    /// <summary>
    /// How far a slider's knob, grown under the mouse and grown again while it is pressed, reaches past either end of
    /// the slider's box.
    /// </summary>
    public const float SliderKnobReach = KnobDiameter / 2 * (1 + 2 * KnobGrowth);

    private const float SliderWidth = 480;
    private const float TrackThickness = 6;
    private const float KnobDiameter = 36;
    private const float KnobOutline = 4;
    private const float KnobGrowth = 0.12f;
    private const float ToggleWidth = 92;
    private const float ToggleHeight = 52;
    private const float ToggleInset = 6;

    /// <summary>A slider that only shows its value.</summary>
    public static Slider AddProgressBar(this Component parent, Color? color = null)
    {
        var bar = parent.AddTrack(color ?? Theme.Ink).Sized(SliderWidth, TrackThickness).Untouchable();
        bar.Interactive = false;
        return bar;
    }

    public static Slider AddSlider(this Component parent)
    {
        var slider = parent.AddTrack(Theme.Ink).Sized(SliderWidth, Theme.ControlHeight);
        var knob = slider.AddCircle(Color.White, KnobDiameter);
        knob.AddImage(Theme.Ink).Rounded().Outlined(KnobOutline);
        slider.Handle = knob.Box;
        slider.AddLook(look => knob.Object.Scale = new Vector2(1 + KnobGrowth * (look.Hover + look.Press)));
        return slider;
    }

    public static Toggle AddToggle(this Component parent)
    {
        const float Travel = ToggleWidth - ToggleHeight;
        var toggle = parent.AddChild(new Toggle()).Sized(ToggleWidth, Theme.ControlHeight);
        var track = toggle.AddImage(Theme.Hairline).Sized(ToggleWidth, ToggleHeight).Rounded();
        var knob = track.AddCircle(Color.White, ToggleHeight - 2 * ToggleInset);
        toggle.AddLook(look =>
        {
            track.Color = Theme.Hairline.Towards(Theme.Ink, look.On);
            knob.Object.Position = new Vector3(float.Lerp(-Travel / 2, Travel / 2, look.On), 0, 0);
            knob.Object.Scale = new Vector2(1 + KnobGrowth * (look.Hover - look.Press));
        });
        return toggle;
    }

    private static Slider AddTrack(this Component parent, Color color)
    {
        var slider = parent.AddChild(new Slider());
        var track = slider.AddImage(Theme.Hairline).Along(Anchor.Centre, TrackThickness).Rounded().Untouchable();
        slider.Fill = track.AddImage(color).Rounded().Untouchable().Box;
        slider.SetSilently(0);
        return slider;
    }
}
