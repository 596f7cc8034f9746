using System.Runtime.InteropServices;
using Tavrin.Engine.Rendering.Shapes;

namespace Tavrin.Engine.Rendering.Pipelines;

/// <summary>
/// The renderers that a camera sees, in the order in which they are painted. Valid until the next cull.
/// </summary>
public sealed class VisibleRenderers
{
    // Depths that differ by rounding alone must not swap two lines from frame to frame.
    private const float DepthStep = 1 / 64f;

    private static readonly Comparison<Entry> PaintingOrder = static (a, b) => a.Place.CompareTo(b.Place);

    private readonly List<Entry> _entries = new(capacity: 1024);

    public int Count => _entries.Count;

    internal CameraView View { get; private set; }

    internal Renderer this[int index] => _entries[index].Renderer;

    internal void Collect(in CameraView view)
    {
        View = view;
        _entries.Clear();
        foreach (var renderer in Renderer.All)
        {
            if (!renderer.TryGetBounds(out var min, out var max) || !view.Sees(min, max))
                continue;

            var nearness = -(int)MathF.Round((min.Z + max.Z) / 2 / DepthStep);
            _entries.Add(new Entry((renderer.Layer, nearness, renderer.Order, renderer.Turn), renderer));
        }

        CollectionsMarshal.AsSpan(_entries).Sort(PaintingOrder);
    }

    private readonly record struct Entry((int Layer, int Nearness, int Order, long Turn) Place, Renderer Renderer);
}
