using Tavrin.Engine.Input;
using Tavrin.Engine.Scenes;
using Tavrin.Engine.Widgets.Controls;
using Tavrin.Engine.Widgets.Layout;

namespace Tavrin.Engine.Widgets.Pointers;

/// <summary>
/// Turns touches into presses, clicks and drags of the handlers at or above the widget that each one hits.
/// </summary>
internal sealed class PointerRouter
{
    // In units of the reference canvas. A tap slips by less.
    private const float DragThreshold = 14;
    private readonly Dictionary<int, Grip> _grips = new(Fingers.MostAtOnce);

    public void Route(Touch touch)
    {
        if (touch.Source == TouchSource.Key)
            return;

        var pointer = new PointerEvent(touch.Position, touch.Time);
        if (touch.Phase == TouchPhase.Began)
            Land(touch.Id, pointer);
        else if (touch.Phase == TouchPhase.Moved && _grips.TryGetValue(touch.Id, out var grip))
            Move(touch.Id, grip, pointer);
        else if (_grips.Remove(touch.Id, out grip))
            Lift(grip, pointer, mayClick: touch.Phase == TouchPhase.Ended);
    }

    public static void RouteWheel(int notches)
    {
        if (PlayerInput.MousePosition is { } mouse)
            HandlerOf<IWheelHandler>(WidgetStack.Collect().HitAt(mouse))?.OnWheel(notches);
    }

    private void Land(int id, PointerEvent pointer)
    {
        var hit = WidgetStack.Collect().HitAt(pointer.Position);
        var grip = _grips[id] = new Grip(pointer, HandlerOf<IPressHandler>(hit), HandlerOf<IDragHandler>(hit));
        if (grip.Pressed != TextField.Focused)
            TextField.Focused?.Unfocus();
        grip.Pressed?.OnPointerDown(pointer);
    }

    private void Move(int id, Grip grip, PointerEvent pointer)
    {
        if (grip.IsDragging)
            Living(grip.Dragged)?.OnDrag(pointer);
        else if (Vector2.Distance(grip.Start.Position, pointer.Position) > DragThreshold * Placement.ScreenScale)
            BeginDrag(id, grip, pointer);
    }

    private void BeginDrag(int id, Grip grip, PointerEvent pointer)
    {
        if (Living(grip.Dragged) is not { } dragged)
            return;

        // A slider stays pressed while it is dragged; a card's button lets go when its list takes over.
        var released = ReferenceEquals(grip.Pressed, dragged) ? null : grip.Pressed;
        var isFree = !IsBeingDragged(dragged);
        _grips[id] = new Grip(
            grip.Start, released is null ? grip.Pressed : null, isFree ? dragged : null, IsDragging: true);
        Living(released)?.OnPointerUp(pointer);
        if (!isFree)
            return;

        // The drag began where the finger went down: what it moved before it was told from a tap counts too.
        dragged.OnBeginDrag(grip.Start);
        dragged.OnDrag(pointer);
    }

    private static void Lift(Grip grip, PointerEvent pointer, bool mayClick)
    {
        Living(grip.Pressed)?.OnPointerUp(pointer);
        if (grip.IsDragging)
            Living(grip.Dragged)?.OnEndDrag(pointer);
        else if (mayClick && grip.Pressed == HandlerOf<IPressHandler>(WidgetStack.Collect().HitAt(pointer.Position)))
            grip.Pressed?.OnClick(pointer);
    }

    private bool IsBeingDragged(IDragHandler handler)
    {
        foreach (var (_, grip) in _grips)
        {
            if (grip.IsDragging && grip.Dragged == handler)
                return true;
        }

        return false;
    }

    private static T? HandlerOf<T>(SceneObject? hit) where T : class
    {
        for (; hit is not null; hit = hit.Parent)
        {
            foreach (var component in hit.Components)
            {
                if (component.IsRunning && component is T handler)
                    return handler;
            }
        }

        return null;
    }

    private static T? Living<T>(T? handler) where T : class =>
        handler is Component { IsDestroyed: true } ? null : handler;

    /// <summary>What one finger has hold of.</summary>
    /// <param name="Start">Where and when the finger went down.</param>
    private readonly record struct Grip(
        PointerEvent Start, IPressHandler? Pressed, IDragHandler? Dragged, bool IsDragging = false);
}
