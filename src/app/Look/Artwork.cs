using SkiaSharp;
using Tavrin.Engine;
using Tavrin.Framework.Assets;
using Tavrin.Presentation.Pipeline.PostProcessing;

namespace Tavrin.App.Look;

/// <summary>The screens' pictures, and the blurred copies of the illustrations.</summary>
internal static class Artwork
{
    private static readonly PerRun<Picture> Plain = new(DrawStandIn);

    /// <summary>Shown in the place of an illustration that cannot be loaded.</summary>
    public static Picture StandIn => Plain.Value;

    /// <summary>For a layout: null when it is missing, and let go with the last widget that shows it.</summary>
    public static Picture? Load(string path)
    {
        var picture = ResourceManager.Load<Picture>(path);
        ResourceManager.Release(picture);
        return picture;
    }

    /// <summary>As <see cref="Load"/>, but off the main thread, and never without a picture.</summary>
    public static async Task<Picture> LoadOrStandIn(string path)
    {
        var picture = await OptionalAssets.TryLoad<Picture>(path);
        ResourceManager.Release(picture);
        return picture ?? StandIn;
    }

    /// <summary>A picture that is only looked at. Where it is missing, nothing shows.</summary>
    public static Image AddArt(this Component parent, string path, PictureFit fit = PictureFit.Inside)
    {
        var art = parent.AddPicture(Load(path), fit).Untouchable();
        art.Enabled = art.Picture is not null;
        return art;
    }

    public static RenderTexture? FindBlur(string path) => PostFXStack.BlurTextures.GetValueOrDefault(path);

    /// <summary>Has a blur made in this frame, and registers it under the path until someone removes it.</summary>
    public static RenderTexture RegisterBlur(string path, Picture picture, PixelSize size, int iterations)
    {
        var blur = new RenderTexture(size);
        PostFXStack.GetBlurTexture(blur, picture, iterations);
        PostFXStack.RegisterBlurTexture(path, blur);
        return blur;
    }

    // A soft wash, which serves as a card and as a background alike.
    private static Picture DrawStandIn()
    {
        const int Width = 320, Height = 180;
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888));
        using var wash = SKShader.CreateLinearGradient(
            SKPoint.Empty, new SKPoint(Width, Height), [0xFFC9D3EA, 0xFFF1DDD3], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = wash };
        surface.Canvas.DrawPaint(paint);
        return new Picture(surface.Snapshot());
    }
}
