using Tavrin.Chart;
using Tavrin.Engine.Entities;
using Tavrin.Engine.Rendering;
using Tavrin.Engine.Scenes;
using Tavrin.Framework.Events;
using Tavrin.Gameplay;
using Tavrin.Gameplay.Clock;
using Tavrin.Gameplay.Judging;
using Tavrin.Gameplay.Output;
using Tavrin.Gameplay.Scoring;
using Tavrin.Headless;
using TavrinProto;

namespace Tavrin.Support;

/// <summary>A chart in the real systems on a headless host, with a silent song and scripted fingers.</summary>
public sealed class Play : IDisposable
{
    // Frame times add up with rounding; a touch that falls on a frame must not slip to the next.
    private const double ToleranceSeconds = 1e-9;

    // After this long nothing more happens to a note.
    private const double SettlingSeconds = 1;

    private readonly PriorityQueue<ScriptedTouch, (double Time, int Order)> _script = new();
    private int _scripted;

    /// <summary>Takes the host over, with the simulation, a stopped song and, if it has none, a camera.</summary>
    public Play(HeadlessHost host, IChartPresenter? presenter = null)
    {
        Host = host;
        if (Camera.Main is null)
            new SceneObject("Camera").Add(new Camera { IsMain = true });
        Simulation.Install(presenter);
        TimeSource.SetTimeSource(Song);
    }

    public HeadlessHost Host { get; }

    public SongClock Song { get; } = new();

    public ScoreComponentData Score => Blackboard<ScoreComponentData>.Get();

    /// <summary>Why the chart loaded last cannot be played; null if it can.</summary>
    public string? Refusal { get; private set; }

    /// <summary>A new host on which the chart is baked and its song has just begun.</summary>
    public static Play Of(ChartData chart, double framesPerSecond = 60, IChartPresenter? presenter = null) =>
        new Play(new HeadlessHost { FramesPerSecond = framesPerSecond }, presenter).Load(chart);

    public Play Load(ChartData chart)
    {
        ChartContainer.ReloadOnEditor(chart);
        return Begin();
    }

    /// <summary>Bakes the chart that has just been loaded and starts the song from its beginning.</summary>
    public Play Begin()
    {
        (Song.IsPlaying, Song.Seconds) = (false, 0);
        Refusal = Host.Finish(Simulation.WaitForBake());
        Song.IsPlaying = true;
        return this;
    }

    /// <summary>Each is handed in before the first frame at or after its time.</summary>
    public Play Script(params IEnumerable<ScriptedTouch> touches)
    {
        foreach (var touch in touches)
            _script.Enqueue(touch, (touch.Time, _scripted++));
        return this;
    }

    public Play Down(double time, Vector2 at, int finger = 0) => Script(time, finger, FingerPhase.Down, at);

    public Play Move(double time, Vector2 to, int finger = 0) => Script(time, finger, FingerPhase.Move, to);

    public Play Up(double time, Vector2 at, int finger = 0) => Script(time, finger, FingerPhase.Up, at);

    /// <summary>A finger that lands and lifts at once.</summary>
    public Play Tap(double time, Vector2 at) => Hold(time, time, at);

    /// <summary>A finger of its own that rests in one place.</summary>
    public Play Hold(double from, double to, Vector2 at)
    {
        var finger = ~_scripted;
        return Down(from, at, finger).Up(to, at, finger);
    }

    /// <inheritdoc cref="AutoPlayer.Start"/>
    public Play AutoPlay(bool onKeys = false)
    {
        AutoPlayer.Start(Host.Input, onKeys);
        return this;
    }

    /// <summary>Runs one frame.</summary>
    /// <param name="seconds">How long after the last; null for one frame's time.</param>
    public Play Step(double? seconds = null)
    {
        var elapsed = seconds ?? 1 / Host.FramesPerSecond;
        while (_script.TryPeek(out var touch, out _) && touch.Time <= Song.Seconds + elapsed + ToleranceSeconds)
            _script.Dequeue().Perform(Host.Input, Song.Seconds);
        Host.Step(elapsed);
        return this;
    }

    /// <summary>Runs up to the first frame at or after a second of the song.</summary>
    public Play RunTo(double time)
    {
        while (Song.IsPlaying && Song.Seconds < time - ToleranceSeconds)
            Step();
        return this;
    }

    /// <summary>Runs one frame at a second of the song, before or after this one, with none in between.</summary>
    public Play JumpTo(double time)
    {
        Song.Seconds = time;
        return Step(0);
    }

    /// <summary>Runs until every note is past.</summary>
    public Play RunToEnd()
    {
        var lastTime = All<JudgementComponentData>().SelectMany(note => note.JudgeTimes).Where(float.IsFinite)
            .DefaultIfEmpty().Max();
        return RunTo(lastTime + TimeSource.GlobalLatency + SettlingSeconds);
    }

    public long Count(JudgeLevel level) => Score.CounterOf(level)?.Value ?? 0;

    /// <summary>Copies of all components of a type, in the order of baking.</summary>
    public List<T> All<T>() =>
        [.. EntityWorld.Current.Query<T>().ToArray().Select(entity => EntityWorld.Current.Get<T>(entity))];

    public void Dispose() => Host.Dispose();

    private Play Script(double time, int finger, FingerPhase phase, Vector2 at) =>
        Script(new ScriptedTouch(time, finger, phase, at.X, at.Y));
}
