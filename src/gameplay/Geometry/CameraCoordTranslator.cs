using Tavrin.Engine.Rendering;

namespace Tavrin.Gameplay.Geometry;

/// <summary>A snapshot of a camera that converts between world space and pixels, so that jobs need no camera.</summary>
public readonly struct CameraCoordTranslator
{
    private readonly Vector2 _pixelSize;
    private readonly Vector3 _camPos;
    private readonly Vector2 _focalFactors;
    private readonly float _perspectiveTerm;

    public CameraCoordTranslator(Camera camera)
    {
        var projection = camera.Projection;
        _pixelSize = camera.PixelSize.ToVector();
        _camPos = camera.Position;
        _focalFactors = new Vector2(projection.M11, projection.M22);
        _perspectiveTerm = projection.M34;
    }

    /// <summary>How far in front of the camera a point lies.</summary>
    public float DepthOf(Vector3 worldPos) => (_camPos.Z - worldPos.Z) * _perspectiveTerm;

    /// <summary>To pixels from the bottom-left corner, with the depth as z.</summary>
    public Vector3 WorldToScreen(Vector3 worldPos)
    {
        var depth = DepthOf(worldPos);
        var fromCentre = (worldPos - _camPos).AsVector2() * _focalFactors / depth * 0.5f;
        return new Vector3((fromCentre + new Vector2(0.5f)) * _pixelSize, depth);
    }

    public Vector3 ScreenToWorld(Vector3 screenPos)
    {
        var fromCentre = screenPos.AsVector2() / _pixelSize - new Vector2(0.5f);
        return _camPos + new Vector3(2 * fromCentre * screenPos.Z / _focalFactors, -screenPos.Z / _perspectiveTerm);
    }
}
