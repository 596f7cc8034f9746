using Tavrin.App.Settings.Tabs;

namespace Tavrin.App.Settings.Calibration;

/// <summary>The latency page, on which the calibrator listens for as long as it shows.</summary>
public sealed class LatencySettingCanvas : TabCanvas
{
    public override void Show(int lastIndex)
    {
        base.Show(lastIndex);
        LatencyCalibrator.Instance.Enter();
    }

    public override void Hide(int lastIndex)
    {
        base.Hide(lastIndex);
        LatencyCalibrator.Instance.Exit();
    }
}
