using SkiaSharp;

namespace Tavrin.Content.Pictures.Drawing;

/// <summary>What a shape is painted with: a colour or an evenly spaced gradient, and how it is laid on.</summary>
public sealed record Ink(Colour Colour, SKShader? Shader = null)
{
    private SKBlendMode Blend { get; init; } = SKBlendMode.SrcOver;

    private float Blur { get; init; }

    public static implicit operator Ink(string hex) => Of(hex);

    public static implicit operator Ink(Colour colour) => Of(colour);

    public static Ink Of(Colour colour) => new(colour);

    public static Ink Linear(Vector2 from, Vector2 to, params Colour[] stops) =>
        new(Colour.White, SKShader.CreateLinearGradient(from, to, ToSkia(stops), SKShaderTileMode.Clamp));

    public static Ink Down(float top, float bottom, params Colour[] stops) =>
        Linear(new(0, top), new(0, bottom), stops);

    public static Ink Across(float left, float right, params Colour[] stops) =>
        Linear(new(left, 0), new(right, 0), stops);

    public static Ink Radial(float x, float y, float radius, params Colour[] stops) =>
        new(Colour.White, SKShader.CreateRadialGradient(new(x, y), radius, ToSkia(stops), SKShaderTileMode.Clamp));

    /// <summary>Round the origin, clockwise from the right, over so many degrees.</summary>
    public static Ink Sweep(float degrees, params Colour[] stops) =>
        new(Colour.White, SKShader.CreateSweepGradient(default, ToSkia(stops), SKShaderTileMode.Clamp, 0, degrees));

    /// <summary>This gradient, as opaque as another one is.</summary>
    public Ink Masked(Ink mask) =>
        this with { Shader = SKShader.CreateCompose(Shader, mask.Shader, SKBlendMode.DstIn) };

    public Ink Faded(float opacity) => this with { Colour = Colour.Faded(opacity) };

    public Ink Blurred(float radius) => this with { Blur = radius };

    /// <summary>Only ever brightens what lies beneath.</summary>
    public Ink AsLight() => this with { Blend = SKBlendMode.Screen };

    /// <summary>Only ever darkens what lies beneath.</summary>
    public Ink AsShade() => this with { Blend = SKBlendMode.Multiply };

    public SKPaint ToPaint() => new()
    {
        IsAntialias = true,
        Color = Colour.ToSkia(),
        Shader = Shader,
        BlendMode = Blend,
        MaskFilter = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) : null,
    };

    private static SKColor[] ToSkia(Colour[] stops) => Array.ConvertAll(stops, stop => stop.ToSkia());
}
