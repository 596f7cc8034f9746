using Tavrin.Engine;
using Tavrin.Engine.Input;
using Tavrin.Engine.Logging;
using Tavrin.Engine.Rendering;
using Tavrin.Framework.Singletons;
using Tavrin.Gameplay.Clock;
using static Tavrin.Gameplay.Touches.JudgeEvent;

namespace Tavrin.Gameplay.Touches;

/// <summary>Turns what the fingers do during play into events on the chart clock, and records them.</summary>
public sealed class TouchManager : SceneSingleton<TouchManager>
{
    private const int UsualMostInOneFrame = 256;
    private const int MostFingers = 10;

    // Room for a long song of restless fingers, so that the recording does not have to grow in mid-play.
    private const int UsualMostInOnePlay = 1 << 17;

    private static readonly PerRun<Queue<JudgeEvent>> Events = new(() => new(UsualMostInOneFrame));
    private static readonly PerRun<Action<double, Vector2>?> TouchListeners = new();

    public bool RecordFlag;

    /// <summary>Reserved for playing a recording back, like <see cref="ReplayPtr"/>.</summary>
    public bool ReplayFlag;

    public int ReplayPtr = -1;

    private readonly TavrinInput _touchAction = new();
    private readonly Dictionary<int, Touch> _touchStates = new(MostFingers);

    /// <summary>A finger has landed, in play or not: when on the real-time clock, and where in pixels.</summary>
    public static event Action<double, Vector2> OnTouched
    {
        add
        {
            // Before the first chart is loaded, nothing else has asked for a manager yet.
            _ = Instance;
            TouchListeners.Value += value;
        }
        remove => TouchListeners.Value -= value;
    }

    /// <summary>The events that judging takes later in the same frame.</summary>
    public static Queue<JudgeEvent> TouchEvents => Events.Value;

    /// <summary>The touch-downs, moves and lifts of the play, in the order of their arrival.</summary>
    public List<JudgeEvent> JudgeEventsSequence { get; set; } = [];

    public static float GetTimeFromMusicStart(Touch touch) => TimeSource.GetTimeFromMusicStart(touch.StartTime);

    public string GetReplayDataString() =>
        new TouchReplayData((Screen.Width, Screen.Height), JudgeEventsSequence).ToJson();

    internal void StartRecording()
    {
        RecordFlag = true;
        JudgeEventsSequence.Clear();
        JudgeEventsSequence.EnsureCapacity(UsualMostInOnePlay);
    }

    /// <summary>Ends the recording of a play.</summary>
    /// <returns>The replay text of the play; null if none was being recorded.</returns>
    internal string? StopRecording()
    {
        if (!RecordFlag)
            return null;

        RecordFlag = false;
        return GetReplayDataString();
    }

    protected override void OnCreated()
    {
        _touchAction.Touch.Touch.Performed += TouchPerformed;
        _touchAction.Touch.Touch.Canceled += TouchCanceled;
    }

    protected override void OnEnabled()
    {
        _touchAction.Enable();
        TouchEvents.Clear();
    }

    protected override void OnDisabled()
    {
        _touchAction.Disable();
        TouchEvents.Clear();
    }

    protected override void OnFrame()
    {
        foreach (var (id, touch) in _touchStates)
            TouchEvents.Enqueue(new JudgeEvent(TouchType.Holding, touch.Position, TimeSource.TimeWithCalibration, id));
    }

    private void TouchPerformed(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
            RaiseOnTouched(touch);

        switch (touch.Phase)
        {
            // Also while the clock is stopped: otherwise a finger lifted in a pause would stay down for ever.
            case TouchPhase.Ended:
                OnEnd(touch);
                break;
            case TouchPhase.Moved when TimeSource.IsPlaying:
                OnMove(touch);
                break;
            case TouchPhase.Began when TimeSource.IsPlaying && IsOnScreen(touch.Position):
                OnTouch(touch);
                break;
        }
    }

    private void TouchCanceled()
    {
        foreach (var touch in _touchStates.Values)
            OnEnd(touch);
    }

    private void OnTouch(Touch touch)
    {
        _touchStates[touch.Id] = touch;
        Send(touch, judgedAs: TouchType.Touch, recordedAs: TouchType.Touch);
    }

    private void OnMove(Touch touch)
    {
        _touchStates[touch.Id] = touch;
        Send(touch, judgedAs: TouchType.Holding, recordedAs: TouchType.Moving);
    }

    private void OnEnd(Touch touch)
    {
        if (_touchStates.Remove(touch.Id))
            Send(touch, judgedAs: TouchType.Release, recordedAs: TouchType.Release);
    }

    private void Send(Touch touch, TouchType judgedAs, TouchType recordedAs)
    {
        var judgeEvent = new JudgeEvent(judgedAs, touch.Position, GetTimeFromMusicStart(touch), touch.Id);
        TouchEvents.Enqueue(judgeEvent);
        if (RecordFlag)
            JudgeEventsSequence.Add(judgeEvent with { Type = recordedAs });
    }

    private static void RaiseOnTouched(Touch touch)
    {
        try
        {
            TouchListeners.Value?.Invoke(touch.StartTime, touch.Position);
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }

    private static bool IsOnScreen(Vector2 position) =>
        position.X >= 0 && position.X <= Screen.Width && position.Y >= 0 && position.Y <= Screen.Height;
}
