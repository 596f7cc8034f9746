using TavrinProto;

namespace Tavrin.App.Progress;

/// <summary>
/// What follows from all the plays of a record, in their order, worked out once and then kept up to date from each
/// play added: asking again after a play costs that play alone. When the plays have been put in another order, as a
/// merge with a record saved elsewhere does, it is worked out again from the first.
/// </summary>
/// <param name="fold">What follows from the plays before and one more.</param>
internal sealed class PlayFold<T>(T none, Func<T, SongScore, T> fold) where T : struct
{
    private IReadOnlyList<SongScore>? _plays;
    private int _count;
    private SongScore? _first;
    private SongScore? _last;
    private T _value;

    public T Over(IReadOnlyList<SongScore> plays)
    {
        if (_plays is null || !BeginsWithFolded(plays))
            (_plays, _count, _value) = (plays, 0, none);

        for (; _count < plays.Count; _count++)
            _value = fold(_value, plays[_count]);
        if (_count > 0)
            (_first, _last) = (plays[0], plays[_count - 1]);
        return _value;
    }

    // Plays of a merged record are in another order, or are other objects: the first or the last of those folded is
    // then not where it was.
    private bool BeginsWithFolded(IReadOnlyList<SongScore> plays) =>
        ReferenceEquals(plays, _plays) && _count <= plays.Count &&
        (_count == 0 || (ReferenceEquals(plays[0], _first) && ReferenceEquals(plays[_count - 1], _last)));
}
