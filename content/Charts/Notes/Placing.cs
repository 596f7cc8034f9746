using Tavrin.Content.Music.Scores;

namespace Tavrin.Content.Charts.Notes;

/// <summary>Finds the hand and the place where a note lies best, after those that have been played.</summary>
public sealed class Placing(TempoMap tempo, Difficulty difficulty)
{
    // Notes fewer seconds apart than this are played by the hands in turn, or, if they are slides, in one sweep.
    private const double Quick = 0.34;
    private const float SlideStep = Lanes.Pitch / 2;
    private const float LongestMouseJump = 2 * Lanes.Pitch;

    // What a hand dislikes, counted in lanes by which a note would rather be out of place.
    private const float JackCost = 2.5f;
    private const float LeapCost = 1.5f;

    public Hand FirstChoice(Cue cue, List<Hit> played)
    {
        var own = Lanes.HandOf(cue.Lane!.Value);
        if (played is not [.., var last] || cue.IsPinned)
            return own;
        if (last.Beat == cue.Beat)
            return last.Hand.Other();
        if (played.FindLast(hit => hit.Cue.Layer == cue.Layer) is { } run && Continues(run, cue))
            return run.Hand;
        if (difficulty.Fingers == 1 || (played is [.., var partner, _] && partner.Beat == last.Beat))
            return own;
        return cue.IsFiller || IsQuick(last.End, cue.Beat) ? last.Hand.Other() : own;
    }

    public float PlaceOf(Cue cue, Hand hand, List<Hit> played, Cue? next)
    {
        var x = Choose(cue, hand, played, next);
        var least = cue.Kind is NoteKind.Slide or NoteKind.Drag ? Lanes.InnerLimit : 0;
        return (int)hand * Math.Max(Math.Abs(x), least);
    }

    private float Choose(Cue cue, Hand hand, List<Hit> played, Cue? next)
    {
        var lane = cue.Lane!.Value;
        if (cue.IsPinned || played is not [.., var last])
            return Lanes.X(lane);

        var own = played.FindAll(hit => hit.Hand == hand);
        if (own is [.., var previous] && Continues(previous, cue))
            return Sweep(previous, own is [.., var earlier, { Kind: NoteKind.Slide }] ? earlier : null, cue);
        if (difficulty.Fingers == 1)
            return Math.Clamp(Lanes.X(lane), last.X - LongestMouseJump, last.X + LongestMouseJump);

        // A chord is a mirror image. While the hands take turns, each traces the whole contour in its own lanes.
        var takesTurns = IsQuick(last.Beat, cue.Beat) || (next is not null && IsQuick(cue.Beat, next.Beat));
        var wish = last.Beat == cue.Beat ? -last.X
            : Lanes.X(Lanes.HandOf(lane) == hand && !takesTurns ? lane : Lanes.Within(hand, lane));
        return Lanes.Of(hand).MinBy(x => Math.Abs(x - wish) / Lanes.Pitch + Strain(own.LastOrDefault(), x, cue));
    }

    /// <summary>
    /// A place is struck twice running only for one pitch, and in a hurry a hand goes only next door.
    /// </summary>
    private float Strain(Hit? previous, float x, Cue cue)
    {
        if (previous is null)
            return 0;

        var isHurried = IsQuick(previous.End, cue.Beat);
        var isNewPitch = previous.Cue.Layer == cue.Layer && previous.Cue.Sound.Pitch != cue.Sound.Pitch
            && tempo.SecondsBetween(previous.End, cue.Beat) < 2 * Quick;
        return Math.Abs(x - previous.X) switch
        {
            0 when isHurried || isNewPitch => JackCost,
            > Lanes.Pitch when isHurried => LeapCost,
            _ => 0,
        };
    }

    /// <summary>
    /// A sweep sets out towards the hand's middle lane, or from there the way the pitch goes, and keeps its direction
    /// until it runs out of room.
    /// </summary>
    private static float Sweep(Hit previous, Hit? earlier, Cue cue)
    {
        var middle = Lanes.Of(previous.Hand).Average();
        var direction = earlier is not null ? previous.X - earlier.X
            : previous.X != middle ? middle - previous.X
            : cue.Sound.Pitch - previous.Cue.Sound.Pitch;
        var step = MathF.CopySign(SlideStep, direction);
        return previous.X + (Math.Abs(previous.X + step) is >= Lanes.InnerLimit and <= Lanes.OuterLimit ? step : -step);
    }

    private bool Continues(Hit last, Cue cue) => cue.Kind == NoteKind.Slide && !last.Cue.IsLong
        && tempo.SecondsBetween(last.Beat, cue.Beat) < Quick + difficulty.SlideGap;

    private bool IsQuick(double from, double to) => tempo.SecondsBetween(from, to) < Quick;
}
