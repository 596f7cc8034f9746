/*
 * Culls what a camera sees, draws it and submits the context. Render stores the camera, context
 * and culling results that the other methods read, so nothing else here works before it. With the
 * effect stack active, the scene normally goes to a temporary frame buffer, which the stack then
 * draws to the screen. Commands recorded in _buffer reach the context only through ExecuteBuffer,
 * so where that is called decides their order against the context's own draws.
 */
using Tavrin.Engine.Rendering.Pipelines;
using Tavrin.Engine.Rendering.Shading;
using Tavrin.Presentation.Pipeline.PostProcessing;
using Tavrin.Presentation.Pipeline.Shaders;

namespace Tavrin.Presentation.Pipeline;

/// <summary>
/// Draws one camera: straight to the screen, or for the main one through a frame buffer and its effects.
/// </summary>
public sealed class CameraRenderer
{
    public const string BufferName = "Render Camera";
    public const string SampleName = BufferName;
    public const string FirstPassShaderTagId = TavrinShaders.FirstPassTag;
    public const string SecondPassShaderTagId = TavrinShaders.SecondPassTag;

    private const float SmallestRenderScale = 0.1f;
    private const float LargestRenderScale = 2;

    private static readonly int _frameBufferId = ShaderProperty.Id("_CameraFrameBuffer");
    private static readonly string[] PassTags = [FirstPassShaderTagId, SecondPassShaderTagId];

    private readonly RenderCommandBuffer _buffer = new(BufferName);
    private readonly PostFXStack _postFXStack = new();
    private Camera _camera = null!;
    private RenderContext _context = null!;
    private VisibleRenderers _cullingResults = null!;
    private bool _useHDR;

    public static bool AllowHDR => TavrinRenderPipelineParameter.AllowHDR;

    public static float RenderScale =>
        Math.Clamp(TavrinRenderPipelineParameter.RenderScale, SmallestRenderScale, LargestRenderScale);

    /// <summary>
    /// Fractions are cut off: at a scale of 0.5, 1281 by 721 pixels become 640 by 360.
    /// </summary>
    public PixelSize ScreenRTSize =>
        new((int)(_camera.PixelSize.Width * RenderScale), (int)(_camera.PixelSize.Height * RenderScale));

    // One flat colour no brighter than white comes through every effect unchanged. That is each frame behind a menu.
    private bool ShowsOnlyBackground =>
        _cullingResults.Count == 0 &&
        _camera is { ClearMode: not ClearMode.Skybox, Background: { R: <= 1, G: <= 1, B: <= 1 } };

    public void Render(RenderContext context, Camera camera)
    {
        (_context, _camera) = (context, camera);
        _useHDR = camera.AllowsHdr && AllowHDR;
        if (camera.View is not { } view)
            return;

        _cullingResults = context.Cull(view);
        // Must run before IsActive is read, since it drops the settings of a camera that is not
        // the main one.
        _postFXStack.Setup(context, camera, TavrinRenderPipelineParameter.PostFXSettings, _useHDR, ScreenRTSize);
        if (!_postFXStack.IsActive)
        {
            DrawInto(RenderTarget.Screen);
        }
        else if (ShowsOnlyBackground)
        {
            // Skips the frame buffer, yet RenderBlurs must still follow the drawing: requests
            // without a source texture read the finished screen.
            DrawInto(RenderTarget.Screen);
            _postFXStack.RenderBlurs();
        }
        else
        {
            // Only recorded here; the ExecuteBuffer call inside DrawInto carries it out before the
            // scene is drawn.
            _buffer.TakeTemporary(_frameBufferId, ScreenRTSize, _useHDR ? ImageFormat.Hdr : ImageFormat.Standard);
            DrawInto(_frameBufferId);
            _postFXStack.Render(_frameBufferId);
            // Recorded after the stack has executed its own buffer, so the image lives until the
            // effects have read it. The ExecuteBuffer call below sends the release.
            _buffer.ReleaseTemporary(_frameBufferId);
        }

        ExecuteBuffer();
        context.Submit();
    }

    public void ExecuteBuffer()
    {
        _context.Execute(_buffer);
        _buffer.Clear();
    }

    private void DrawInto(RenderTarget target)
    {
        _buffer.SetTarget(target);

        // A borrowed frame buffer holds anything at all, so it is never left as it is.
        if (_camera.ClearMode == ClearMode.Skybox)
            _buffer.ClearTarget(Vector4.Zero);
        else if (_camera.ClearMode == ClearMode.SolidColor || _postFXStack.IsActive)
            _buffer.ClearTarget(_camera.Background.ToLinear());
        // Target and clear have to reach the context before the draws below, or those would land
        // on the previous target.
        ExecuteBuffer();

        _context.DrawRenderers(_cullingResults, new DrawSettings(RenderQueue.Opaque, PassTags));
        _context.DrawSkybox(_camera);
        // Comes last because transparent renderers blend over the opaque ones and the skybox.
        _context.DrawRenderers(_cullingResults, new DrawSettings(RenderQueue.Transparent, PassTags));
    }
}
