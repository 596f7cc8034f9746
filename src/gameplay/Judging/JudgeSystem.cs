using Tavrin.Framework.Events;
using Tavrin.Gameplay.Clock;
using Tavrin.Gameplay.Scoring;
using Tavrin.Gameplay.Touches;

namespace Tavrin.Gameplay.Judging;

/// <summary>
/// Judges the frame's touch events, oldest first, and then lets the clock have its say. Its jobs run on the main
/// thread over notes in the order of baking, so the same touches always give the same combo.
/// </summary>
public sealed class JudgeSystem : EntitySystem
{
    private const int UsualMostSlides = 128;

    private readonly TouchCandidates _selected = new();
    private readonly List<JudgePair> _availableSlides = new(UsualMostSlides);
    private readonly CommandBuffer<JudgementComponentData> _commands = new();
    private JudgementParameter _judgeParameter;

    public static ScoreComponentData ScoreCounter => Blackboard<ScoreComponentData>.Get();

    private float MusicTime => World.Singleton<GlobalTimeComponent>().MusicTime;

    private NotesInPlay Notes => World.Singleton<NotesInPlay>();

    protected override void OnUpdate()
    {
        _judgeParameter = World.Singleton<JudgementParameter>();
        Notes.MoveTo(MusicTime);

        var events = TouchManager.TouchEvents;
        _availableSlides.Clear();
        if (events.Count > 0)
            World.Run(new GetAvailableNoteJob(MusicTime, _judgeParameter, _availableSlides), Notes.Entities);

        while (events.TryDequeue(out var judgeEvent))
            Dispatch(judgeEvent);
        OnTick();
    }

    private void Dispatch(JudgeEvent judgeEvent)
    {
        Notes.ReachAhead(judgeEvent.Time);
        switch (judgeEvent.Type)
        {
            case JudgeEvent.TouchType.Touch:
                OnTouch(judgeEvent);
                break;
            case JudgeEvent.TouchType.Holding:
                OnHolding(judgeEvent);
                break;
            case JudgeEvent.TouchType.Release:
                OnRelease(judgeEvent);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(judgeEvent), judgeEvent.Type, "Not judged.");
        }
    }

    private void OnTouch(JudgeEvent judgeEvent)
    {
        World.Run(new JudgeTouchPreProcessJob(_judgeParameter, judgeEvent, _selected, ScoreCounter), Notes.Entities);
        new JudgeTouchProcess(
            MusicTime, _judgeParameter, judgeEvent, _selected, _availableSlides, _commands, ScoreCounter).Execute();
        _commands.PlayBack(World);
    }

    private void OnHolding(JudgeEvent judgeEvent) =>
        World.Run(new JudgeHoldingJob(_judgeParameter, judgeEvent, ScoreCounter), Notes.Entities);

    private void OnRelease(JudgeEvent judgeEvent) =>
        World.Run(new JudgeReleaseJob(_judgeParameter, judgeEvent, ScoreCounter, MusicTime), Notes.Entities);

    private void OnTick() => World.Run(new JudgeTickJob(MusicTime, _judgeParameter, ScoreCounter), Notes.Entities);

    /// <summary>A candidate note with a copy of its judge data, as it was when the note was listed.</summary>
    public readonly record struct JudgePair(Entity Entity, JudgementComponentData JudgeData);
}
