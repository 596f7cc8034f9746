using Tavrin.Chart;
using Tavrin.Chart.Velocity;
using Tavrin.Engine.Logging;
using Tavrin.Engine.Memory;
using Tavrin.Engine.Rendering;
using Tavrin.Framework.Events;
using Tavrin.Gameplay.Clock;
using Tavrin.Gameplay.Colors;
using Tavrin.Gameplay.Geometry;
using Tavrin.Gameplay.Judging;
using Tavrin.Gameplay.Notes;
using Tavrin.Gameplay.Output;
using Tavrin.Gameplay.Scoring;
using Tavrin.Gameplay.Settings;
using Tavrin.Gameplay.Touches;

namespace Tavrin.Gameplay.Baking;

/// <summary>
/// The first system of a frame. It owns the singletons and gives them the frame's values, and it alone destroys and
/// makes a chart's entities, when the chart container asks for it.
/// </summary>
public sealed class BakeSystem(IChartPresenter presenter) : EntitySystem
{
    public const int TempoLineKey = 0;

    private const int VelocityMapCapacity = 128;
    private const string ReplayTitle = "Replay";

    private bool _loadedFlag;

    /// <summary>Why the chart loaded last could not be baked; null if it was.</summary>
    public string? Refusal { get; private set; }

    public static float TimeToBeat(float time, Dictionary<int, VelocityLineForEcs> map) =>
        map.TryGetValue(TempoLineKey, out var tempoLine) ? tempoLine.TimeToBeat(time) : 0;

    protected override void OnCreate()
    {
        World.AddSingleton(new VelocityLineComponent(new(VelocityMapCapacity)));
        World.AddSingleton(new GlobalTimeComponent());
        World.AddSingleton(new CoordTranslator());
        World.AddSingleton(new JudgementParameter());
        World.AddSingleton(new TouchEventComponent());
        World.AddSingleton(new ScoreComponentData(Allocator.Persistent));
        World.AddSingleton(new Stage(World));
        World.AddSingleton(new NotesInPlay(World));
        Blackboard<ScoreComponentData>.Set(World.Singleton<ScoreComponentData>());
    }

    protected override void OnUpdate()
    {
        if (_loadedFlag)
            WriteSingletons();

        if (ChartContainer.ClearFlag)
        {
            Clear();

            // Leaving a play clears, and so does the next load: only the first has a play to tell of.
            if (TouchManager.Instance.StopRecording() is { } replay)
                EngineLog.Attach(ReplayTitle, replay);
        }

        if (ChartContainer.LoadFlag)
            Bake();
    }

    protected override void OnDestroy()
    {
        Clear();
        TimeSource.BpmLine.Dispose();
        World.Singleton<ScoreComponentData>().Dispose();
        Blackboard<ScoreComponentData>.Clear();
    }

    private void WriteSingletons()
    {
        var time = TimeSource.TimeWithCalibration;
        World.Singleton<GlobalTimeComponent>() = new GlobalTimeComponent(
            time,
            TimeToBeat(time, World.Singleton<VelocityLineComponent>().Map),
            GameplaySetting.Settings.GameplayBasicSetting.flowSpeed10X);
        if (Camera.Main is { } camera)
            World.Singleton<CoordTranslator>() = new CoordTranslator(camera, isGameplaySpace: true);
        World.Singleton<JudgementParameter>() = JudgementParameter.ForScreen(Screen.Width, Screen.Height);
    }

    private void Bake()
    {
        _loadedFlag = true;
        ChartContainer.LoadFlag = false;
        // Usually there is none left, but a load flag raised by itself must not put two charts in the world.
        DestroyChart();
        var score = World.Singleton<ScoreComponentData>();
        score.Reset(0);
        try
        {
            var chart = ChartContainer.Chart ?? throw new UnplayableChartException($"none is loaded");
            new ChartBaker(World, presenter, chart).Bake();
            Refusal = null;
            TouchManager.Instance.StartRecording();
        }
        catch (Exception error)
        {
            DestroyChart();
            TimeSource.BpmLine.Dispose();
            score.Reset(0);
            Refusal = $"The chart cannot be played: {error.Message}";
            EngineLog.Error(Refusal);
            if (error is not UnplayableChartException)
                throw;
        }
    }

    private void Clear()
    {
        Blackboard<GlobalControlRuntimeData>.Clear();
        presenter.StopAll();
        DestroyChart();
        ChartContainer.ClearFlag = false;
    }

    private void DestroyChart() => ChartTeardown.Run(World);
}
