using System.Runtime.InteropServices;

namespace Tavrin.Audio.Bridge;

/// <summary>An array kept at a fixed address until it is disposed, so that the library can be pointed at it.</summary>
public sealed class PinnedBuffer<T> : IDisposable where T : unmanaged
{
    private GCHandle _hold;

    public PinnedBuffer(int length) => Hold(new T[length]);

    public PinnedBuffer(T[] array) => Hold(array ?? throw new NullReferenceException());

    /// <summary>Null once disposed.</summary>
    public T[]? Array { get; private set; }

    public bool IsCreated => _hold.IsAllocated;

    /// <summary>The address of the first element; 0 once disposed.</summary>
    public nint IntPtr => IsCreated ? _hold.AddrOfPinnedObject() : 0;

    public nint Ptr => IntPtr;

    public int Length => Held.Length;

    private T[] Held => Array ?? throw new ObjectDisposedException(nameof(PinnedBuffer<>));

    public T Get(int index) => Held[index];

    public void Set(int index, T value) => Held[index] = value;

    /// <summary>Checks that the range lies in the array, and returns the whole array.</summary>
    public T[] Segmet(int start, int end) => start >= 0 && start <= end && end <= Length
        ? Held
        : throw new ArgumentException($"The range {start}..{end} does not lie in an array of {Length}.");

    /// <summary>Growing does not keep the contents.</summary>
    public void EnsureCapacity(int length)
    {
        if (Length < length)
            Resize(length);
    }

    /// <summary>Holds a new array of zeros in place of the old one.</summary>
    public void Resize(int length) => Hold(new T[length]);

    public void Dispose()
    {
        if (IsCreated)
            _hold.Free();
        Array = null;
    }

    private void Hold(T[] array)
    {
        Dispose();
        (Array, _hold) = (array, GCHandle.Alloc(array, GCHandleType.Pinned));
    }
}
