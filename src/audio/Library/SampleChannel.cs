using System.Buffers;
using System.Runtime.InteropServices;

namespace Tavrin.Audio.Library;

/// <summary>
/// One channel's samples, silent at first. They lie outside the managed heap, so that making room for a whole song
/// neither takes time nor starts a collection. A pin keeps them alive past disposal.
/// </summary>
internal sealed unsafe class SampleChannel(int length) : MemoryManager<float>
{
    private readonly float* _samples = (float*)NativeMemory.AllocZeroed((nuint)length, sizeof(float));

    // The owner counts as one holder, and so does each pin.
    private int _holders = 1;
    private int _isDisposed;

    public override Span<float> GetSpan()
    {
        ObjectDisposedException.ThrowIf(Volatile.Read(ref _holders) == 0, this);
        return new Span<float>(_samples, length);
    }

    public override MemoryHandle Pin(int elementIndex = 0)
    {
        int holders;
        do
        {
            holders = Volatile.Read(ref _holders);
            ObjectDisposedException.ThrowIf(holders == 0, this);
        }
        while (Interlocked.CompareExchange(ref _holders, holders + 1, holders) != holders);

        return new MemoryHandle(_samples + elementIndex, pinnable: this);
    }

    public override void Unpin()
    {
        // Giving a song's pages back to the system takes milliseconds, which no frame should spend.
        if (Interlocked.Decrement(ref _holders) == 0)
            ThreadPool.QueueUserWorkItem(static samples => NativeMemory.Free((void*)samples), (nint)_samples, false);
    }

    protected override void Dispose(bool disposing)
    {
        if (Interlocked.Exchange(ref _isDisposed, 1) == 0)
            Unpin();
    }
}
