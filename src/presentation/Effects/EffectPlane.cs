namespace Tavrin.Presentation.Effects;

/// <summary>Where effects play: close before the main camera, where one world unit is 54 pixels at 1080p.</summary>
internal static class EffectPlane
{
    private const float Depth = 10;

    public static void PlaceAtPixel(this SceneObject effect, Vector2 screenPosition)
    {
        if (Camera.Main is { } camera)
            effect.WorldPosition = camera.ScreenToWorld(new Vector3(screenPosition, Depth));
    }
}
