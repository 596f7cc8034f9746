using Tavrin.Engine.Timing;

namespace Tavrin.Presentation.Colors;

/// <summary>
/// Eases the background of the camera on its object from white towards a colour. Charts play no part in it.
/// </summary>
public sealed class BackgroundColor(Color color) : Component
{
    private const float ApproachPerSecond = 7;

    private Camera _cam = null!;
    private Color _cur = Color.White;

    protected override void OnCreated()
    {
        _cam = Object.Get<Camera>();
        _cam.Background = _cur;
    }

    protected override void OnFrame()
    {
        _cur = _cur.Towards(color, GameTime.Delta * ApproachPerSecond);
        _cam.Background = _cur;
    }
}
