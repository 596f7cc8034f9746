namespace Tavrin.Gameplay.Entities;

/// <summary>The kinds of object that a chart is made of.</summary>
public enum EntityType
{
    Dummy,
    GlobalControl,
    NormalLine,
    CircleLine,
    FlipLine,
    Tap,
    Slide,
    Hold,
    Drag,
}
