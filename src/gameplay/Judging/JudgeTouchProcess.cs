using Tavrin.Engine.Logging;
using Tavrin.Gameplay.Scoring;
using Tavrin.Gameplay.Touches;
using static Tavrin.Gameplay.Judging.JudgementComponentData;
using static Tavrin.Gameplay.Judging.JudgeSystem;

namespace Tavrin.Gameplay.Judging;

/// <summary>
/// Decides what one touch-down hits: a single tap or hold, or else slides. A touch that is well early for its tap
/// or hold goes to a slide that comes just before, so that playing the slide does not spoil the next note.
/// </summary>
public readonly struct JudgeTouchProcess(
    float currentTime,
    JudgementParameter parameter,
    JudgeEvent touch,
    TouchCandidates selected,
    List<JudgePair> availableSlides,
    CommandBuffer<JudgementComponentData> commands,
    ScoreComponentData scoreCounter)
{
    // A tap due this many seconds before a hold wins over it, wherever the touch is.
    private const float TapPrecedence = 0.1f;

    // A slide is "just before" a note when it is less than this many seconds before, on a line within 60 degrees.
    private const float JustBefore = 0.1f;
    private const float CosineOf60Degrees = 0.49999997f;

    // A slide under the finger claims an early touch when it is more than this many seconds before the note.
    private const float SlidePrecedence = 0.075f;

    public void Execute()
    {
        if (TryFindBestTapOrHold(out var best)
            && CanJudgeTapOrHold(best.JudgeData)
            && (IsNearlyDue(best.JudgeData) || !IsSlideBefore(best)))
            JudgeTapOrHold(best);
        else
            JudgeSlide();

        selected.Clear();
    }

    private bool TryFindBestTapOrHold(out JudgePair result)
    {
        var (tap, hold) = (BestTap(), BestHold());
        var best = tap is null || hold is null ? tap ?? hold : HoldBeatsTap(hold.Value, tap.Value) ? hold : tap;
        result = best.GetValueOrDefault();
        return best.HasValue;
    }

    private JudgePair? BestTap()
    {
        JudgePair? best = null;
        foreach (var tap in selected.SelectedTaps)
        {
            if (best is null
                || (parameter.InGoodTimeRange(touch.Time, Due(tap), isLongNote: false) && Due(tap) < Due(best.Value)))
                best = tap;
        }
        return best;
    }

    private JudgePair? BestHold()
    {
        JudgePair? best = null;
        foreach (var hold in selected.SelectedHolds)
        {
            if (best is null
                || (parameter.InGoodTimeRange(touch.Time, Due(hold), isLongNote: true)
                    && Distance(hold) < Distance(best.Value)))
                best = hold;
        }
        return best;
    }

    private bool HoldBeatsTap(JudgePair hold, JudgePair tap) =>
        Due(tap) >= Due(hold) - TapPrecedence && Distance(hold) < Distance(tap);

    private bool IsNearlyDue(in JudgementComponentData note) =>
        touch.Time > note.FirstJudgeTime - (0.5f * parameter.PerfectTime + 0.5f * parameter.GoodTime);

    private bool IsSlideBefore(JudgePair pair)
    {
        foreach (var slide in availableSlides)
        {
            if (Due(slide) < Due(pair) && Due(pair) < Due(slide) + JustBefore
                && Vector2.Dot(slide.JudgeData.Normal, pair.JudgeData.Normal) > CosineOf60Degrees)
                return true;
        }
        return false;
    }

    private bool CanJudgeTapOrHold(in JudgementComponentData bestTap)
    {
        if (touch.Time > bestTap.FirstJudgeTime - parameter.PerfectTime * JudgementParameter.LongNoteLooseRate)
            return true;

        foreach (var slide in availableSlides)
        {
            if (JudgeHelper.IsShortNoteInSpaceRange(slide.JudgeData, parameter, touch)
                && Due(slide) < bestTap.FirstJudgeTime - SlidePrecedence)
                return false;
        }
        return true;
    }

    private void JudgeTapOrHold(JudgePair bestNote)
    {
        var note = bestNote.JudgeData;
        if (note.JudgeTimes.Length == 0)
        {
            EngineLog.Error("Invalid judge time on hold");
            return;
        }

        // A hold is a candidate within the long windows, but its head is graded like a tap.
        var level = parameter.JudgeScoreLevel(touch.Time, note.FirstJudgeTime, isLongNote: false);
        if (level == JudgeLevel.TooEarly)
            return;

        var isHold = note.Index.Type == EntityType.Hold;
        if (isHold && !level.KeepsCombo())
        {
            scoreCounter.Increase(JudgeLevel.Miss, note.TakeRemainingPoints(level, JudgeState.Missed));
        }
        else
        {
            if (isHold)
                (note.State, note.BindTouchId) = (JudgeState.Holding, touch.TouchId);
            note.TakeNextPoint(level);
            scoreCounter.Increase(level, 1);
        }
        commands.Set(bestNote.Entity, note);
    }

    /// <summary>Marks every slide that is already past, and the first of those still to come.</summary>
    private void JudgeSlide()
    {
        JudgePair? upcoming = null;
        foreach (var slide in selected.SelectedSlides)
        {
            if (slide.JudgeData.JudgeTimes.Length == 0)
                EngineLog.Error("Slide is invalid for judeg");
            else if (Due(slide) < currentTime)
                JudgeSlide(slide);
            else if (upcoming is null || Due(slide) < Due(upcoming.Value))
                upcoming = slide;
        }

        if (upcoming is not null)
            JudgeSlide(upcoming.Value);
    }

    private void JudgeSlide(JudgePair slide) =>
        commands.Set(slide.Entity, slide.JudgeData with { State = JudgeState.JudgedDelayEffectForSlide });

    private float Distance(in JudgePair note) =>
        Vector2.Distance(touch.Position, note.JudgeData.MiddlePointAtLineScreenSpace);

    private static float Due(in JudgePair note) => note.JudgeData.FirstJudgeTime;
}
