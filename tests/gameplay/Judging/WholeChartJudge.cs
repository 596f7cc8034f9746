/*
 * Runs the judging jobs over a separate entity world and compares the outcome with the real one as
 * the scene plays. OnCreated fills that world from the baked notes, OnFrame collects the touch
 * events, and OnLateFrame refreshes the placement, calls Judge and asserts. Only judging is under
 * test here: the positions and normals are taken from the real notes. Any difference surfaces as a
 * failed assertion inside the frame, so a test only has to add the component and run the play.
 */
using Tavrin.Engine.Entities;
using Tavrin.Engine.Memory;
using Tavrin.Engine.Scenes;
using Tavrin.Gameplay.Clock;
using Tavrin.Gameplay.Judging;
using Tavrin.Gameplay.Scoring;
using Tavrin.Gameplay.Touches;
using static Tavrin.Gameplay.Touches.JudgeEvent;

namespace Tavrin.Gameplay.Tests.Judging;

/// <summary>
/// Judges copies of the baked notes beside the real systems, the plain way: every job looks at every note. After
/// each frame both must be in the same state.
/// </summary>
internal sealed class WholeChartJudge : Component
{
    private readonly EntityWorld _copies = new();
    private readonly List<JudgeEvent> _events = [];
    /// <summary>
    /// Persistent memory owned by this component and released in OnDestroyed.
    /// </summary>
    private ScoreComponentData _score = new(Allocator.Persistent);

    protected override void OnCreated()
    {
        // The frames of the bake may have judged something at second 0. Both count from here.
        JudgeSystem.ScoreCounter.Reset(0);
        foreach (var entity in EntityWorld.Current.Query<JudgementComponentData>())
        {
            var note = EntityWorld.Current.Get<JudgementComponentData>(entity);
            // The times are handed over as a span, and the state, level and trigger index are set
            // separately, so a note already judged during the bake starts out judged here too.
            var copy = new JudgementComponentData(note.Index, note.JudgeTimes.AsSpan(), note.JudgeTimes.IsCreated);
            (copy.State, copy.JudgeLevel) = (note.State, note.JudgeLevel);
            copy.NextTriggerPointIndex.Reset(note.NextTriggerPointIndex.Value);
            _copies.Add(_copies.Create(), copy);
        }
    }

    // It is made after the touch manager, so the frame's queue is complete by now.
    protected override void OnFrame() => _events.AddRange(TouchManager.TouchEvents);

    protected override void OnLateFrame()
    {
        var world = EntityWorld.Current;
        // Notes are matched by position in the two queries, so the copies must be created in the
        // order in which the real notes are listed.
        var pairs = world.Query<JudgementComponentData>().ToArray()
            .Zip(_copies.Query<JudgementComponentData>().ToArray()).ToList();
        foreach (var (real, copy) in pairs)
        {
            var placed = world.Get<JudgementComponentData>(real);
            // Taken by ref so that the assignment below lands in the stored component and not in a
            // local copy.
            ref var note = ref _copies.Get<JudgementComponentData>(copy);
            (note.MiddlePointAtLineScreenSpace, note.Normal) = (placed.MiddlePointAtLineScreenSpace, placed.Normal);
        }

        Judge(world.Singleton<GlobalTimeComponent>().MusicTime, world.Singleton<JudgementParameter>());

        Assert.Equal(Counts(_score), Counts(JudgeSystem.ScoreCounter));
        foreach (var (real, copy) in pairs)
            Assert.Equal(Progress(_copies, copy), Progress(world, real));
    }

    protected override void OnDestroyed()
    {
        _score.Dispose();
        foreach (var copy in _copies.Query<JudgementComponentData>())
            _copies.Get<JudgementComponentData>(copy).Dispose();
    }

    /// <summary>
    /// The order matters: slides in reach are gathered first, then the events are applied in the
    /// order they arrived, and the tick comes last.
    /// </summary>
    private void Judge(float now, JudgementParameter parameter)
    {
        var notes = _copies.Query<JudgementComponentData>();
        var (selected, commands) = (new TouchCandidates(), new CommandBuffer<JudgementComponentData>());
        List<JudgeSystem.JudgePair> slides = [];
        _copies.Run(new GetAvailableNoteJob(now, parameter, slides), notes);
        foreach (var happened in _events)
        {
            if (happened.Type == TouchType.Touch)
            {
                _copies.Run(new JudgeTouchPreProcessJob(parameter, happened, selected, _score), notes);
                new JudgeTouchProcess(now, parameter, happened, selected, slides, commands, _score).Execute();
                // Played back within the loop, so the next event of the same frame already sees
                // what this touch changed.
                commands.PlayBack(_copies);
            }
            else if (happened.Type == TouchType.Holding)
            {
                _copies.Run(new JudgeHoldingJob(parameter, happened, _score), notes);
            }
            else
            {
                _copies.Run(new JudgeReleaseJob(parameter, happened, _score, now), notes);
            }
        }

        _copies.Run(new JudgeTickJob(now, parameter, _score), notes);
        // OnFrame only appends, so events left here would be judged again in the next frame.
        _events.Clear();
    }

    /// <summary>
    /// A level without a counter gives null on both sides and so compares equal.
    /// </summary>
    private static long?[] Counts(ScoreComponentData score) =>
        [score.MaxComboCount.Value, .. Enum.GetValues<JudgeLevel>().Select(level => score.CounterOf(level)?.Value)];

    /// <summary>
    /// The tuple is boxed, and Assert.Equal still compares it by value.
    /// </summary>
    private static object Progress(EntityWorld world, Entity entity)
    {
        var note = world.Get<JudgementComponentData>(entity);
        return (note.State, note.JudgeLevel, note.RemainingPoints, note.BindTouchId);
    }
}
