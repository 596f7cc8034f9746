/*
 * Carries out clears, passes, quad batches and uploads on the GL context that it shares with Skia.
 * Drawing starts with Begin, which binds the target and resets the state that Skia may have
 * changed; Bind then attaches the images that a pass reads, Use finds or compiles the program, and
 * the geometry draws. Textures enter themselves in a shared set and in the usage counts, so
 * Dispose can free those still alive.
 */
using Silk.NET.OpenGL;
using SkiaSharp;
using Tavrin.Engine.Rendering;
using Tavrin.Engine.Rendering.Devices;
using Tavrin.Engine.Rendering.Shading;
using Tavrin.Engine.Rendering.Shapes;
using Color = Tavrin.Engine.Rendering.Color;

namespace Tavrin.Desktop.Graphics;

/// <summary>
/// Draws the cameras with OpenGL 3.3. Skia shares the context, so no call relies on state from the last.
/// </summary>
public sealed class OpenGlDevice : IGraphicsDevice, IDisposable
{
    /// <summary>
    /// A leftover scissor box would cut off clears as well as draws, and sRGB conversion could
    /// encode colours a second time, as they are already encoded for standard images.
    /// </summary>
    private static readonly EnableCap[] LeftOnBySkia =
        [EnableCap.ScissorTest, EnableCap.StencilTest, EnableCap.Dither, EnableCap.FramebufferSrgb];

    private readonly Dictionary<(ShaderPass, PassVariant), GlProgram> _programs = [];
    private readonly GlGeometry _geometry;
    private readonly uint _smoothSampler;

    public OpenGlDevice(GL gl, GRContext skia)
    {
        (Gl, Skia) = (gl, skia);
        _geometry = new GlGeometry(gl);
        _smoothSampler = gl.GenSampler();
        // A bound sampler overrides the texture's own settings, so filtering and edges stay the
        // same whatever Skia sets on a texture it was lent. Magnifying is linear by default.
        gl.SamplerParameter(_smoothSampler, SamplerParameterI.MinFilter, (int)TextureMinFilter.Linear);
        gl.SamplerParameter(_smoothSampler, SamplerParameterI.WrapS, (int)TextureWrapMode.ClampToEdge);
        gl.SamplerParameter(_smoothSampler, SamplerParameterI.WrapT, (int)TextureWrapMode.ClampToEdge);
        Usage.Made(GlGeometry.ObjectCount + 1);
    }

    public GlUsage Usage { get; } = new();

    public IDeviceImage Screen { get; } = new GlTarget();

    internal GL Gl { get; }

    internal GRContext Skia { get; }

    internal HashSet<GlTexture> Textures { get; } = [];

    public IDeviceImage CreateImage(PixelSize size, ImageFormat format) => new GlTexture(this, size, format);

    public IDeviceImage Upload(SKImage picture)
    {
        var texture = new GlTexture(this, new PixelSize(picture.Width, picture.Height), ImageFormat.Standard);
        texture.CopyFrom(picture);
        return texture;
    }

    public void Clear(IDeviceImage target, Vector4 color)
    {
        Begin(target, Blending.Replace);
        // A clear runs no shader, so the encoding that standard images hold has to be done here;
        // HDR images keep linear values.
        var stored = target.Format == ImageFormat.Hdr ? color : Color.FromLinear(color).ToVector();
        Gl.ClearColor(stored.X, stored.Y, stored.Z, stored.W);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public void Fill(IDeviceImage target, ShaderPass pass, FillInputs inputs)
    {
        // The window's frame buffer cannot be read by a shader.
        using var screenCopy = inputs.Source == Screen ? new GlTexture(this, Screen.Size, Screen.Format) : null;
        // Making and filling the copy rebinds the frame buffer and a texture, so this has to come
        // before Begin and Bind.
        screenCopy?.CopyFromScreen();
        var source = screenCopy ?? inputs.Source;

        Begin(target, pass.Blending);
        Bind(GlProgram.SecondUnit, inputs.Second);
        Bind(GlProgram.SourceUnit, source);
        // A source 480 wide on a target 1920 wide counts as tiny, since 480 * 4 <= 1920. Without a
        // source its flags stay off, and the target's size stands in for the source's below.
        var program = Use(pass, PassVariants.For(target, source, inputs.Second), target);
        program.SetInputs((source ?? target).Size, inputs.Values);
        _geometry.DrawOverTarget();
        Usage.DrawCalls++;
    }

    public void DrawQuads(IDeviceImage target, ShaderPass pass, ReadOnlySpan<QuadCorner> corners)
    {
        Begin(target, pass.Blending);
        // No images or ShaderValues are handed over here, so what differs between quads has to
        // travel in their corners.
        Use(pass, PassVariants.For(target) | PassVariant.InQuads, target);
        Usage.DrawCalls += _geometry.DrawQuads(corners);
    }

    /// <summary>A swap may leave anything in the window's stencil, while Skia trusts it to stay zero.</summary>
    internal void ClearStencil()
    {
        Begin(Screen, Blending.Replace);
        // A clear obeys the write masks, so a mask left by Skia would shield some bits.
        Gl.StencilMask(uint.MaxValue);
        Gl.ClearStencil(0);

        // Depth is not used, but where the two share their memory, clearing both is much the quicker.
        Gl.DepthMask(true);
        Gl.Clear(ClearBufferMask.StencilBufferBit | ClearBufferMask.DepthBufferBit);
    }

    public void Dispose()
    {
        // Each texture removes itself from the set when disposed, so the loop needs a copy.
        foreach (var texture in Textures.ToArray())
            texture.Dispose();
        foreach (var program in _programs.Values)
            program.Dispose();
        _geometry.Dispose();
        Gl.DeleteSampler(_smoothSampler);
        Usage.Freed(_programs.Count + GlGeometry.ObjectCount + 1);
    }

    private void Begin(IDeviceImage target, Blending blending)
    {
        // BeginDrawing also drops the image that Skia was lent of a texture, which would otherwise
        // show old pixels. An image of another device fails at the cast.
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, ((GlTarget)target).BeginDrawing());
        Gl.Viewport(0, 0, (uint)target.Size.Width, (uint)target.Size.Height);
        Gl.ColorMask(true, true, true, true);
        foreach (var capability in LeftOnBySkia)
            Gl.Disable(capability);

        if (blending == Blending.Replace)
        {
            Gl.Disable(EnableCap.Blend);
            return;
        }

        Gl.Enable(EnableCap.Blend);
        Gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // Over treats alpha apart from colour: half-transparent on opaque gives 0.5 + 1 * 0.5 = 1,
        // so the target stays opaque. The other mode adds only into the room that is left: 0.5 on
        // 0.5 gives 0.5 * 0.5 + 0.5 = 0.75.
        if (blending == Blending.Over)
            Gl.BlendFuncSeparate(GLEnum.SrcAlpha, GLEnum.OneMinusSrcAlpha, GLEnum.One, GLEnum.OneMinusSrcAlpha);
        else
            Gl.BlendFunc(GLEnum.OneMinusDstAlpha, GLEnum.One);
    }

    /// <summary>
    /// Null and the screen bind texture 0, so that a pass does not read what an earlier one left on
    /// the unit.
    /// </summary>
    private void Bind(uint unit, IDeviceImage? image)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + (int)unit);
        Gl.BindTexture(TextureTarget.Texture2D, (image as GlTexture)?.Handle ?? 0);
        Gl.BindSampler(unit, _smoothSampler);
    }

    private GlProgram Use(ShaderPass pass, PassVariant variant, IDeviceImage target)
    {
        // The first use of a pair compiles it, which takes time in that frame. If that throws,
        // nothing is stored or counted.
        if (!_programs.TryGetValue((pass, variant), out var program))
        {
            _programs[(pass, variant)] = program = new GlProgram(Gl, pass, variant);
            Usage.Made(1);
        }

        program.Use(target.Size);
        return program;
    }
}
