/*
 * Copies a texture into a render texture of fixed size whenever refreshFlag is up, and blurs it if
 * iterations is above zero. OnCreated builds the material and connects the raw image to the
 * result, so a shader assigned later has no effect. BlurFrom works down through halved temporary
 * textures and stretches the smallest back over the result.
 */
using Tavrin.Engine.Rendering.Pipelines;
using Tavrin.Engine.Rendering.Shading;
using Tavrin.Engine.Widgets.Graphics;
using Tavrin.Presentation.Pipeline.Shaders;

namespace Tavrin.Presentation.Pipeline.PostProcessing;

/// <summary>Shows a blurred copy of a texture in the raw image on its object. It needs no camera.</summary>
public sealed class BlurImage : Component
{
    /// <summary>
    /// Eight halvings bring 600 by 400 down to 2 by 1; a ninth would make the height zero.
    /// </summary>
    private const int MostIterations = 8;

    public Texture? texture;

    /// <summary>With the passes of <see cref="Pass"/>.</summary>
    public Shader shader = TavrinShaders.Blur;

    /// <summary>Raise it to blur again in the next frame.</summary>
    public bool refreshFlag = true;

    public int iterations;

    private readonly RenderTexture _rt = new(600, 400);
    private RawImage _image = null!;
    private Material _material = null!;

    public enum Pass
    {
        Copy = 0,
        Horizontal = 1,
        Vertical = 2,
    }

    public void Draw(Texture? from, RenderTexture to, Pass pass) => Drawing.Blit(from, to, _material, (int)pass);

    protected override void OnCreated()
    {
        _material = new Material(shader);
        _image = Object.Get<RawImage>();
        _image.Texture = _rt;
    }

    protected override void OnFrame()
    {
        if (!refreshFlag)
            return;

        refreshFlag = false;
        Draw(texture, _rt, Pass.Copy);
        if (texture is not null && iterations > 0)
            BlurFrom(_rt, Math.Min(iterations, MostIterations));
    }

    protected override void OnDestroyed() => _rt.Release();

    /// <summary>
    /// With two levels it blurs into 300 by 200, then 150 by 100, and the call with zero levels
    /// copies that into _rt. Each level returns its textures only after the deeper call, which
    /// still reads the second one.
    /// </summary>
    private void BlurFrom(RenderTexture current, int levels)
    {
        if (levels == 0)
        {
            Draw(current, _rt, Pass.Copy);
            return;
        }

        var size = new PixelSize(current.Width / 2, current.Height / 2);
        var (first, second) = (TemporaryTextures.Take(size), TemporaryTextures.Take(size));
        Draw(current, first, Pass.Horizontal);
        Draw(first, second, Pass.Vertical);
        BlurFrom(second, levels - 1);
        TemporaryTextures.Return(first);
        TemporaryTextures.Return(second);
    }
}
