namespace Tavrin.Engine.Memory;

/// <summary>How long an unmanaged block is meant to live. Whatever the kind, its owner frees it.</summary>
public enum Allocator
{
    /// <summary>The label of a container that was never constructed.</summary>
    None,

    /// <summary>Scratch space inside one operation.</summary>
    Scratch,

    /// <summary>Results worked out by a frame's jobs.</summary>
    Frame,

    /// <summary>Data that lives across frames, such as a baked chart.</summary>
    Persistent,
}
