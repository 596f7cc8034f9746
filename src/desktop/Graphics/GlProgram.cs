/*
 * Builds the shader program for one pass and variant and feeds its uniforms. The constructor links
 * the sources, ties the two samplers to their texture units and lists the float and vec4 uniforms
 * that the pass really uses. For a draw, Use comes first and SetInputs second, because uniform
 * calls write to whichever program is in use. A program that does not link throws from the
 * constructor, with the compiler's messages.
 */
using Silk.NET.OpenGL;
using Tavrin.Engine.Rendering;
using Tavrin.Engine.Rendering.Shading;

namespace Tavrin.Desktop.Graphics;

/// <summary>One variant of a pass, compiled between the device's own sources in the Glsl folder.</summary>
internal sealed class GlProgram : IDisposable
{
    public const int SourceUnit = 0;
    public const int SecondUnit = 1;

    private readonly GL _gl;
    private readonly uint _handle;
    private readonly int _sourceTexel;
    private readonly int _targetTexel;
    private readonly List<(int Location, int Property, UniformType Type)> _values = [];

    public GlProgram(GL gl, ShaderPass pass, PassVariant variant)
    {
        _gl = gl;
        _handle = Link(pass, variant);
        // A uniform that the compiler dropped has location -1, which the uniform calls silently
        // ignore.
        _sourceTexel = gl.GetUniformLocation(_handle, "_SourceTexel");
        _targetTexel = gl.GetUniformLocation(_handle, "_TargetTexel");
        gl.UseProgram(_handle);
        // A program keeps its sampler units, so setting them once is enough, but it has to be in
        // use for that.
        gl.Uniform1(gl.GetUniformLocation(_handle, "_Source"), SourceUnit);
        gl.Uniform1(gl.GetUniformLocation(_handle, "_Second"), SecondUnit);

        for (var i = 0u; i < gl.GetProgram(_handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            var name = gl.GetActiveUniform(_handle, i, out _, out var type);
            // The type filter leaves out the samplers and the two-part texel sizes, which are set
            // by name instead of from ShaderValues.
            if (type is UniformType.Float or UniformType.FloatVec4)
                _values.Add((gl.GetUniformLocation(_handle, name), ShaderProperty.Id(name), type));
        }
    }

    public void Use(PixelSize target)
    {
        _gl.UseProgram(_handle);
        _gl.Uniform2(_targetTexel, Vector2.One / target.ToVector());
    }

    public void SetInputs(PixelSize source, ShaderValues values)
    {
        _gl.Uniform2(_sourceTexel, Vector2.One / source.ToVector());
        foreach (var (location, property, type) in _values)
        {
            if (type == UniformType.Float)
                _gl.Uniform1(location, values.FloatOf(property));
            else
                _gl.Uniform4(location, values.VectorOf(property));
        }
    }

    public void Dispose() => _gl.DeleteProgram(_handle);

    private static string Read(params string[] fileNames) => ShaderText.Read(typeof(GlProgram).Assembly, fileNames);

    private uint Link(ShaderPass pass, PassVariant variant)
    {
        var stage = variant.HasFlag(PassVariant.InQuads) ? "Quads" : "Fill";
        // None is dropped too, since and-ing with zero gives zero. InQuads with EncodedTarget
        // gives two #define lines.
        var flags = Enum.GetValues<PassVariant>().Where(flag => (variant & flag) != 0);
        var definitions = string.Concat(flags.Select(flag => $"#define {flag}\n"));
        var head = $"#version 330 core\n#define PASS {pass.Function}\n{definitions}";

        var program = _gl.CreateProgram();
        // GLSL wants #version first and functions declared before they are called, hence the order
        // of the pieces. A failed compilation is not checked here: it makes the link fail, and the
        // logs gathered from both shaders then go into the exception. After a successful link they
        // are dropped.
        var complaints =
            Attach(program, ShaderType.VertexShader, head + Read($"{stage}.vert")) +
            Attach(program, ShaderType.FragmentShader,
                head + Read("Gamma.frag", $"{stage}.frag") + pass.Source + Read("Main.frag"));
        _gl.LinkProgram(program);
        if (_gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0)
            return program;

        complaints += _gl.GetProgramInfoLog(program);
        // The constructor is about to throw, so there will be no object whose Dispose could free
        // this.
        _gl.DeleteProgram(program);
        throw new InvalidOperationException($"The shader pass {pass.Function} does not compile: {complaints}");
    }

    /// <returns>What the compiler had to say.</returns>
    private string Attach(uint program, ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        _gl.AttachShader(program, shader);
        var complaints = _gl.GetShaderInfoLog(shader);

        // It lives on as long as the program does.
        _gl.DeleteShader(shader);
        return complaints;
    }
}
