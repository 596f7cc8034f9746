using Tavrin.Engine.Timing;

namespace Tavrin.App.Look;

/// <summary>Turns its object clockwise for ever.</summary>
internal sealed class Orbit(float degreesPerSecond) : Component
{
    protected override void OnFrame() => Object.Rotation = (Object.Rotation - degreesPerSecond * GameTime.Delta) % 360;
}
