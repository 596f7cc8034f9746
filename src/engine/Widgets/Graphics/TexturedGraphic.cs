using SkiaSharp;
using Tavrin.Engine.Rendering;

namespace Tavrin.Engine.Widgets.Graphics;

/// <summary>What becomes of a picture whose shape is not that of its box.</summary>
public enum PictureFit
{
    Stretch,

    /// <summary>It fills the box, and what sticks out is cut off.</summary>
    Crop,

    /// <summary>All of it shows, in the middle of the box.</summary>
    Inside,
}

/// <summary>A graphic that can show a texture, tinted with its colour and cut to its corners.</summary>
public abstract class TexturedGraphic : Graphic
{
    // Down to this scale plain filtering misses no texel that matters, and it is twice as quick.
    private const float SmallestPlainScale = 0.75f;

    private SKColorFilter? _tintFilter;
    private SKColor _tint = SKColors.White;

    public PictureFit Fit { get; set; }

    private protected bool FillsBoxWith(Texture texture) =>
        Fit != PictureFit.Inside && texture.Image is { AlphaType: SKAlphaType.Opaque };

    private protected void PaintTexture(Brush brush, Texture texture)
    {
        if (texture.Image is not { } image || brush.Bounds is { Width: 0 } or { Height: 0 })
            return;

        var source = SKRect.Create(image.Width, image.Height);
        var area = Fit == PictureFit.Inside ? brush.Bounds.AspectFit(source.Size) : brush.Bounds;
        if (Fit == PictureFit.Crop)
            source = source.AspectFit(area.Size);

        // Only a picture: the smaller copies of a texture that is drawn into would go stale.
        var isReduced = texture is Picture &&
            brush.Canvas.TotalMatrix.MapRect(area).Height < source.Height * SmallestPlainScale;
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, isReduced ? SKMipmapMode.Nearest : SKMipmapMode.None);
        var paint = brush.Paint(Color);
        paint.ColorFilter = TintFilter();

        brush.Canvas.Save();
        if (CornerRadius > 0)
            brush.Clip(area, RadiusIn(area));
        brush.Canvas.DrawImage(image, source, area, sampling, paint);
        brush.Canvas.Restore();
    }

    private protected float RadiusIn(SKRect area) => Math.Min(CornerRadius, Math.Min(area.Width, area.Height) / 2);

    protected override void OnDestroyed() => _tintFilter?.Dispose();

    // Alpha is left to the paint, so that a fade needs no new filter.
    private SKColorFilter? TintFilter()
    {
        var tint = (SKColor)new SKColorF(Color.R, Color.G, Color.B).Clamp();
        if (tint != _tint)
        {
            _tintFilter?.Dispose();
            _tintFilter = tint == SKColors.White ? null : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
            _tint = tint;
        }

        return _tintFilter;
    }
}
