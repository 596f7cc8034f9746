using Silk.NET.OpenGL;
using SkiaSharp;
using Tavrin.Engine.Rendering;

namespace Tavrin.Desktop.Graphics;

/// <summary>A texture with a frame buffer to draw into it. Its first row is the bottom one, as on the screen.</summary>
internal sealed unsafe class GlTexture : GlTarget
{
    private const int ObjectCount = 2;
    private const int PixelBytes = 4;
    private const int HdrPixelBytes = 8;

    private readonly OpenGlDevice _device;
    private readonly GL _gl;
    private readonly uint _frameBuffer;
    private SKImage? _paintable;
    private bool _hasPixels;

    public GlTexture(OpenGlDevice device, PixelSize size, ImageFormat format)
    {
        (_device, _gl, Size, Format) = (device, device.Gl, size, format);
        Handle = _gl.GenTexture();
        _gl.BindTexture(TextureTarget.Texture2D, Handle);
        _gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);

        // By default a texture expects smaller copies of itself, and a driver may set memory aside for them.
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);
        var storage = format == ImageFormat.Hdr ? InternalFormat.Rgba16f : InternalFormat.Rgba8;
        _gl.TexImage2D(
            TextureTarget.Texture2D, 0, storage, (uint)size.Width, (uint)size.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);

        _frameBuffer = _gl.GenFramebuffer();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _frameBuffer);
        _gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Handle, 0);

        device.Textures.Add(this);
        device.Usage.Made(ObjectCount, ByteCount);
    }

    public uint Handle { get; }

    public override PixelSize Size { get; }

    public override ImageFormat Format { get; }

    public override SKImage? Paintable => _hasPixels && Format == ImageFormat.Standard ? _paintable ??= Lend() : null;

    private long ByteCount => (long)Size.Width * Size.Height * (Format == ImageFormat.Hdr ? HdrPixelBytes : PixelBytes);

    public override uint BeginDrawing()
    {
        // Skia takes an image's pixels never to change, and keeps what it derives from them.
        ForgetPaintable();
        _hasPixels = true;
        return _frameBuffer;
    }

    /// <summary>Fills the texture from a picture of its size.</summary>
    public void CopyFrom(SKImage picture)
    {
        using var pixels = new SKBitmap(Size.Width, Size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        for (var row = 0; row < Size.Height; row++)
        {
            var flipped = pixels.GetAddress(0, Size.Height - 1 - row);
            picture.ReadPixels(pixels.Info.WithSize(Size.Width, 1), flipped, pixels.RowBytes, 0, row);
        }

        // In one call: a real driver may stage or wait for each.
        _gl.BindTexture(TextureTarget.Texture2D, Handle);
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        _gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, 0, 0, (uint)Size.Width, (uint)Size.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels.GetPixels());
    }

    /// <summary>Fills the texture from the window, which has its size.</summary>
    public void CopyFromScreen()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.BindTexture(TextureTarget.Texture2D, Handle);
        _gl.CopyTexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, 0, 0, (uint)Size.Width, (uint)Size.Height);
    }

    public override void Dispose()
    {
        if (!_device.Textures.Remove(this))
            return;

        ForgetPaintable();
        _hasPixels = false;
        _gl.DeleteFramebuffer(_frameBuffer);
        _gl.DeleteTexture(Handle);
        _device.Usage.Freed(ObjectCount, ByteCount);
    }

    private SKImage Lend()
    {
        var description = new GRGlTextureInfo((uint)TextureTarget.Texture2D, Handle, (uint)InternalFormat.Rgba8);
        using var texture = new GRBackendTexture(Size.Width, Size.Height, mipmapped: false, description);
        return SKImage.FromTexture(_device.Skia, texture, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    private void ForgetPaintable()
    {
        _paintable?.Dispose();
        _paintable = null;
    }
}
