using Tavrin.Engine.Widgets.Layout;

namespace Tavrin.Engine.Widgets.Pointers;

/// <summary>A finger on a widget. <see cref="Box.ScreenToLocal"/> brings its position into a box.</summary>
/// <param name="Position">Pixels from the bottom-left corner.</param>
/// <param name="Time">When the finger got there, on the host's clock.</param>
public readonly record struct PointerEvent(Vector2 Position, double Time = 0);

/// <summary>A component that hears of presses on the widgets of its object and of those below it.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>
    /// Follows every press: the finger was lifted or taken away, or has begun to drag something else.
    /// </summary>
    void OnPointerUp(PointerEvent pointer);

    /// <summary>The finger was lifted over the handler that it had pressed, without having dragged anything.</summary>
    void OnClick(PointerEvent pointer);
}

/// <summary>
/// A component that is dragged, by one finger at a time, by the widgets of its object and of those below it.
/// </summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

/// <summary>A component that hears the wheel while the mouse is over the widgets of its object or below it.</summary>
public interface IWheelHandler
{
    /// <param name="notches">Positive for scrolling up.</param>
    void OnWheel(int notches);
}
