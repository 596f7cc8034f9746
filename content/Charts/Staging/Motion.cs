using TavrinProto;

namespace Tavrin.Content.Charts.Staging;

/// <summary>A value that is reached on a beat, and the easing of the way there.</summary>
public readonly record struct Key<T>(double Beat, T Value, PLerp Ease);

/// <summary>
/// How one property of a line changes through a song. Moves are written in order of time; one that is still under
/// way when the next begins is hurried to its end.
/// </summary>
public sealed class Motion<T>(T first)
{
    private readonly List<Key<T>> _keys = [new(0, first, PLerp.Immediate)];

    public IReadOnlyList<Key<T>> Keys => _keys;

    /// <summary>The value that was last reached by a beat.</summary>
    public T At(double beat) => _keys[Math.Max(0, _keys.FindLastIndex(key => key.Beat <= beat))].Value;

    public Motion<T> Set(T value)
    {
        _keys.Clear();
        _keys.Add(new Key<T>(0, value, PLerp.Immediate));
        return this;
    }

    public Motion<T> To(Stretch when, T value, PLerp ease = PLerp.InOutSine)
    {
        RestUntil(when.Start);
        _keys.Add(new Key<T>(when.End, value, ease));
        return this;
    }

    /// <summary>Sets out on each of the beats for the next of the values, round and round.</summary>
    public Motion<T> Steps(IEnumerable<double> beats, double length, PLerp ease, params T[] values)
    {
        foreach (var (index, beat) in beats.Index())
            To(Stretch.From(beat, length), values[index % values.Length], ease);
        return this;
    }

    /// <summary>Goes smoothly from value to value, taking so many beats for each.</summary>
    public Motion<T> Sway(Stretch when, double beats, params T[] values) =>
        Steps(when.Every(beats), beats, PLerp.InOutSine, values);

    /// <summary>Jumps to a value on each of the beats, and falls back.</summary>
    public Motion<T> Pulse(IEnumerable<double> beats, double length, T peak, PLerp ease = PLerp.OutCubic)
    {
        foreach (var beat in beats)
        {
            RestUntil(beat);
            var rest = _keys[^1].Value;
            _keys.Add(new Key<T>(beat, peak, PLerp.NewImmediate));
            _keys.Add(new Key<T>(beat + length, rest, ease));
        }

        return this;
    }

    private void RestUntil(double beat)
    {
        if (_keys is [.., var earlier, _] && earlier.Beat > beat)
            throw new InvalidOperationException($"A move on beat {beat} is written after one on beat {earlier.Beat}.");

        if (_keys[^1].Beat >= beat)
            _keys[^1] = _keys[^1] with { Beat = beat };
        else
            _keys.Add(_keys[^1] with { Beat = beat, Ease = PLerp.Immediate });
    }
}
