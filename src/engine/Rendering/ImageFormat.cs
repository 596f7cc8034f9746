namespace Tavrin.Engine.Rendering;

/// <summary>How an image keeps its pixels. Shaders see linear light in either.</summary>
public enum ImageFormat
{
    /// <summary>8-bit RGBA, gamma-encoded like the screen. The only format that a widget can show.</summary>
    Standard,

    /// <summary>Half floats, which hold what is brighter than white.</summary>
    Hdr,
}
