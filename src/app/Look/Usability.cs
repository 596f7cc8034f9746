namespace Tavrin.App.Look;

/// <summary>Shows which controls cannot be used now: faded, and deaf to hover and touch.</summary>
public static class Usability
{
    private const float UnusableAlpha = 0.3f;
    private const float FadeSeconds = 0.15f;

    public static void ShowUsable(this Control control, bool isUsable)
    {
        control.Interactive = isUsable;
        if (control is Slider { Fill.Object.Parent: { } track, Handle: { } knob })
        {
            // A faded knob would show the track through it, so its face stays whole and only its rim fades.
            Fade(track, isUsable);
            foreach (var rim in knob.Object.Children)
                Fade(rim, isUsable);
        }
        else
        {
            Fade(control.Object, isUsable);
        }
    }

    /// <summary>Fades what goes with a control that cannot be used, such as the value beside it.</summary>
    public static void FadeAsUsable(this Component widget, bool isUsable) => Fade(widget.Object, isUsable);

    private static void Fade(SceneObject shown, bool isUsable)
    {
        var group = shown.Find<CanvasGroup>() ?? shown.Add<CanvasGroup>();
        group.StopTweens().FadeTo(isUsable ? 1 : UnusableAlpha, FadeSeconds);
    }
}
