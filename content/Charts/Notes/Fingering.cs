using Tavrin.Content.Music.Scores;

namespace Tavrin.Content.Charts.Notes;

/// <summary>
/// Gives each cue a hand and a place, the way a player would take it, and leaves out those for which the difficulty
/// has no hand free. Times are in seconds.
/// </summary>
public sealed class Fingering(TempoMap tempo, Difficulty difficulty)
{
    // Notes closer than this are played by the hands in turn, or, if they are slides, in one sweep.
    private const double Quick = 0.34;
    private const double ShortestLongNote = 0.3;
    private const double ReleaseBeats = 0.25;
    private const float SlideStep = Lanes.Pitch / 2;
    private const float LongestMouseJump = 2 * Lanes.Pitch;

    private readonly List<Hit> _hits = [];

    public IReadOnlyList<Hit> Arrange(IEnumerable<Cue> cues)
    {
        foreach (var layer in cues.OrderBy(cue => cue.Layer).ThenBy(cue => cue.Beat).GroupBy(cue => cue.Layer))
        {
            var line = layer.ToList();
            foreach (var (index, cue) in line.Index())
                Place(cue, line.ElementAtOrDefault(index + 1));
        }

        return [.. _hits.OrderBy(hit => hit.Beat).Select(hit => hit with { X = hit.X * difficulty.Spread })];
    }

    private void Place(Cue cue, Cue? next)
    {
        var end = cue.IsLong ? EndOf(cue, next) : cue.Beat;
        if (cue.IsLong && Seconds(cue.Beat, end) < ShortestLongNote)
            (cue, end) = (cue with { Kind = NoteKind.Tap }, cue.Beat);

        var partner = _hits.Find(hit => hit.Beat == cue.Beat);
        if ((partner is not null && cue.IsFiller) || _hits.Exists(hit => Crowds(hit, cue)))
            return;

        var before = _hits.Where(hit => hit.Beat < cue.Beat).OrderBy(hit => hit.Beat).ToList();
        var first = partner?.Hand.Other() ?? FirstChoice(cue, before.LastOrDefault());
        foreach (var hand in (Hand[])[first, first.Other()])
        {
            if (!IsFree(hand, cue, end))
                continue;

            var x = partner is not null && !cue.IsPinned ? -partner.X : PlaceIn(hand, cue, next, before);
            _hits.Add(new Hit(cue, end, KeptToLimits(x, cue.Kind)));
            return;
        }
    }

    private double EndOf(Cue cue, Cue? next)
    {
        var end = cue.Sound.End - ReleaseBeats;
        while (next is not null && end > cue.Beat && Seconds(end, next.Beat) < difficulty.Gap)
            end -= ReleaseBeats;
        return end;
    }

    private Hand FirstChoice(Cue cue, Hit? last)
    {
        var own = Lanes.HandOf(cue.Lane!.Value);
        if (last is null || cue.IsPinned)
            return own;
        if (Continues(last, cue))
            return last.Hand;
        if (difficulty.Fingers == 1)
            return own;
        return cue.Layer > 0 || IsQuick(last.End, cue.Beat) ? last.Hand.Other() : own;
    }

    private float PlaceIn(Hand hand, Cue cue, Cue? next, List<Hit> before)
    {
        var wish = cue.Lane!.Value;
        var isOwn = Lanes.HandOf(wish) == hand;
        if (cue.IsPinned)
            return isOwn ? Lanes.X(wish) : -Lanes.X(wish);

        var own = before.FindAll(hit => hit.Hand == hand);
        if (own is [.., var previous] && Continues(previous, cue))
            return Sweep(previous, own.Count > 1 && previous.Kind == NoteKind.Slide ? own[^2] : null, cue);

        if (before is not [.., var last])
            return Lanes.X(wish);
        if (difficulty.Fingers == 1)
            return Math.Clamp(Lanes.X(wish), last.X - LongestMouseJump, last.X + LongestMouseJump);

        // While the hands take turns, each traces the whole contour in its own three lanes.
        var takesTurns = IsQuick(last.Beat, cue.Beat) || (next is not null && IsQuick(cue.Beat, next.Beat));
        var x = Lanes.X(isOwn && !takesTurns ? wish : Lanes.Within(hand, wish));
        return own is [.., var same] && same.X == x && IsJack(same, cue) ? StepAside(same, cue, Lanes.Pitch) : x;
    }

    // A place is struck twice running only for the same pitch, and never in a hurry.
    private bool IsJack(Hit same, Cue cue) => IsQuick(same.Beat, cue.Beat)
        || (same.Cue.Sound.Pitch != cue.Sound.Pitch && Seconds(same.Beat, cue.Beat) < 2 * Quick);

    /// <summary>A sweep keeps its direction until it runs out of room.</summary>
    private static float Sweep(Hit previous, Hit? earlier, Cue cue)
    {
        if (earlier is null || earlier.X == previous.X)
            return StepAside(previous, cue, SlideStep);

        var step = Math.Sign(previous.X - earlier.X) * SlideStep;
        return previous.X + (Math.Abs(previous.X + step) is >= Lanes.InnerLimit and <= Lanes.OuterLimit ? step : -step);
    }

    /// <summary>From the middle lane of a hand, the way the pitch goes; from the others, towards the middle one.</summary>
    private static float StepAside(Hit previous, Cue cue, float distance)
    {
        var middle = (int)previous.Hand * Lanes.Pitch * Lanes.PerHand / 2;
        var direction = previous.X == middle ? cue.Sound.Pitch - previous.Cue.Sound.Pitch : middle - previous.X;
        return previous.X + (direction < 0 ? -distance : distance);
    }

    private static float KeptToLimits(float x, NoteKind kind) =>
        kind is NoteKind.Slide or NoteKind.Drag ? MathF.CopySign(Math.Max(Math.Abs(x), Lanes.InnerLimit), x) : x;

    private bool Continues(Hit last, Cue cue) =>
        cue.Kind == NoteKind.Slide && !last.Cue.IsLong
        && Seconds(last.Beat, cue.Beat) < Quick + difficulty.SlideGap;

    private bool Crowds(Hit hit, Cue cue) =>
        hit.Beat != cue.Beat && Math.Abs(Seconds(hit.Beat, cue.Beat))
        < (hit.Kind == NoteKind.Slide || cue.Kind == NoteKind.Slide ? difficulty.SlideGap : difficulty.Gap);

    private bool IsFree(Hand hand, Cue cue, double end) => _hits.TrueForAll(hit =>
        (hit.Hand != hand && difficulty.Fingers > 1)
        || Seconds(hit.End, cue.Beat) >= RestBefore(cue.Kind)
        || Seconds(end, hit.Beat) >= RestBefore(hit.Kind));

    private double RestBefore(NoteKind kind) => kind == NoteKind.Slide ? difficulty.SlideGap : difficulty.Rest;

    private bool IsQuick(double from, double to) => Seconds(from, to) < Quick;

    private double Seconds(double from, double to) => tempo.SecondsAt(to) - tempo.SecondsAt(from);
}
