using Tavrin.Engine.Timing;

namespace Tavrin.Engine.Rendering.Pipelines;

/// <summary>Render textures that are borrowed for a moment and kept for the next borrower.</summary>
public static class TemporaryTextures
{
    private const double KeptSeconds = 30;

    private static readonly PerRun<List<Spare>> Spares = new(() => [], all => all.ForEach(s => s.Texture.Release()));

    /// <summary>A texture with any contents.</summary>
    public static RenderTexture Take(PixelSize size, ImageFormat format = ImageFormat.Standard)
    {
        var spares = Spares.Value;
        for (var i = spares.Count - 1; i >= 0; i--)
        {
            var texture = spares[i].Texture;
            if (texture.Size == size.AtLeastOnePixel() && texture.Format == format)
            {
                spares.RemoveAt(i);
                return texture;
            }
        }

        return new RenderTexture(size, format);
    }

    public static void Return(RenderTexture texture) => Spares.Value.Add(new Spare(texture, GameTime.Now, Screen.Size));

    /// <summary>
    /// Frees what has lain long, and at once what fitted another screen: dragging a window makes many.
    /// </summary>
    internal static void FreeStale() => Spares.Value.RemoveAll(static spare =>
    {
        if (spare.ScreenSize != Screen.Size || GameTime.Now - spare.Since > KeptSeconds)
            spare.Texture.Release();
        return spare.Texture.IsReleased;
    });

    private readonly record struct Spare(RenderTexture Texture, double Since, PixelSize ScreenSize);
}
