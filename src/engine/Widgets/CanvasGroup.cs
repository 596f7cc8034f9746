using Tavrin.Engine.Scenes;

namespace Tavrin.Engine.Widgets;

/// <summary>Fades the widgets on its object and below it, and keeps touches from them.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Multiplied into each widget's own, so widgets that overlap show through each other in a fade.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>When false, touches pass through the group. They also do while its alpha is 0.</summary>
    public bool TakesInput { get; set; } = true;
}
