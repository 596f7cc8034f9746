using Tavrin.Engine.Widgets.Layout;
using Tavrin.Engine.Widgets.Pointers;

namespace Tavrin.Engine.Widgets.Controls;

/// <summary>A number that is set, or only shown, along the width of a box: least at the left.</summary>
public sealed class Slider : Control, IDragHandler
{
    private float _value;

    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    /// <summary>A box whose right anchor follows the value.</summary>
    public Box? Fill { get; set; }

    /// <summary>A box whose anchors follow the value.</summary>
    public Box? Handle { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetSilently(value);
            if (_value != before)
                Changed?.Invoke(_value);
        }
    }

    /// <summary>Sets the value without raising <see cref="Changed"/>.</summary>
    public void SetSilently(float value)
    {
        _value = Math.Clamp(float.IsNaN(value) ? _value : value, Min, Max);
        var share = Max > Min ? (_value - Min) / (Max - Min) : 0;
        Fill?.AnchorMax = Fill.AnchorMax with { X = share };
        Handle?.AnchorMin = Handle.AnchorMin with { X = share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = share };
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer) { }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (Interactive)
            OnPressed(pointer);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) { }

    protected override void OnStarted() => SetSilently(_value);

    /// <summary>The knob reaches past either end, and all of it answers.</summary>
    internal override bool Catches(in Placement placement, Vector2 pixel)
    {
        var reach = Handle is null ? 0 : Handle.Width * Handle.Object.Scale.X / 2;
        var fromCorner = placement.ToLocal(pixel) + placement.Pivot * placement.Size;
        return fromCorner.Y >= 0 && fromCorner.Y <= placement.Size.Y
            && fromCorner.X >= -reach && fromCorner.X <= placement.Size.X + reach;
    }

    private protected override void OnPressed(PointerEvent pointer)
    {
        var placement = Placement.Of(Object);
        var share = placement.AnchorAt(pointer.Position).X;

        // A mouse reports the corner of its pixel, so the pixel in which an end lies would stop short of it.
        var pixels = Vector2.Distance(placement.PixelAt(Anchor.Left), placement.PixelAt(Anchor.Right));
        Value = share * pixels < 1 ? Min
            : (1 - share) * pixels < 1 ? Max
            : float.Lerp(Min, Max, share);
    }
}
