using System.Runtime.InteropServices;
using Tavrin.Engine.Scenes;
using Tavrin.Engine.Widgets.Layout;

namespace Tavrin.Engine.Widgets;

/// <summary>A widget in view.</summary>
internal readonly record struct Layer(Widget Widget, Placement Placement, Presence Presence);

/// <summary>The widgets in view at one moment, from the back to the front.</summary>
internal readonly ref struct WidgetStack
{
    private const int UsualMostInView = 512;

    private static readonly PerRun<List<Layer>> Collected = new(() => new List<Layer>(UsualMostInView));
    private static readonly PerRun<List<Canvas>> Sorted = new(() => new List<Canvas>(UsualMostInView));

    private WidgetStack(List<Layer> layers) => Layers = CollectionsMarshal.AsSpan(layers);

    public ReadOnlySpan<Layer> Layers { get; }

    /// <summary>The result holds until the next call, so call nothing of the game's while reading it.</summary>
    public static WidgetStack Collect()
    {
        var layers = Collected.Value;
        layers.Clear();
        foreach (var canvas in SortCanvases())
            Collect(canvas.Object, Placement.Of(canvas.Object.Parent), Presence.Of(canvas.Object.Parent), layers);
        return new WidgetStack(layers);
    }

    /// <summary>The object of the widget that catches a touch at the pixel.</summary>
    public SceneObject? HitAt(Vector2 pixel)
    {
        for (var i = Layers.Length - 1; i >= 0; i--)
        {
            var (widget, placement, presence) = Layers[i];
            if (widget.CatchesTouches && presence.TakesInput && widget.Catches(placement, pixel))
                return widget.Object;
        }

        return null;
    }

    /// <summary>Whether a touch on the middle of the object is caught by it or by something below it.</summary>
    public bool Reaches(SceneObject target)
    {
        var middle = Placement.Of(target).PixelAt(Anchor.Centre);
        var hit = Placement.Of(null).Contains(middle) ? HitAt(middle) : null;
        while (hit is not null && hit != target)
            hit = hit.Parent;
        return hit is not null;
    }

    // By insertion, because the library's sort does not keep equals in order.
    private static List<Canvas> SortCanvases()
    {
        var sorted = Sorted.Value;
        sorted.Clear();
        foreach (var canvas in Canvas.All)
        {
            if (!canvas.IsRunning || !canvas.IsSortedApart)
                continue;

            var place = sorted.Count;
            while (place > 0 && sorted[place - 1].SortOrder > canvas.SortOrder)
                place--;
            sorted.Insert(place, canvas);
        }

        return sorted;
    }

    private static void Collect(SceneObject from, in Placement parentBox, Presence parentPresence, List<Layer> layers)
    {
        var presence = parentPresence.OfChild(from);
        if (!presence.IsVisible)
            return;

        var placement = parentBox.OfChild(from);
        foreach (var component in from.Components)
        {
            if (component is Widget { IsRunning: true } widget)
                layers.Add(new Layer(widget, placement, presence));
        }

        foreach (var child in from.Children)
        {
            if (child.Find<Canvas>() is not { IsSortedApart: true })
                Collect(child, placement, presence, layers);
        }
    }
}
