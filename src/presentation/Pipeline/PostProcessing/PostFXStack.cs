using Tavrin.Engine.Rendering.Pipelines;
using Tavrin.Engine.Rendering.Shading;
using Tavrin.Framework.Diagnostics;
using static Tavrin.Presentation.Pipeline.PostProcessing.PostFXSettings;

namespace Tavrin.Presentation.Pipeline.PostProcessing;

/// <summary>
/// Turns the main camera's frame buffer into the final picture, then makes the blurs that screens asked for.
/// </summary>
public sealed partial class PostFXStack
{
    public const string BufferName = "Post FX";

    private readonly RenderCommandBuffer _buffer = new(BufferName);
    private readonly int _fxSourceId2 = ShaderProperty.Id("_PostFXSource2");
    private RenderContext _context = null!;
    private Camera _camera = null!;
    private PostFXSettings? _settings;
    private bool _useHDR;

    public bool IsActive => _settings is not null;

    private PostFXSettings Settings => _settings ?? throw new InvalidOperationException("The stack is not active.");

    /// <param name="screenRTSize">Has no effect: bloom and blurs look the same at every render scale.</param>
    public void Setup(
        RenderContext context, Camera camera, PostFXSettings? settings, bool useHDR, PixelSize screenRTSize)
    {
        (_context, _camera, _useHDR) = (context, camera, useHDR);
        _settings = camera.IsMain ? settings : null;

        // Whatever a render that failed had recorded.
        _buffer.Clear();
    }

    public void Render(int sourceId)
    {
        if (DoBloom(sourceId))
        {
            _buffer.SetGlobalImage(_fxSourceId2, _bloomResultRT);
            DoToneMapping(sourceId);
            _buffer.ReleaseTemporary(_bloomResultRT);
        }
        else
        {
            DoToneMapping(sourceId);
        }

        RenderBlurs();
    }

    /// <summary>The end of <see cref="Render"/>, for a final picture that is already on the screen.</summary>
    public void RenderBlurs()
    {
        RunQueue(blurRTQueue.Value);
        RunQueue(blurTextureQueue.Value);
        _context.Execute(_buffer);
        _buffer.Clear();
    }

    public void Draw(RenderTarget from, RenderTarget to, FXPass pass)
    {
        Guard.NotNull(Settings.Material);
        _buffer.Blit(from, to, Settings.Material, (int)pass);
    }

    private static int[] NumberedIds(string name, int count) =>
        [.. Enumerable.Range(0, count).Select(number => ShaderProperty.Id($"{name}{number}"))];

    private void DoToneMapping(int sourceId) => Draw(sourceId, RenderTarget.Screen, Settings.toneMappingMode switch
    {
        ToneMappingMode.None => FXPass.Copy,
        ToneMappingMode.ACES => FXPass.ToneMappingACES,
        var unknown => throw new ArgumentOutOfRangeException(nameof(Settings.toneMappingMode), unknown, null),
    });

    /// <summary>Borrows a target of the camera's size, halved that many times.</summary>
    private void TakeTarget(int id, int halvings)
    {
        var (width, height) = _camera.PixelSize;
        var size = new PixelSize(width >> halvings, height >> halvings).AtLeastOnePixel();
        _buffer.TakeTemporary(id, size, _useHDR ? ImageFormat.Hdr : ImageFormat.Standard);
    }
}
