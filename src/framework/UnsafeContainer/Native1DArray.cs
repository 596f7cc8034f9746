using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Tavrin.Engine.Memory;

namespace Tavrin.Framework.UnsafeContainer;

/// <summary>
/// A handle on a fixed number of plain values in unmanaged memory, fit to sit in an entity's data.
/// Every copy of the handle shares the block; one owner disposes it, once.
/// </summary>
/// <remarks>A block always suits its element type, whatever alignment is asked for.</remarks>
public unsafe struct Native1DArray<T> : IDisposable, IEnumerable<T> where T : unmanaged
{
    public const int DefaultAlignment = 8;

    private T* _nativePtr;
    private int _size;
    private readonly Allocator _allocatorLabel;

    public Native1DArray(int size, Allocator allocatorLabel, int alignment = DefaultAlignment, bool clearFlag = true)
    {
        if (size < 0)
            throw new ArgumentOutOfRangeException(null, "Native1DArray:Size cannot < 0");

        _nativePtr = UnmanagedHeap.Allocate<T>(size, allocatorLabel, clearFlag);
        _size = size;
        _allocatorLabel = allocatorLabel;
        IsCreated = true;
    }

    /// <summary>Copies a list into the start of at least <paramref name="size"/> elements.</summary>
    public Native1DArray(List<T> list, Allocator allocatorLabel, int alignment = DefaultAlignment, int size = 0)
    {
        if (list is null)
            throw new ArgumentNullException(null, "Native1DArray:List is null");

        this = StartingWith(CollectionsMarshal.AsSpan(list), size, allocatorLabel);
    }

    /// <summary>Copies an array into the start of at least <paramref name="size"/> elements.</summary>
    public Native1DArray(T[] list, Allocator allocatorLabel, int alignment = DefaultAlignment, int size = 0)
    {
        if (list is null)
            throw new ArgumentNullException(null, "Native1DArray:Array is null");

        this = StartingWith(list, size, allocatorLabel);
    }

    /// <summary>An exact copy of any run of elements; <paramref name="size"/> has no effect.</summary>
    public Native1DArray(
        ReadOnlySpan<T> list, Allocator allocatorLabel, int alignment = DefaultAlignment, int size = 0) =>
        CopyFrom(list, allocatorLabel);

    /// <summary>An exact copy of another array; <paramref name="size"/> has no effect.</summary>
    public Native1DArray(
        Native1DArray<T> list, Allocator allocatorLabel, int alignment = DefaultAlignment, int size = 0) =>
        CopyFrom(ref list, allocatorLabel);

    public bool IsCreated { get; private set; }

    public readonly int Count => _size;

    public readonly int Length => _size;

    public readonly ref T this[int index]
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get
        {
            // An array that is not created has no elements, so one comparison catches both faults.
            if (!InRange(index))
                ThrowBadAccess(IsCreated);

            return ref _nativePtr[index];
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly bool InRange(int index) => (uint)index < (uint)_size;

    /// <summary>The elements in place; empty when the array is not created.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly Span<T> AsSpan() => MemoryMarshal.CreateSpan(ref Unsafe.AsRef<T>(_nativePtr), _size);

    public readonly T* GetPtr() => _nativePtr;

    /// <summary>Views the block as another type of the same size, without copying.</summary>
    public readonly Span<TValue> ConvertTo<TValue>() where TValue : unmanaged
    {
        if (sizeof(TValue) != sizeof(T))
            throw new ArgumentException($"Different size:{typeof(TValue).Name} -> {typeof(T).Name}");

        return new Span<TValue>(_nativePtr, _size);
    }

    /// <summary>Not offered: a second handle on part of a block could be disposed. Slice the span instead.</summary>
    public readonly Native1DArray<T> Slice(int start, int end) => throw new NotImplementedException();

    /// <summary>
    /// Swaps the block for a new one, without its contents. With the size and label unchanged nothing happens,
    /// not even the clearing.
    /// </summary>
    public void Resize(int size, Allocator allocator, int alignment = DefaultAlignment, bool clearFlag = true)
    {
        if (size < 0)
            throw new ArgumentOutOfRangeException(null, "Native1DArray:Size cannot be minus than zero");

        if (HasBlockFor(size, allocator))
            return;

        Dispose();
        this = new Native1DArray<T>(size, allocator, alignment, clearFlag);
    }

    public void CopyFrom(ref readonly Native1DArray<T> array) => CopyFrom(in array, array._allocatorLabel);

    public void CopyFrom(ref readonly Native1DArray<T> array, Allocator allocator)
    {
        if (!array.IsCreated)
            throw new ArgumentNullException(null, "Native1DArray:Copy source is not created, copy failed");

        CopyFrom(array.AsSpan(), allocator);
    }

    public void CopyFrom(ReadOnlySpan<T> array, Allocator allocator)
    {
        if (HasBlockFor(array.Length, allocator))
        {
            array.CopyTo(AsSpan());
            return;
        }

        // The source may lie in the old block, so that one is freed last.
        var copy = StartingWith(array, array.Length, allocator);
        Dispose();
        this = copy;
    }

    /// <summary>A copy of the first <paramref name="size"/> points (0 for all), which the caller owns.</summary>
    public static Native1DArray<Vector3> ToNativeVector3Array(
        ref readonly Native1DArray<Vector3> array, Allocator allocator, int size = 0) =>
        new(size == 0 ? array.AsSpan() : array.AsSpan()[..size], allocator);

    public void Dispose()
    {
        UnmanagedHeap.Free(_nativePtr, _allocatorLabel);
        _nativePtr = null;
        _size = 0;
        IsCreated = false;
    }

    public readonly Enumerator GetEnumerator() => new(in this);

    readonly IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    readonly IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private readonly bool HasBlockFor(int size, Allocator allocator) =>
        IsCreated && size == _size && allocator == _allocatorLabel;

    private static Native1DArray<T> StartingWith(ReadOnlySpan<T> elements, int size, Allocator allocator)
    {
        var array = new Native1DArray<T>(Math.Max(size, elements.Length), allocator, clearFlag: false);
        elements.CopyTo(array.AsSpan());
        return array;
    }

    [DoesNotReturn]
    private static void ThrowBadAccess(bool isCreated) =>
        throw (isCreated
            ? new IndexOutOfRangeException("Native1DArray:Index out of range")
            : NotCreated.Error("Native1DArray"));

    /// <summary>Walks copies of the elements.</summary>
    public struct Enumerator(ref readonly Native1DArray<T> array) : IEnumerator<T>
    {
        private readonly Native1DArray<T> _array = array;
        private int _index = -1;

        public T Current { get; private set; }

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            var found = _array.InRange(++_index);
            Current = found ? _array[_index] : default;
            return found;
        }

        public void Reset() => _index = -1;

        public readonly void Dispose()
        {
        }
    }
}
