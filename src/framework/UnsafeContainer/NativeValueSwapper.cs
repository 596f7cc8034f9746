/*
 * Keeps a single element on the unmanaged heap behind a pointer, so that copies of the handle read
 * and write the same cell.
 */
using Tavrin.Engine.Memory;

namespace Tavrin.Framework.UnsafeContainer;

/// <summary>One plain value in unmanaged memory, for passing into and out of jobs.</summary>
public unsafe struct NativeValueSwapper<T>(Allocator allocator, bool clearFlag = true) : IDisposable where T : unmanaged
{
    private T* _nativePtr = UnmanagedHeap.Allocate<T>(1, allocator, clearFlag);

    public readonly bool IsCreate => _nativePtr != null;

    public readonly T Value
    {
        get => *Cell;
        set => *Cell = value;
    }

    private readonly T* Cell => IsCreate ? _nativePtr : throw NotCreated.Error("NativeValueSwapper");

    public void Dispose()
    {
        UnmanagedHeap.Free(_nativePtr, allocator);
        // Other copies still hold the freed address, so none may be used after this.
        _nativePtr = null;
    }
}
