using Tavrin.Engine.Rendering.Shading;

namespace Tavrin.Presentation.Pipeline.Shaders;

/// <summary>
/// The game's shaders. A chart's colour is sRGB, and at intensity 1 it reaches the screen exactly as written.
/// Intensity multiplies it as linear light. Once that lifts its brightest channel above white (past 1 for FF, 1.35 for
/// E0, 1.9 for C0), it stays at full brightness in its own hue, glows, and burns out towards white: a sixth of the way
/// at twice white, half at four times. Alpha blends as light does, so half-transparent black on white is BCBCBC.
/// </summary>
public static class TavrinShaders
{
    public const string FirstPassTag = "SRPDefaultUnlit";
    public const string SecondPassTag = "SRPPass2";

    private static readonly string ShapesText = Read("Shapes.glsl");
    private static readonly string PostFXText = Read("Blur.glsl", "PostFX.glsl");

    public static Shader Line { get; } = Shape("line", ["_BaseColor", "_MainColor"], ["_Intensity"]);

    public static Shader Marker { get; } = Shape("marker", ["_Color"], ["_Intensity"]);

    public static Shader Ring { get; } = Shape("ring", ["_Color"], ["_Radius", "_FillRate"]);

    /// <summary>In the order of <see cref="PostProcessing.PostFXSettings.FXPass"/>.</summary>
    public static Shader PostFX { get; } = new(
        OfTwoImages("combine"),
        OfOneImage("blurHorizontally"),
        OfOneImage("keepBright"),
        OfOneImage("blurVertically"),
        OfTwoImages("copy"),
        OfTwoImages("toneMapAces"));

    /// <summary>Copy, horizontal and vertical.</summary>
    public static Shader Blur { get; } =
        new(OfOneImage("copy"), OfOneImage("blurHorizontally"), OfOneImage("blurVertically"));

    private static Shader Shape(string function, string[] tints, string[] numbers) =>
        new(new ShaderPass(ShapesText, function) { Tag = FirstPassTag, Blending = Blending.Over })
        {
            Tints = [.. tints.Select(ShaderProperty.Id)],
            Numbers = [.. numbers.Select(ShaderProperty.Id)],
        };

    private static ShaderPass OfOneImage(string function) => new(PostFXText, function);

    private static ShaderPass OfTwoImages(string function) =>
        new(PostFXText, function) { SecondImage = ShaderProperty.Id("_PostFXSource2") };

    private static string Read(params string[] fileNames) => ShaderText.Read(typeof(TavrinShaders).Assembly, fileNames);
}
