using Tavrin.Engine.Rendering.Shading;
using Tavrin.Engine.Scenes;

namespace Tavrin.Engine.Rendering;

/// <summary>A perspective view of the world that fills the screen. It looks along +z and never turns.</summary>
public sealed class Camera : Component
{
    private static readonly PerRun<List<Camera>> Running = new(() => []);

    /// <summary>The running cameras, in the order in which they are drawn.</summary>
    internal static IReadOnlyList<Camera> All => Running.Value;

    /// <summary>The camera that the chart is played in front of.</summary>
    public static Camera? Main => Running.Value.Find(static camera => camera.IsMain);

    public bool IsMain { get; init; }

    /// <summary>From the bottom of the screen to the top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearPlane { get; set; } = 0.3f;

    public float FarPlane { get; set; } = 1000;

    public Color Background { get; set; } = Color.White;

    public ClearMode ClearMode { get; set; } = ClearMode.SolidColor;

    /// <summary>Fills what is left empty when the clear mode asks for it.</summary>
    public ShaderPass? Skybox { get; set; }

    public bool AllowsHdr { get; set; } = true;

    public PixelSize PixelSize => Screen.Size;

    public Vector3 Position => Object.WorldPosition;

    /// <summary>For row vectors: M11 and M22 are the focal factors, and M34, the perspective term, is -1.</summary>
    public Matrix4x4 Projection => Matrix4x4.CreatePerspectiveFieldOfView(
        float.DegreesToRadians(FieldOfView), (float)PixelSize.Width / PixelSize.Height, NearPlane, FarPlane);

    /// <summary>Null when it can see nothing: the screen has no pixels, or no room lies between the planes.</summary>
    public CameraView? View => PixelSize is { Width: > 0, Height: > 0 } && NearPlane < FarPlane
        ? new CameraView(Position, Screen.Centre / FocalLength, NearPlane, FarPlane, PixelSize)
        : null;

    // Pixels that one world unit covers at a depth of 1.
    private float FocalLength => PixelSize.Height / 2f / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>To pixels from the bottom-left corner, with the distance in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var offset = world - Position;
        return new Vector3(Screen.Centre + offset.AsVector2() * FocalLength / offset.Z, offset.Z);
    }

    public Vector3 ScreenToWorld(Vector3 screen) =>
        Position + new Vector3((screen.AsVector2() - Screen.Centre) * screen.Z / FocalLength, screen.Z);

    protected override void OnEnabled() => Running.Value.Add(this);

    protected override void OnDisabled() => Running.Value.Remove(this);
}
