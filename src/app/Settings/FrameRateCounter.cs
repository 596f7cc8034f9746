using Tavrin.Engine.Timing;

namespace Tavrin.App.Settings;

/// <summary>Shows the frame rate over everything else. It runs in play, so it allocates nothing.</summary>
public sealed class FrameRateCounter(Label label) : Component
{
    private const string Unit = " FPS";
    private const string RateFormat = $"0'{Unit}'";
    private const double SampleSeconds = 0.5;

    private double _sampleStartTime;
    private long _sampleStartFrame;

    public static SceneObject Build()
    {
        var canvas = Canvas.Create("Frame rate", ScreenOrder.FrameRate);
        var tag = canvas.AddTag("000" + Unit, Theme.Shade);
        tag.Block.At(Anchor.Bottom, 0, Theme.Gap / 2);
        tag.Label.Style = tag.Label.Style.ForNumbers();
        return canvas.Object.Add(new FrameRateCounter(tag.Label)).Object;
    }

    protected override void OnEnabled()
    {
        label.Text = "–" + Unit;
        StartSample();
    }

    // On the real clock: game time skips over stalls, which are just what the counter is there to show.
    protected override void OnFrame()
    {
        var seconds = RealTime.Now - _sampleStartTime;
        if (seconds < SampleSeconds)
            return;

        label.SetNumber((int)Math.Round((GameTime.Frame - _sampleStartFrame) / seconds), RateFormat);
        StartSample();
    }

    private void StartSample() => (_sampleStartTime, _sampleStartFrame) = (RealTime.Now, GameTime.Frame);
}
