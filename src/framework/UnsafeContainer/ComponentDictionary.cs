using Tavrin.Engine.Memory;

namespace Tavrin.Framework.UnsafeContainer;

/// <summary>
/// Finds a scene component by an entity's index, without hashing. It does not own the components.
/// Growing replaces its arrays, so keep it in a field that is not read-only and never copy it.
/// </summary>
public struct ComponentDictionary<T> : IDisposable where T : class
{
    private const int MinCapacity = 128;

    private T?[] _dictionary;
    private Native1DArray<bool> _enableBits;

    public ComponentDictionary(int initCapacity)
    {
        _dictionary = new T?[Math.Max(initCapacity, MinCapacity)];
        _enableBits = new Native1DArray<bool>(_dictionary.Length, Allocator.Persistent);
    }

    public readonly int Capacity => _enableBits.Length;

    public T? this[int index]
    {
        readonly get => Contains(index) ? _dictionary[index] : null;
        set
        {
            if (index >= Capacity)
                GrowToHold(index);

            _enableBits[index] = true;
            _dictionary[index] = value;
        }
    }

    public readonly bool Contains(int index) => _enableBits.InRange(index) && _enableBits[index];

    /// <summary>Empties a slot and returns what it held.</summary>
    public readonly T? Clear(int index)
    {
        if (!Contains(index))
            return null;

        var previous = _dictionary[index];
        _dictionary[index] = null;
        _enableBits[index] = false;
        return previous;
    }

    public void Dispose() => _enableBits.Dispose();

    private void GrowToHold(int index)
    {
        var capacity = Math.Max(MinCapacity, (int)BitOperations.RoundUpToPowerOf2((uint)index + 1));
        var enableBits = new Native1DArray<bool>(capacity, Allocator.Persistent);
        _enableBits.AsSpan().CopyTo(enableBits.AsSpan());
        _enableBits.Dispose();
        _enableBits = enableBits;
        Array.Resize(ref _dictionary, capacity);
    }
}
