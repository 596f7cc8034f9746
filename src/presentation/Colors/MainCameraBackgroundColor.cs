using Tavrin.Framework.Diagnostics;
using Tavrin.Framework.Events;
using Tavrin.Framework.Singletons;
using Tavrin.Gameplay.Colors;

namespace Tavrin.Presentation.Colors;

/// <summary>Gives the camera on its object the chart's background colour.</summary>
[OnlyOneInstance]
public sealed class MainCameraBackgroundColor : Component
{
    private Camera? _camera;

    /// <summary>The background while no chart runs.</summary>
    public Color DefaultColor { get; init; } = new(0.9f, 0.9f, 0.9f);

    protected override void OnCreated() => _camera = Guard.GetComponentNotNull<Camera>(Object);

    protected override void OnFrame() => _camera?.Background = Blackboard<GlobalControlRuntimeData>.Valid()
        ? Color.FromVector(Blackboard<GlobalControlRuntimeData>.Get().BackgroundColor.Color)
        : DefaultColor;
}
