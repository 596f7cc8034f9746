namespace Tavrin.Engine.Rendering.Shading;

/// <summary>Values for a shader by <see cref="ShaderProperty"/>. One never set is zero, or as a colour white.</summary>
public class ShaderValues
{
    private readonly Dictionary<int, Vector4> _values = [];

    public void Set(int property, Vector4 value) => _values[property] = value;

    public void Set(int property, float value) => Set(property, new Vector4(value));

    public void Set(int property, Color value) => Set(property, value.ToVector());

    public Vector4 VectorOf(int property) => _values.GetValueOrDefault(property);

    public float FloatOf(int property) => VectorOf(property).X;

    public Color ColorOf(int property) =>
        _values.TryGetValue(property, out var value) ? Color.FromVector(value) : Color.White;
}
