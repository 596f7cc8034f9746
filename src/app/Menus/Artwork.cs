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

    // A blank record.
    private static Picture DrawStandIn()
    {
        const int Width = 960, Height = 540;
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888));
        using var groove = new SKPaint { Color = SKColors.White, IsStroke = true, StrokeWidth = 3, IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0xFFDDDBD5));
        foreach (var radius in (float[])[12, 60, 170])
            surface.Canvas.DrawCircle(Width / 2f, Height / 2f, radius, groove);
        return new Picture(surface.Snapshot());
    }
}
