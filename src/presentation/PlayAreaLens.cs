using Tavrin.Engine.Input;

namespace Tavrin.Presentation;

/// <summary>
/// Keeps the play area, rather than the screen, a right angle high in the camera's view. A chart's places follow the
/// play area; this way the widths of its lines do too, and it keeps its proportions on a screen of any shape.
/// </summary>
internal sealed class PlayAreaLens(Camera camera) : Component
{
    private PixelSize _fitted;

    protected override void OnCreated() => Fit();

    protected override void OnFrame()
    {
        if (camera.PixelSize != _fitted)
            Fit();
    }

    private void Fit()
    {
        _fitted = camera.PixelSize;
        var slope = _fitted.Height * PlayArea.Aspect / PlayArea.WidthOn(_fitted);
        if (float.IsNormal(slope))
            camera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(slope));
    }
}
