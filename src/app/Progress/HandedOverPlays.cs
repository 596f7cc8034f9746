using Google.Protobuf.Collections;
using TavrinProto;

namespace Tavrin.App.Progress;

/// <summary>
/// The record's plays as the game's thread last handed them over, for a worker to write out. A hand-over costs the new
/// plays alone, since a play once stored never changes: the plays are kept in blocks that are never moved or written
/// over, so that a worker reads what it was handed while more are added.
/// </summary>
internal sealed class HandedOverPlays
{
    // Small, so that a new block costs a save a few kilobytes only.
    private const int BlockLength = 1024;

    private SongScore[][] _blocks = [];
    private int _count;

    /// <summary>Takes in the plays added since the last hand-over, or all of them when the record has been rewritten.</summary>
    public Handed HandOver(RepeatedField<SongScore> plays)
    {
        if (!BeginsWithHanded(plays))
            (_blocks, _count) = ([], 0);

        for (; _count < plays.Count; _count++)
        {
            if (_count % BlockLength == 0 && _count / BlockLength == _blocks.Length)
                Array.Resize(ref _blocks, Math.Max(4, _blocks.Length * 2));
            var block = _blocks[_count / BlockLength] ??= new SongScore[BlockLength];
            block[_count % BlockLength] = plays[_count];
        }

        return new(_blocks, _count);
    }

    // Plays of a record that has been merged with another are put in another order, or are other objects: the first
    // or the last of those handed over is then not where it was.
    private bool BeginsWithHanded(RepeatedField<SongScore> plays) =>
        _count == 0 || (_count <= plays.Count && ReferenceEquals(plays[0], _blocks[0][0]) &&
            ReferenceEquals(plays[_count - 1], this[_count - 1]));

    private SongScore this[int index] => _blocks[index / BlockLength][index % BlockLength];

    /// <summary>The first plays of some blocks; it may be read on any thread.</summary>
    public readonly struct Handed(SongScore[][] blocks, int count)
    {
        public int Count => count;

        public void AddTo(RepeatedField<SongScore> plays)
        {
            for (var start = 0; start < count; start += BlockLength)
                plays.Add(new ArraySegment<SongScore>(blocks[start / BlockLength], 0, Math.Min(BlockLength, count - start)));
        }
    }
}
