using SkiaSharp;
using Tavrin.Engine;
using Tavrin.Engine.Logging;
using Tavrin.Engine.Rendering;
using Tavrin.Framework.Assets;
using Tavrin.Presentation.Pipeline.PostProcessing;

namespace Tavrin.App.Menus;

/// <summary>The illustrations of chapters and songs, and their blurred copies.</summary>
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

    /// <summary>Null, with the failure in the log, when there is no readable picture at the address.</summary>
    public static async Task<Picture?> TryLoad(string path)
    {
        try
        {
            return await ResourceManager.LoadAsync<Picture>(path);
        }
        catch (IOException failure)
        {
            EngineLog.Error(failure.Message);
            return null;
        }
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
