namespace Tavrin.Engine.Rendering.Shading;

/// <summary>A shader with values of its own.</summary>
public sealed class Material(Shader shader) : ShaderValues
{
    public Shader Shader => shader;

    /// <summary>The shader's colours multiplied together, in linear light.</summary>
    internal Vector4 Tint
    {
        get
        {
            var tint = Vector4.One;
            foreach (var property in shader.Tints)
                tint *= ColorOf(property).ToVector();
            return Color.FromVector(tint).ToLinear();
        }
    }

    internal Vector3 Numbers
    {
        get
        {
            var numbers = Vector3.Zero;
            for (var i = 0; i < shader.Numbers.Length; i++)
                numbers[i] = FloatOf(shader.Numbers[i]);
            return numbers;
        }
    }
}
