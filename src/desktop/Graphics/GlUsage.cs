namespace Tavrin.Desktop.Graphics;

/// <summary>What the cameras' device holds and has done, so that a leak or a broken batch can be shown.</summary>
public sealed class GlUsage
{
    /// <summary>Textures, frame buffers, buffers, programs and the like that exist now. Skia counts its own.</summary>
    public int LiveObjects { get; private set; }

    /// <summary>The memory of the textures among them.</summary>
    public long LiveBytes { get; private set; }

    /// <summary>Since the device was made.</summary>
    public long ObjectsMade { get; private set; }

    /// <summary>Since the device was made.</summary>
    public long DrawCalls { get; internal set; }

    internal void Made(int objects, long bytes = 0)
    {
        ObjectsMade += objects;
        LiveObjects += objects;
        LiveBytes += bytes;
    }

    internal void Freed(int objects, long bytes = 0)
    {
        LiveObjects -= objects;
        LiveBytes -= bytes;
    }
}
