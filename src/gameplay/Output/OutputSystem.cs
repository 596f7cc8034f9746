/*
 * Passes the finished state of a frame to the presenter. OnUpdate publishes the global colours,
 * then walks the staged and the judged entities as one list and calls Output once for each. Output
 * plays the effects that judging asked for, decides whether the entity is visible, and draws or
 * stops its render objects. It reads what the note jobs and judging have written, so they must run
 * first.
 */
using Tavrin.Framework.Events;
using Tavrin.Gameplay.Clock;
using Tavrin.Gameplay.Colors;
using Tavrin.Gameplay.Judging;
using static Tavrin.Gameplay.Judging.JudgementComponentData;

namespace Tavrin.Gameplay.Output;

/// <summary>The last system of a frame, and the only one whose results are seen and heard.</summary>
public sealed class OutputSystem(IChartPresenter presenter) : EntitySystem
{
    private const float LeastVisibleAlpha = 0.01f;
    private const float MissedNoteDimming = 0.3f;

    private float _currentTime;

    protected override void OnUpdate()
    {
        _currentTime = World.Singleton<GlobalTimeComponent>().MusicTime;
        PublishColors();

        // A note is still judged for a moment after it has left the stage, so the two lists are merged.
        var staged = World.Singleton<Stage>().Entities;
        var judged = World.Singleton<NotesInPlay>().Entities;
        while (!staged.IsEmpty || !judged.IsEmpty)
        {
            // Both lists must be sorted by the same order, or an entity in both could be output
            // twice. With 2, 5 staged and 2, 3 judged, the first comparison gives 0 and both lists
            // move past 2; then 3 comes from judged, and 5 follows once judged is empty.
            var order = staged.IsEmpty ? 1 : judged.IsEmpty ? -1 : staged[0].CompareTo(judged[0]);
            Output(order <= 0 ? staged[0] : judged[0]);
            staged = order <= 0 ? staged[1..] : staged;
            judged = order >= 0 ? judged[1..] : judged;
        }
    }

    private void PublishColors()
    {
        foreach (var control in World.Query<GlobalControlComponentData>())
        {
            // Only the control with index 0 is published; if there is none, the blackboard keeps
            // its previous value.
            if (World.Get<GlobalControlComponentData>(control).Index != 0)
                continue;
            Blackboard<GlobalControlRuntimeData>.Set(World.Get<GlobalControlRuntimeData>(control));
            return;
        }
    }

    private void Output(Entity entity)
    {
        ref readonly var basic = ref World.Get<BasicComponentData>(entity);
        ref var render = ref World.Get<RenderableComponentData>(entity);
        var objects = World.Get<IRenderObjects>(entity);

        var isShown = basic.EnableFlag;
        if (World.Has<JudgementComponentData>(entity))
        {
            ref var judge = ref World.Get<JudgementComponentData>(entity);
            CheckAndPlayHoldingEffect(judge, objects);
            CheckAndPlayHitEffect(ref judge);

            var isMissed = judge.State == JudgeState.Missed;
            // Past its end, a missed note keeps its last picture until judging closes it.
            if (isMissed && _currentTime > judge.LastJudgeTime)
                return;

            if (isMissed && IsLongNote(judge))
            {
                // The dimming is written into the component itself, so it relies on a note job
                // setting the colour afresh; otherwise 0.3 would become 0.09 on the next pass. An
                // alpha of 0.03 drops to 0.009, which is below the visible limit.
                render.Color.Color.W *= MissedNoteDimming;
                render.Color.Intensity *= MissedNoteDimming;
            }
            else if (isMissed || judge.State == JudgeState.Judged)
            {
                isShown = false;
            }
        }

        if (!isShown || render.Color.Color.W < LeastVisibleAlpha)
            objects.Stop();
        else
            objects.Draw(basic, render);
    }

    private static void CheckAndPlayHoldingEffect(in JudgementComponentData judge, IRenderObjects instance)
    {
        if (judge.State == JudgeState.Holding && HasPlace(judge))
            instance.ShowHoldEffect(judge.MiddlePointAtLineScreenSpace);
    }

    private void CheckAndPlayHitEffect(ref JudgementComponentData judge)
    {
        if (!judge.CanPlayHitEffect)
            return;

        // The request is used up even when the note has no place on the screen, so such an effect
        // is dropped and not played later.
        judge.CanPlayHitEffect = false;
        // A hold or drag with no points remaining still shows its effect but makes no sound.
        var playSound = !IsLongNote(judge) || judge.RemainingPoints != 0;
        if (HasPlace(judge))
            presenter.PlayHitEffect(judge.MiddlePointAtLineScreenSpace, judge.JudgeLevel, judge.Index.Type, playSound);
    }

    private static bool IsLongNote(in JudgementComponentData judge) =>
        judge.Index.Type is EntityType.Hold or EntityType.Drag;

    /// <summary>
    /// A NaN or infinite coordinate carries through to the squared length, so one test covers both
    /// axes.
    /// </summary>
    private static bool HasPlace(in JudgementComponentData judge) =>
        float.IsFinite(judge.MiddlePointAtLineScreenSpace.LengthSquared());
}
