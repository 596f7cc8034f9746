using Tavrin.Engine.Scenes;
using Tavrin.Engine.Timing;

namespace Tavrin.App.Login;

/// <summary>Carries its object round the middle of its parent, upright.</summary>
/// <param name="startDegrees">Anticlockwise from the right.</param>
internal sealed class Orbit(float radius, float startDegrees, float degreesPerSecond) : Component
{
    private float _degrees = startDegrees;

    protected override void OnCreated() => Place();

    protected override void OnFrame()
    {
        _degrees = (_degrees + degreesPerSecond * GameTime.Delta) % 360;
        Place();
    }

    private void Place()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(_degrees));
        Object.Position = new Vector3(cos, sin, 0) * radius;
    }
}
