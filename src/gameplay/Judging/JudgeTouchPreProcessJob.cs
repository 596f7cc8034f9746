/*
 * Runs over the notes for one touch-down, before JudgeTouchProcess reads the lists filled here,
 * makes its choice and clears them. Taps, slides and holds compete for the touch, so they are only
 * listed, unchanged. Drags do not compete: each one in reach takes its point at once, even if the
 * same touch also hits a tap.
 */
using Tavrin.Gameplay.Scoring;
using Tavrin.Gameplay.Touches;
using static Tavrin.Gameplay.Judging.JudgeSystem;

namespace Tavrin.Gameplay.Judging;

/// <summary>Lists the taps, slides and holds that a touch-down can reach, and judges the drags on the way.</summary>
public readonly struct JudgeTouchPreProcessJob(
    JudgementParameter parameter, JudgeEvent touch, TouchCandidates selected, ScoreComponentData scoreCounter)
    : IEntityJob
{
    // A touch-down takes a drag's point at most this many seconds early.
    private const float DragLead = 0.1f;

    public void Execute(EntityWorld world, Entity entity) =>
        Execute(ref world.Get<JudgementComponentData>(entity), entity);

    public void Execute(ref JudgementComponentData judgeData, Entity self)
    {
        if (!judgeData.CanBeJudged())
            return;

        switch (judgeData.Index.Type)
        {
            case EntityType.Tap:
                HandleTap(judgeData, self);
                break;
            case EntityType.Slide:
                HandleSlide(judgeData, self);
                break;
            case EntityType.Hold:
                HandleHold(judgeData, self);
                break;
            case EntityType.Drag:
                HandleDrag(ref judgeData, self);
                break;
        }
    }

    private void HandleTap(in JudgementComponentData tap, Entity self)
    {
        // The pair holds a copy, so the note itself changes only when JudgeTouchProcess sends its
        // result through the command buffer.
        if (JudgeHelper.IsShortNoteInTimeAndSpaceRange(tap, parameter, touch))
            selected.SelectedTaps.Add(new JudgePair(self, tap));
    }

    private void HandleSlide(in JudgementComponentData slide, Entity self)
    {
        if (JudgeHelper.IsShortNoteInTimeAndSpaceRange(slide, parameter, touch))
            selected.SelectedSlides.Add(new JudgePair(self, slide));
    }

    private void HandleHold(in JudgementComponentData hold, Entity self)
    {
        // Listing uses the long-note window, but JudgeTouchProcess grades the head by the short
        // one, so a listed hold may still prove too early and stay untouched.
        if (parameter.IsLongNoteCanTriggerInSpace(hold.MiddlePointAtLineScreenSpace, touch.Position, rate: 1)
            && parameter.InJudgeTimeRange(touch.Time, hold.FirstJudgeTime, isLongNote: true))
            selected.SelectedHolds.Add(new JudgePair(self, hold));
    }

    private void HandleDrag(ref JudgementComponentData drag, Entity self)
    {
        // JudgeDrag changes the note through the reference but leaves the scoring to this method.
        // For a point due at 10 s, a touch-down counts from about 9.9 s, a held finger only from
        // 9.95 s.
        if (!JudgeHelper.JudgeDrag(ref drag, parameter, touch, DragLead))
            return;

        scoreCounter.Increase(JudgeLevel.Perfect, 1);
        selected.SelectedDrags.Add(new JudgePair(self, drag));
    }
}
