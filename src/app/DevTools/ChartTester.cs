using Tavrin.Chart;
using Tavrin.Engine.Timing;
using Tavrin.Framework.Events;
using Tavrin.Gameplay.Clock;
using Tavrin.Gameplay.Settings;

namespace Tavrin.App.DevTools;

/// <summary>Runs a chart without its song, on a clock that can be set, stopped and slowed by hand.</summary>
public sealed class ChartTester : Component
{
    public string chartPath = "";

    /// <summary>Seconds of music.</summary>
    public float time;

    /// <summary>For display only.</summary>
    public float beat;

    /// <summary>Whether the time runs by itself.</summary>
    public bool flow;

    public bool reloadFlag;
    public bool clearFlag;

    /// <summary>2 for half speed.</summary>
    public float slowRate = 1;

    private readonly DebugTimeSource _debugTimeSource = new();

    public void Reload()
    {
        ChartContainer.LoadChart(chartPath);
        EventBus.BoardCast(ChartChangedEvent.Message, multicast: true);
    }

    protected override void OnCreated()
    {
        GameplaySetting.Settings.GameplayBasicSetting.IsSimulation = false;
        TimeSource.SetTimeSource(_debugTimeSource);
        if (chartPath != "")
            Reload();
    }

    protected override void OnFrame()
    {
        GameplaySetting.Settings.GameplayBasicSetting.IsSimulation = false;
        if (reloadFlag)
            Reload();
        if (clearFlag)
            ChartContainer.ClearAll();
        reloadFlag = clearFlag = false;

        _debugTimeSource.Time = time;
        beat = TimeSource.BeatWithCalibration;
        if (flow)
            time += GameTime.Delta / slowRate;
    }

    /// <summary>A clock that shows whatever it was set to, for frames and touches alike.</summary>
    public sealed class DebugTimeSource : ITimeSource
    {
        public float Time { get; set; }

        public float Progress => 0;

        public bool IsPlaying => true;

        public float GetTimeFromMusicStart(double realTimeSinceStartUp) => Time;
    }
}
