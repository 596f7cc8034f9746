using TavrinProto;

namespace Tavrin.App.Progress;

/// <summary>
/// Joins a record that was saved from elsewhere, by another machine through a synced folder, into this run's. Of the
/// plays in the file, those that were not there when it was last read join the record; of the record's, those that
/// were, and are missing now, stay in it, as do those of this run. No play is counted twice. The fields that this
/// version does not know are taken from the file, which a later version may have written.
/// </summary>
internal static class RecordMerge
{
    /// <param name="playsRead">How many of the record's first plays the file held when it was last read.</param>
    /// <param name="isWhole">
    /// False for what could be read of a damaged file. The fields that this version does not know come last in a file,
    /// so the record then keeps its own.
    /// </param>
    /// <returns>The plays that joined.</returns>
    public static List<SongScore> Join(PlayerInfo record, int playsRead, PlayerInfo onDisk, bool isWhole)
    {
        if (isWhole)
            record.TakeUnknownFieldsOf(onDisk);

        var read = record.Scores.Take(playsRead).ToList();
        if (onDisk.Scores.SequenceEqual(read))
            return [];

        var joined = Lacking(onDisk.Scores, read);
        List<SongScore> kept = [.. Lacking(read, onDisk.Scores), .. record.Scores.Skip(playsRead)];
        record.Scores.Clear();
        record.Scores.Add(onDisk.Scores);
        record.Scores.Add(kept);
        return joined;
    }

    // Those of the plays that the others lack, each as many times over as it is lacking.
    private static List<SongScore> Lacking(IEnumerable<SongScore> plays, IEnumerable<SongScore> others)
    {
        Dictionary<SongScore, int> unmatched = [];
        foreach (var other in others)
            unmatched[other] = unmatched.GetValueOrDefault(other) + 1;

        List<SongScore> lacking = [];
        foreach (var play in plays)
        {
            if (unmatched.GetValueOrDefault(play) is var count and > 0)
                unmatched[play] = count - 1;
            else
                lacking.Add(play);
        }

        return lacking;
    }
}
