using System.Runtime.InteropServices;
using Tavrin.Engine.Rendering.Shading;
using Tavrin.Engine.Scenes;

namespace Tavrin.Engine.Rendering.Shapes;

/// <summary>
/// Something in the world that cameras draw while it runs. There is no depth buffer: renderers are painted layer by
/// layer, within a layer from far to near, at one depth by their order, and among equals the newest last.
/// </summary>
public abstract class Renderer(Shader shader) : Component
{
    private static readonly PerRun<List<Renderer>> Running = new(() => []);
    private static readonly PerRun<long> LastTurn = new();

    private int _slot;

    /// <summary>This renderer's own.</summary>
    public Material Material { get; } = new(shader);

    /// <summary>Keep each layer to one shader, and a frame takes at most one draw call for it.</summary>
    public int Layer { get; set; }

    public int Order { get; set; }

    internal static ReadOnlySpan<Renderer> All => CollectionsMarshal.AsSpan(Running.Value);

    /// <summary>Greater for a renderer that was enabled later.</summary>
    internal long Turn { get; private set; }

    /// <summary>The box in the world around what there is to draw; false when there is nothing.</summary>
    internal abstract bool TryGetBounds(out Vector3 min, out Vector3 max);

    internal abstract void AddQuads(QuadBatch batch, in CameraView view);

    protected sealed override void OnEnabled()
    {
        Turn = ++LastTurn.Value;
        _slot = Running.Value.Count;
        Running.Value.Add(this);
    }

    protected sealed override void OnDisabled()
    {
        var running = Running.Value;
        running[^1]._slot = _slot;
        running[_slot] = running[^1];
        running.RemoveAt(running.Count - 1);
    }
}
