using Tavrin.Content.Music.Scores;

namespace Tavrin.Content.Charts.Notes;

/// <summary>
/// Goes through a song as a player would and gives each cue a hand. It leaves out those for which the difficulty has
/// no hand free, and those that would take a hand from a cue that matters more. Times are in seconds.
/// </summary>
public sealed class Fingering(TempoMap tempo, Difficulty difficulty)
{
    private const double ShortestLongNote = 0.3;
    private const double ReleaseBeats = 0.25;

    private readonly List<Hit> _hits = [];
    private readonly Placing _placing = new(tempo, difficulty);

    public IReadOnlyList<Hit> Arrange(IEnumerable<Cue> cues)
    {
        Cue[] all =
        [
            .. cues.OrderBy(cue => cue.Beat).ThenBy(cue => cue.Layer).GroupBy(cue => cue.Beat)
                .SelectMany(chord => chord.Where((cue, i) => i == 0 || !cue.IsFiller).Take(difficulty.Fingers)),
        ];
        foreach (var (index, cue) in all.Index())
            Take(cue, [.. all[index..].Where(later => later.Beat > cue.Beat)]);

        return [.. _hits.Select(hit => hit with { X = hit.X * difficulty.Spread })];
    }

    private void Take(Cue cue, List<Cue> later)
    {
        var end = cue.IsLong ? EndOf(cue, later.Find(next => next.Layer <= cue.Layer)) : cue.Beat;
        if (cue.IsLong && tempo.SecondsBetween(cue.Beat, end) < ShortestLongNote)
            (cue, end) = (cue with { Kind = NoteKind.Tap }, cue.Beat);

        var betters = later.FindAll(next =>
            next.Layer < cue.Layer && tempo.SecondsBetween(end, next.Beat) < difficulty.Rest);
        if (_hits.Select(hit => hit.Cue).Concat(betters).Any(other => Crowds(other, cue)))
            return;

        var first = _placing.FirstChoice(cue, _hits);
        foreach (var hand in (Hand[])[first, first.Other()])
        {
            if (!IsFree(hand, cue) || !CanTakeAlone(hand.Other(), betters))
                continue;

            _hits.Add(new Hit(cue, end, _placing.PlaceOf(cue, hand, _hits, later.FirstOrDefault())));
            return;
        }
    }

    private double EndOf(Cue cue, Cue? next)
    {
        var end = cue.Sound.End - ReleaseBeats;
        while (next is not null && end > cue.Beat && tempo.SecondsBetween(end, next.Beat) < difficulty.Gap)
            end -= ReleaseBeats;
        return end;
    }

    private bool Crowds(Cue one, Cue other) =>
        one.Beat != other.Beat && Math.Abs(tempo.SecondsBetween(one.Beat, other.Beat))
        < (one.Kind == NoteKind.Slide || other.Kind == NoteKind.Slide ? difficulty.SlideGap : difficulty.Gap);

    private bool IsFree(Hand hand, Cue cue) => _hits.TrueForAll(hit =>
        (hit.Hand != hand && difficulty.Fingers > 1)
        || tempo.SecondsBetween(hit.End, cue.Beat) >= RestBefore(cue));

    private double RestBefore(Cue cue) => cue.Kind == NoteKind.Slide ? difficulty.SlideGap : difficulty.Rest;

    // The cues all come within one rest, so a hand can strike only one of them.
    private bool CanTakeAlone(Hand hand, List<Cue> cues) => cues.FindAll(cue => cue.Kind != NoteKind.Slide) switch
    {
        [] => true,
        [var only] => difficulty.Fingers > 1 && IsFree(hand, only),
        _ => false,
    };
}
