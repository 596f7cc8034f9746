using Tavrin.Engine.Logging;
using Tavrin.Engine.Memory;
using Tavrin.Framework.UnsafeContainer;

namespace Tavrin.Gameplay.Judging;

/// <summary>When and where a note is to be touched, and how far its judging has come.</summary>
public struct JudgementComponentData : IDisposable
{
    public const int NoTouch = -1;

    public TypeIndex Index;

    /// <summary>Seconds of music, ascending; not created for a note that is only shown.</summary>
    public Native1DArray<float> JudgeTimes;

    /// <summary>The finger on a hold.</summary>
    public int BindTouchId = NoTouch;

    public JudgeState State;

    /// <summary>The latest result. All points of a hold count at the level of its head.</summary>
    public JudgeLevel JudgeLevel;

    public Vector2 MiddlePointScreenSpace;

    /// <summary>The point of the line beneath the note: touches are measured from it and effects play on it.</summary>
    public Vector2 MiddlePointAtLineScreenSpace;

    /// <summary>The direction on the screen that is across the line; zero when there is none.</summary>
    public Vector2 Normal;

    public float NormalDistance;
    public float TangentDistance;
    public float CircleDistance;
    public float OffsetTime;

    /// <summary>The next of <see cref="JudgeTimes"/> to be judged. Copies of this record share it.</summary>
    public NativeCounter NextTriggerPointIndex = new(Allocator.Persistent);

    public bool CanPlayHitEffect;

    public JudgementComponentData(TypeIndex index, float judgeTime, bool isTrigger)
        : this(index, [judgeTime], isTrigger)
    {
    }

    public JudgementComponentData(TypeIndex index, ReadOnlySpan<float> judgeTimes, bool isTrigger)
    {
        Index = index;
        State = isTrigger ? JudgeState.Ready : JudgeState.WithoutJudge;
        if (isTrigger)
            JudgeTimes = new Native1DArray<float>(judgeTimes, Allocator.Persistent);
    }

    public enum JudgeState
    {
        WithoutJudge,
        Ready,
        Holding,
        Judged,

        /// <summary>A hold that was completed early and stays in view until its end.</summary>
        JudgedButShow,

        /// <summary>A slide, or the end of a drag, that is earned and will count when its time comes.</summary>
        JudgedDelayEffectForSlide,
        Missed,
    }

    public readonly float FirstJudgeTime => JudgeTimes[0];

    public readonly float NextJudgeTime => JudgeTimes[(int)NextTriggerPointIndex.Value];

    public readonly float LastJudgeTime => JudgeTimes[JudgeTimes.Length - 1];

    public readonly int RemainingPoints => JudgeTimes.Length - (int)NextTriggerPointIndex.Value;

    public readonly bool CanBeJudged()
    {
        if (State is not (JudgeState.Ready or JudgeState.Holding or JudgeState.JudgedDelayEffectForSlide)
            || JudgeTimes.Length == 0)
            return false;

        if (RemainingPoints > 0)
            return true;

        EngineLog.Error("Judge time reach the edge, but not set a correct JudgeState");
        return false;
    }

    public readonly bool IsJudgeTimeAvailable()
    {
        if (JudgeTimes.Length > 0)
            return true;

        EngineLog.Error("Judge time is invalid");
        return false;
    }

    /// <summary>Takes the next point at a level and asks for its effect. The last point finishes the note.</summary>
    public void TakeNextPoint(JudgeLevel level)
    {
        NextTriggerPointIndex.Increase();
        JudgeLevel = level;
        CanPlayHitEffect = true;
        if (RemainingPoints <= 0)
            State = JudgeState.Judged;
    }

    /// <summary>Takes all points that are left at once and asks for an effect.</summary>
    /// <returns>How many there were.</returns>
    public int TakeRemainingPoints(JudgeLevel level, JudgeState state)
    {
        var remaining = RemainingPoints;
        NextTriggerPointIndex.Increase(remaining);
        (JudgeLevel, State, CanPlayHitEffect) = (level, state, true);
        return remaining;
    }

    public void Dispose()
    {
        JudgeTimes.Dispose();
        NextTriggerPointIndex.Dispose();
    }
}
