using Tavrin.Content.Music.Scores;

namespace Tavrin.Content.Charts.Notes;

/// <summary>
/// The notes of a song: for each section, a pattern for each difficulty, easiest first. A section that is not
/// written here is played like the one that it repeats.
/// </summary>
public sealed class Sheet
{
    // The tune is spread over the lanes this many bars at a time, so a phrase that returns lies where it lay before.
    private const int PhraseBars = 2;

    private readonly Dictionary<string, Pattern[]> _sections = [];

    public Pattern[] this[string section]
    {
        get => _sections[section];
        init => _sections[section] = value;
    }

    /// <summary>Each with the lane that it would like.</summary>
    public IEnumerable<Cue> Cues(Score score, Difficulty difficulty) =>
        from section in score.Sections
        from cue in PatternsOf(section)[difficulty.Index].In(score, section)
        group cue by (section, cue.Layer, (int)(cue.Beat - section.Start) / (PhraseBars * score.BeatsPerBar))
        into phrase
        from cue in FollowContour([.. phrase])
        select cue;

    private Pattern[] PatternsOf(Section section) =>
        _sections.GetValueOrDefault(section.Name) ?? this[section.Repeats ?? section.Name];

    /// <summary>
    /// Low notes to the left and high ones to the right. A drum, having one pitch, goes from hand to hand.
    /// </summary>
    private static IEnumerable<Cue> FollowContour(List<Cue> phrase)
    {
        int[] drumming = [1, 4, 2, 3];
        var pitches = phrase.Select(cue => cue.Sound.Pitch).Distinct().Order().ToList();
        var margin = pitches.Count < Lanes.PerHand + 1 ? 1 : 0;
        return phrase.Select((cue, i) => cue with
        {
            Lane = cue.Lane ?? (pitches.Count == 1 ? drumming[i % drumming.Length] : LaneOf(cue.Sound.Pitch)),
        });

        int LaneOf(int pitch) => (int)Math.Round(
            double.Lerp(margin, Lanes.Count - 1 - margin, pitches.IndexOf(pitch) / (pitches.Count - 1.0)));
    }
}
