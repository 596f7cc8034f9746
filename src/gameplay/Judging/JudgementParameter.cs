namespace Tavrin.Gameplay.Judging;

/// <summary>
/// How near to a note a touch must be: in time, as half-widths in seconds, and in space, as pixels that grow with
/// the screen. The bounds themselves are outside.
/// </summary>
public readonly record struct JudgementParameter(
    float PerfectTime, float GoodTime, float BadTime, int Width, int Height)
{
    /// <summary>Widens every window for a long note.</summary>
    public const float LongNoteLooseRate = 1.5f;

    private const float ReferenceWidth = 1920;
    private const float ReferenceHeight = 1080;

    /// <summary>The reach of a tap or slide along its line.</summary>
    public float HorizonDistanceThreshold => Width * 250f / ReferenceWidth;

    /// <summary>The reach of a tap or slide across its line.</summary>
    public float VerticalDistanceThreshold => Height * 400f / ReferenceHeight;

    /// <summary>The reach of a hold or drag in any direction.</summary>
    public float CircleDistanceThreshold => Width * 333f / ReferenceWidth;

    /// <summary>The game's windows on a screen of the given size.</summary>
    public static JudgementParameter ForScreen(int width, int height) =>
        new(PerfectTime: 0.07f, GoodTime: 0.15f, BadTime: 0.2f, width, height);

    public bool InJudgeTimeRange(float currentTime, float expertTime, bool isLongNote) =>
        MathF.Abs(currentTime - expertTime) < Looseness(isLongNote) * BadTime;

    public bool InGoodTimeRange(float currentTime, float expertTime, bool isLongNote) =>
        MathF.Abs(currentTime - expertTime) < Looseness(isLongNote) * GoodTime;

    public bool IsMiss(float currentTime, float expertTime, bool isLongNote) =>
        expertTime + Looseness(isLongNote) * BadTime < currentTime;

    public bool IsBeforeJudgeTime(float currentTime, float expertTime, bool isLongNote) =>
        currentTime < expertTime - Looseness(isLongNote) * BadTime;

    /// <summary>Tests the touch against a rectangle that is centred on the note and turns with its line.</summary>
    public bool IsShortNoteCanTriggerInSpace(
        Vector2 noteMiddlePoint, Vector2 touchPosition, Vector2 normal,
        out float normalDistance, out float tangentDistance)
    {
        var difference = noteMiddlePoint - touchPosition;
        normalDistance = MathF.Abs(Vector2.Dot(difference, normal));
        // For a touch dead on the normal, rounding can leave the square just below zero.
        tangentDistance = MathF.Sqrt(MathF.Max(0, difference.LengthSquared() - normalDistance * normalDistance));
        return tangentDistance < HorizonDistanceThreshold && normalDistance < VerticalDistanceThreshold;
    }

    public bool IsLongNoteCanTriggerInSpace(Vector2 noteMiddlePoint, Vector2 touchPosition, float rate) =>
        Vector2.Distance(touchPosition, noteMiddlePoint) < CircleDistanceThreshold * rate;

    public JudgeLevel JudgeScoreLevel(float currentTime, float expectedTime, bool isLongNote)
    {
        var late = currentTime - expectedTime;
        var looseness = Looseness(isLongNote);
        return late < -looseness * BadTime ? JudgeLevel.TooEarly
            : late < -looseness * GoodTime ? JudgeLevel.EarlyBad
            : late < -looseness * PerfectTime ? JudgeLevel.EarlyGood
            : late < looseness * PerfectTime ? JudgeLevel.Perfect
            : late < looseness * GoodTime ? JudgeLevel.LateGood
            : late < looseness * BadTime ? JudgeLevel.LateBad
            : JudgeLevel.Miss;
    }

    private static float Looseness(bool isLongNote) => isLongNote ? LongNoteLooseRate : 1;
}
