using Tavrin.Engine.Logging;
using Tavrin.Gameplay.Scoring;
using Tavrin.Gameplay.Touches;
using static Tavrin.Gameplay.Judging.JudgementComponentData;

namespace Tavrin.Gameplay.Judging;

/// <summary>What a finger does by being down: it marks slides, takes drag points and keeps its hold going.</summary>
public readonly struct JudgeHoldingJob(
    JudgementParameter parameter, JudgeEvent holding, ScoreComponentData scoreCounter) : IEntityJob
{
    // Once it has a hold, a finger may drift to this many times the reach of a touch-down.
    private const float DriftRate = 1.6f;

    // A hold's points are taken this many seconds early.
    private const float TickLead = 0.03f;

    public void Execute(EntityWorld world, Entity entity) => Execute(ref world.Get<JudgementComponentData>(entity));

    public void Execute(ref JudgementComponentData judgeData)
    {
        if (judgeData.Index.Type == EntityType.Tap || !judgeData.CanBeJudged())
            return;

        switch (judgeData.Index.Type)
        {
            case EntityType.Slide:
                HandleSlideHolding(ref judgeData);
                break;
            case EntityType.Drag:
                HandleDragNoteHolding(ref judgeData);
                break;
            case EntityType.Hold:
                HandleHoldNoteHolding(ref judgeData);
                break;
            default:
                EngineLog.Error("Not a note");
                break;
        }
    }

    private void HandleSlideHolding(ref JudgementComponentData slide) =>
        JudgeHelper.MarkSlideInReach(ref slide, parameter, holding);

    private void HandleDragNoteHolding(ref JudgementComponentData drag)
    {
        if (JudgeHelper.JudgeDrag(ref drag, parameter, holding, JudgeHelper.HeldDragLead))
            scoreCounter.Increase(JudgeLevel.Perfect, 1);
    }

    private void HandleHoldNoteHolding(ref JudgementComponentData hold)
    {
        if (hold.State != JudgeState.Holding || hold.BindTouchId != holding.TouchId)
            return;

        if (!parameter.IsLongNoteCanTriggerInSpace(hold.MiddlePointAtLineScreenSpace, holding.Position, DriftRate))
        {
            JudgeHelper.LetGoOfHold(ref hold, holding.Time, scoreCounter, "Leave circle break");
        }
        else if (holding.Time >= hold.NextJudgeTime - TickLead)
        {
            hold.TakeNextPoint(hold.JudgeLevel);
            scoreCounter.Increase(hold.JudgeLevel, 1);
        }
    }
}
