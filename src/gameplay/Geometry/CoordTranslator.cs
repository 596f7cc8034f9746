using Tavrin.Engine.Input;
using Tavrin.Engine.Rendering;

namespace Tavrin.Gameplay.Geometry;

/// <summary>
/// Converts between a chart's local units (1000 from the centre to the edge of the play area), pixels, viewport
/// fractions and world space. In all but world space, z is the depth in front of the camera.
/// </summary>
public struct CoordTranslator
{
    /// <summary>The depth of a line or note whose own z is 0.</summary>
    public const float ChartDepth = 100;

    private const float HalfExtent = 1000;

    // Heights of notes are counted in hundreds of local units.
    private const float OneLength = 100;

    public int screenHeight;
    public int screenWidth;

    /// <summary>In play the local extent fits the screen's width; in an editor it fits the height.</summary>
    public bool isGameplaySpace;

    private CameraCoordTranslator _cameraCoordTranslator;

    public CoordTranslator(Camera camera, bool isGameplaySpace)
    {
        UpdateWithCamera(camera);
        this.isGameplaySpace = isGameplaySpace;
    }

    private readonly Vector2 ScreenSize => new(screenWidth, screenHeight);

    // Pixels from the centre to local 1000.
    private readonly float GameplayReach => PlayArea.WidthOn(new PixelSize(screenWidth, screenHeight)) / 2;

    private readonly float EditorReach => screenHeight / 2f;

    private readonly float Reach => isGameplaySpace ? GameplayReach : EditorReach;

    public void UpdateWithCamera(Camera camera)
    {
        _cameraCoordTranslator = new CameraCoordTranslator(camera);
        (screenWidth, screenHeight) = camera.PixelSize;
    }

    public readonly Vector3 LocalToScreen(Vector3 local) => ToScreen(local, Reach);

    public readonly Vector3 ScreenToLocal(Vector3 screen) => ToLocal(screen, Reach);

    public readonly Vector3 LocalToWorld(Vector3 local) => ScreenToWorld(LocalToScreen(local));

    public readonly Vector3 WorldToLocal(Vector3 world) => ScreenToLocal(WorldToScreen(world));

    public readonly Vector3 LocalToViewPort(Vector3 local) => ScreenToViewport(LocalToScreen(local));

    public readonly Vector3 ViewPortToLocal(Vector3 viewport) => ScreenToLocal(ViewportToScreen(viewport));

    public readonly Vector3 Gameplay_LocalToScreen(Vector3 local) => ToScreen(local, GameplayReach);

    public readonly Vector3 Gameplay_ScreenToLocal(Vector3 screen) => ToLocal(screen, GameplayReach);

    public readonly Vector3 Gameplay_LocalToWorld(Vector3 local) => ScreenToWorld(Gameplay_LocalToScreen(local));

    public readonly Vector3 Gameplay_WorldToLocal(Vector3 world) => Gameplay_ScreenToLocal(WorldToScreen(world));

    public readonly Vector3 Gameplay_LocalToViewPort(Vector3 local) => ScreenToViewport(Gameplay_LocalToScreen(local));

    public readonly Vector3 Gameplay_ViewportToLocal(Vector3 viewport) =>
        Gameplay_ScreenToLocal(ViewportToScreen(viewport));

    public readonly Vector3 Editor_LocalToScreen(Vector3 local) => ToScreen(local, EditorReach);

    public readonly Vector3 Editor_ScreenToLocal(Vector3 screen) => ToLocal(screen, EditorReach);

    public readonly Vector3 Editor_LocalToWorld(Vector3 local) => ScreenToWorld(Editor_LocalToScreen(local));

    public readonly Vector3 Editor_WorldToLocal(Vector3 world) => Editor_ScreenToLocal(WorldToScreen(world));

    public readonly Vector3 Editor_LocalToViewPort(Vector3 local) => ScreenToViewport(Editor_LocalToScreen(local));

    public readonly Vector3 Editor_ViewPortToLocal(Vector3 viewport) =>
        Editor_ScreenToLocal(ViewportToScreen(viewport));

    public readonly Vector3 WorldToScreen(Vector3 world) => _cameraCoordTranslator.WorldToScreen(world);

    public readonly Vector2 WorldToScreen2D(Vector3 world) => WorldToScreen(world).AsVector2();

    public readonly Vector3 ScreenToWorld(Vector3 screen) => _cameraCoordTranslator.ScreenToWorld(screen);

    public readonly Vector3 ScreenToViewport(Vector3 screen) => screen / new Vector3(ScreenSize, 1);

    public readonly Vector3 ViewportToScreen(Vector3 viewport) => viewport * new Vector3(ScreenSize, 1);

    /// <summary>The world size of 100 local units at the depth of a point, for a camera on the z axis.</summary>
    public readonly float OneLengthInWorld(Vector3 target_WorldSpace)
    {
        var edge = LocalToWorld(new Vector3(HalfExtent, 0, _cameraCoordTranslator.DepthOf(target_WorldSpace)));
        return OneLength / HalfExtent * edge.AsVector2().Length();
    }

    private readonly Vector3 ToScreen(Vector3 local, float reach) =>
        new(ScreenSize * 0.5f + local.AsVector2() / HalfExtent * reach, local.Z);

    private readonly Vector3 ToLocal(Vector3 screen, float reach) =>
        new((screen.AsVector2() - ScreenSize * 0.5f) / reach * HalfExtent, screen.Z);
}
