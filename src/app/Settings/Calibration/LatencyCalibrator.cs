using System.Globalization;
using Tavrin.Audio.Music;
using Tavrin.Engine.Logging;
using Tavrin.Framework.Singletons;
using Tavrin.Gameplay.Clock;
using Tavrin.Presentation.Effects;

namespace Tavrin.App.Settings.Calibration;

/// <summary>Measures how late the player taps on a beat. It shows the result and changes no setting.</summary>
public sealed partial class LatencyCalibrator : SceneSingleton<LatencyCalibrator>
{
    // The track's loud beats fall at 1.5 s, 3.5 s, 5.5 s and so on.
    private const double BeatSeconds = 2;
    private const double BeatLeadSeconds = 0.5;

    // One clockwise turn a beat.
    private const float DegreesPerSecond = -180;
    private const float MillisecondsPerSecond = 1000;
    private const string Unknown = "Unknown";

    private readonly List<float> latencyTimes = [];

    public Canvas calibratePointer { get; init; } = null!;

    public Canvas musicTimePointer { get; init; } = null!;

    public Label showText { get; init; } = null!;

    public Box tapArea { get; init; } = null!;

    /// <summary>The radius in pixels. It is that of the drawn circle, so it follows the size of the window.</summary>
    public float tapAreaSize => Vector2.Distance(tapArea.ScreenCentre(), tapArea.ScreenPoint(Anchor.Right));

    protected override void OnCreated() => showText.Text = Describe(null);

    protected override void OnFrame()
    {
        if (!_inView)
            return;

        musicTimePointer.Object.Rotation = TimeSource.OriginTime * DegreesPerSecond;

        // Taps into the silence after the track would spoil the result.
        if (ChartMusicPlayer.HasNormalEnd())
            StopTrack();
    }

    private static float OffsetFromNearestBeat(float trackTime) =>
        (float)Math.IEEERemainder(trackTime + BeatLeadSeconds, BeatSeconds);

    private static string Describe(LatencyEstimate? estimate)
    {
        var latency = estimate is { guessLatency: var seconds }
            ? string.Create(CultureInfo.InvariantCulture, $"{(int)(seconds * MillisecondsPerSecond)} MS")
            : Unknown;
        var instability = estimate?.sigma?.AsPercent("0.000%") ?? Unknown;
        return $"预测延迟: {latency}\n\n不稳定度: {instability}";
    }

    private void OnPointerClick(double startTime, Vector2 position)
    {
        var distance = Vector2.Distance(position, tapArea.ScreenCentre());
        EngineLog.Info(string.Create(CultureInfo.InvariantCulture, $"Calibration tap at distance {distance:0}"));
        if (distance > tapAreaSize)
            return;

        if (_playing)
        {
            HitEffectManager.Instance.PlayTapSound();
            latencyTimes.Add(OffsetFromNearestBeat(TimeSource.GetTimeFromMusicStartOrigin(startTime)));
        }
        else
        {
            StartTrack();
            latencyTimes.Clear();
        }

        Calc();
    }

    private void Calc()
    {
        LatencyEstimate? estimate = latencyTimes.Count > 0 ? LatencyEstimate.Of(latencyTimes) : null;
        var angle = (estimate?.guessLatency ?? 0) * DegreesPerSecond;
        calibratePointer.Object.StopTweens().TurnTo(angle, 0.5f).Ease(Ease.OutExpo);
        showText.FlickAndApplyText(Describe(estimate), alpha: 1, duration: 0.1f);
    }
}
