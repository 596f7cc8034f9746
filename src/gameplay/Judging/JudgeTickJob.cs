/*
 * Runs at the end of each update, after the frame's touch events, so a touch has its say before
 * the clock can miss the note. The state picks one branch per run: open notes may be missed,
 * points earned in advance wait until they are due, and decided notes are retired or reopened. A
 * note that changes state here is handled under its new state in a later run.
 */
using Tavrin.Engine.Logging;
using Tavrin.Gameplay.Scoring;
using static Tavrin.Gameplay.Judging.JudgementComponentData;

namespace Tavrin.Gameplay.Judging;

/// <summary>
/// What the clock alone does to a note: it misses what has passed, counts what was earned in advance, closes what
/// is over, and makes a note new again when it goes back before it.
/// </summary>
public readonly struct JudgeTickJob(float currentTime, JudgementParameter parameter, ScoreComponentData scoreCounter)
    : IEntityJob
{
    /// <summary>How many seconds after its last judge time a missed note is closed.</summary>
    public const float MissedNoteLinger = 0.5f;

    public void Execute(EntityWorld world, Entity entity) => Execute(ref world.Get<JudgementComponentData>(entity));

    public void Execute(ref JudgementComponentData judgeData)
    {
        if (judgeData.State == JudgeState.WithoutJudge)
            return;

        if (judgeData.JudgeTimes.Length == 0)
        {
            EngineLog.Error("Invalid judge time array");
            return;
        }

        switch (judgeData.State)
        {
            case JudgeState.Ready or JudgeState.Holding:
                TickOpenNote(ref judgeData);
                break;
            // Nothing is scored here: LetGoOfHold, for one, counts a hold's remaining points as it
            // sets this state.
            case JudgeState.JudgedButShow when currentTime >= judgeData.LastJudgeTime:
                judgeData.State = JudgeState.Judged;
                break;
            // The point was earned earlier but scores only once it is due, one point per run.
            case JudgeState.JudgedDelayEffectForSlide
                when judgeData.RemainingPoints > 0 && currentTime >= judgeData.NextJudgeTime:
                judgeData.TakeNextPoint(JudgeLevel.Perfect);
                scoreCounter.Increase(JudgeLevel.Perfect, 1);
                break;
            case JudgeState.Judged or JudgeState.Missed:
                TickDecidedNote(ref judgeData);
                break;
        }
    }

    private void TickOpenNote(ref JudgementComponentData note)
    {
        if (note.RemainingPoints <= 0)
        {
            EngineLog.Error("Not a valid situation");
            EngineLog.Error(note.Index.Type.ToString());
        }
        else if (note.Index.Type == EntityType.Drag && note.RemainingPoints == 1
            && JudgeHelper.IsInFreeTail(note, currentTime))
        {
            // Tested before the miss, so the clock cannot miss a drag's last point here. With a
            // last judge time of 10 s, a run after 9.7 s marks it as earned, and a later run
            // counts it.
            note.State = JudgeState.JudgedDelayEffectForSlide;
        }
        else if (parameter.IsMiss(currentTime, note.NextJudgeTime, isLongNote: false))
        {
            Miss(ref note);
        }
    }

    private void Miss(ref JudgementComponentData note)
    {
        if (note.Index.Type == EntityType.Hold)
        {
            if (note.NextTriggerPointIndex.Value == 0)
                EngineLog.Info("Tick break at front");
            else
                EngineLog.Error("Tick break at middle with error");
        }

        (note.JudgeLevel, note.State, note.CanPlayHitEffect) = (JudgeLevel.Miss, JudgeState.Missed, true);
        // All remaining points are missed at once: with two of five taken, this counts three. The
        // Missed state set above keeps the next run from counting them again.
        scoreCounter.Increase(JudgeLevel.Miss, note.RemainingPoints);
    }

    private void TickDecidedNote(ref JudgementComponentData note)
    {
        // Tested first, so a clock that has gone back reopens the note with no grade, no bound
        // finger and its first point next.
        if (parameter.IsBeforeJudgeTime(currentTime, note.FirstJudgeTime, isLongNote: false))
        {
            (note.JudgeLevel, note.State, note.CanPlayHitEffect) = (JudgeLevel.None, JudgeState.Ready, false);
            note.NextTriggerPointIndex.Reset(0);
            note.BindTouchId = NoTouch;
        }
        else if (currentTime > note.LastJudgeTime + MissedNoteLinger)
        {
            note.State = JudgeState.Judged;
        }
    }
}
