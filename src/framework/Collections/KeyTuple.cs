namespace Tavrin.Framework.Collections;

/// <summary>A key and a payload, ordered by the key alone.</summary>
public readonly struct KeyTuple<TKey, TValue>(TKey key, TValue value) : IComparable<KeyTuple<TKey, TValue>>
    where TKey : IComparable<TKey>
{
    public TKey Key => key;

    public TValue Value => value;

    public int CompareTo(KeyTuple<TKey, TValue> other) => Key.CompareTo(other.Key);
}
