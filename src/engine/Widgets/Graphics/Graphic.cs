using Tavrin.Engine.Rendering;

namespace Tavrin.Engine.Widgets.Graphics;

/// <summary>A widget that is painted.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Nothing shows through any part of its box.</summary>
    internal virtual bool IsOpaque => false;

    internal abstract void Paint(Brush brush);
}
