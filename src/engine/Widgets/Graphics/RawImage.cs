using Tavrin.Engine.Rendering;

namespace Tavrin.Engine.Widgets.Graphics;

/// <summary>Shows any texture: a picture, a video or something that was drawn. Without one it shows nothing.</summary>
public sealed class RawImage : TexturedGraphic
{
    public Texture? Texture { get; set; }

    internal override bool IsOpaque => Alpha >= 1 && CornerRadius == 0 && Texture is not null && FillsBoxWith(Texture);

    internal override void Paint(Brush brush)
    {
        if (Texture is not null)
            PaintTexture(brush, Texture);
    }
}
