using Tavrin.Framework.Diagnostics;
using Tavrin.Gameplay.Geometry;

namespace Tavrin.App.DevTools.Geometry;

/// <summary>Holds a <see cref="CoordTranslator"/> against the main camera that it was made from at the start.</summary>
public sealed class CoordTester : Component
{
    private const float Tolerance = 0.01f;

    private Camera _camera = null!;
    private CoordTranslator _translator;

    /// <summary>In the world.</summary>
    public Vector3 origin { get; set; }

    /// <summary>Both agree on where <see cref="origin"/> is on the screen, and on the way back.</summary>
    public bool isMatch { get; private set; } = true;

    protected override void OnStarted()
    {
        var camera = Camera.Main;
        Guard.NotNull(camera);
        (_camera, _translator) = (camera, new CoordTranslator(camera, isGameplaySpace: true));
    }

    protected override void OnFrame()
    {
        var screen = _camera.WorldToScreen(origin);
        isMatch = Vector3.Distance(screen, _translator.WorldToScreen(origin)) < Tolerance &&
            Vector3.Distance(_camera.ScreenToWorld(screen), _translator.ScreenToWorld(screen)) < Tolerance;
    }
}
