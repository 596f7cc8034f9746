using Tavrin.Engine.Logging;
using Tavrin.Gameplay.Scoring;
using Tavrin.Gameplay.Touches;
using static Tavrin.Gameplay.Judging.JudgementComponentData;

namespace Tavrin.Gameplay.Judging;

/// <summary>The rules that touch-downs, held fingers and lifts have in common.</summary>
public static class JudgeHelper
{
    /// <summary>A finger that is already down takes a drag's point at most this many seconds early.</summary>
    public const float HeldDragLead = 0.05f;

    // For this many seconds before its end, a long note is complete whatever the finger does.
    private const float FreeTail = 0.3f;

    public static bool IsShortNoteInTimeAndSpaceRange(
        in JudgementComponentData judgeData, in JudgementParameter parameter, in JudgeEvent judgeEvent) =>
        parameter.InJudgeTimeRange(judgeEvent.Time, judgeData.FirstJudgeTime, isLongNote: false)
        && IsShortNoteInSpaceRange(judgeData, parameter, judgeEvent);

    public static bool IsShortNoteInSpaceRange(
        in JudgementComponentData judgeData, in JudgementParameter parameter, in JudgeEvent judgeEvent) =>
        parameter.IsShortNoteCanTriggerInSpace(
            judgeData.MiddlePointAtLineScreenSpace, judgeEvent.Position, judgeData.Normal, out _, out _);

    /// <summary>Takes the drag's next point as Perfect if the event reaches it. The caller counts it.</summary>
    /// <param name="forwardJudgeTime">How many seconds early the event may be.</param>
    public static bool JudgeDrag(
        ref JudgementComponentData judgeData, in JudgementParameter parameter, in JudgeEvent judgeEvent,
        float forwardJudgeTime)
    {
        if (!parameter.IsLongNoteCanTriggerInSpace(judgeData.MiddlePointAtLineScreenSpace, judgeEvent.Position, 1))
            return false;

        var due = judgeData.NextJudgeTime;
        if (!parameter.InJudgeTimeRange(judgeEvent.Time, due, isLongNote: false)
            || judgeEvent.Time < due - forwardJudgeTime
            || (judgeEvent.Type == JudgeEvent.TouchType.Holding && judgeEvent.Time < due - HeldDragLead))
            return false;

        judgeData.State = JudgeState.Holding;
        judgeData.TakeNextPoint(JudgeLevel.Perfect);
        return true;
    }

    internal static void MarkSlideInReach(
        ref JudgementComponentData slide, in JudgementParameter parameter, in JudgeEvent judgeEvent)
    {
        if (IsShortNoteInTimeAndSpaceRange(slide, parameter, judgeEvent))
            slide.State = JudgeState.JudgedDelayEffectForSlide;
    }

    internal static bool IsInFreeTail(in JudgementComponentData judgeData, float time) =>
        time > judgeData.LastJudgeTime - FreeTail;

    /// <summary>Ends a hold whose finger is gone: complete if that is near its end, otherwise broken.</summary>
    internal static void LetGoOfHold(
        ref JudgementComponentData hold, float time, in ScoreComponentData score, string breakMessage)
    {
        if (IsInFreeTail(hold, time))
        {
            score.Increase(hold.JudgeLevel, hold.TakeRemainingPoints(hold.JudgeLevel, JudgeState.JudgedButShow));
            return;
        }

        score.Increase(JudgeLevel.Miss, hold.TakeRemainingPoints(JudgeLevel.Miss, JudgeState.Missed));
        EngineLog.Info(breakMessage);
    }
}
