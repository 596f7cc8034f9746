using Tavrin.Engine.Logging;
using Tavrin.Gameplay.Scoring;
using Tavrin.Gameplay.Touches;
using static Tavrin.Gameplay.Judging.JudgementComponentData;

namespace Tavrin.Gameplay.Judging;

/// <summary>What a finger does as it lifts: it has a last go at slides and drags, and lets go of its hold.</summary>
public readonly struct JudgeReleaseJob(
    JudgementParameter parameter, JudgeEvent release, ScoreComponentData scoreCounter, float currentTime) : IEntityJob
{
    // The event carries the time at which the finger went down, which says nothing about the lift.
    private readonly JudgeEvent _lift = release with { Time = float.MaxNumber(release.Time, currentTime) };

    public void Execute(EntityWorld world, Entity entity) => Execute(ref world.Get<JudgementComponentData>(entity));

    public void Execute(ref JudgementComponentData judgeData)
    {
        if (!judgeData.CanBeJudged())
            return;

        switch (judgeData.Index.Type)
        {
            case EntityType.Tap:
                break;
            case EntityType.Slide:
                HandleSlide(ref judgeData);
                break;
            case EntityType.Drag:
                HandleDragNote(ref judgeData);
                break;
            case EntityType.Hold:
                HandleHoldNote(ref judgeData);
                break;
            default:
                throw new ArgumentOutOfRangeException("Not a note");
        }
    }

    private void HandleSlide(ref JudgementComponentData slide) =>
        JudgeHelper.MarkSlideInReach(ref slide, parameter, _lift);

    private void HandleDragNote(ref JudgementComponentData drag)
    {
        if (JudgeHelper.JudgeDrag(ref drag, parameter, _lift, parameter.BadTime))
            scoreCounter.Increase(JudgeLevel.Perfect, 1);
    }

    private void HandleHoldNote(ref JudgementComponentData hold)
    {
        if (hold.BindTouchId != _lift.TouchId)
            return;

        if (hold.State == JudgeState.Holding)
            JudgeHelper.LetGoOfHold(ref hold, currentTime, scoreCounter, "Release break");
        else
            EngineLog.Error("Wrong state in hold");
    }
}
