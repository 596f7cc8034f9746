using Tavrin.Engine.Rendering;
using Tavrin.Engine.Scenes;
using Tavrin.Engine.Timing;
using Tavrin.Engine.Widgets.Graphics;
using Tavrin.Engine.Widgets.Layout;
using Tavrin.Engine.Widgets.Pointers;
using Tavrin.Framework.Extensions;
using Tavrin.Framework.Logging;

namespace Tavrin.Framework.ScrollLists;

/// <summary>
/// A row of cards, the object's active children, around a continuous centre index. Dragging moves the centre; let go,
/// it glides and then settles on the nearest card. The mouse wheel steps from card to card.
/// </summary>
public abstract class SelectScrollViewBase : Component, IDragHandler, IWheelHandler
{
    private const int NotForced = -1;
    private const float SpeedUnit = 1000;

    // Local units a second, below which a glide has as good as stopped.
    private const float RestingSpeed = 0.6f;

    // Per second, and one more for each index by which the drag overshoots.
    private const float RubberBandRate = 3;

    private readonly FlickSpeed _flick = new();
    private Vector2 _startCursor;
    private float _startCenterIndex;
    private int _lastCenterIndex;
    private int _forceToIndex = NotForced;

    // Local units a second, the way the list was dragged.
    private float _velocity;

    /// <summary>Raised by drags and forced switches, never by the glide or the settling.</summary>
    public event Action<int>? onSelectedIndexChanged;

    public List<ISelectScrollItem> Items { get; } = [];

    public int minIndex { get; set; }

    public int maxIndex { get; set; } = 10;

    /// <summary>Indices for each 1000 local units of drag.</summary>
    public float moveSpeed { get; set; } = 1;

    /// <summary>How fast the centre settles, per second.</summary>
    public float recoverSpeed { get; set; } = 1;

    /// <summary>
    /// Indices a second that the centre glides on at for each 1000 local units a second at which the finger was let go.
    /// As much as <see cref="moveSpeed"/>, the glide sets off at the finger's pace.
    /// </summary>
    public float accerateSpeed { get; set; } = 1;

    /// <summary>How fast the glide dies down, per second.</summary>
    public float dragSpeed { get; set; } = 10;

    public bool inverseDirection { get; set; }

    public bool horizontal { get; set; }

    /// <summary>Cards more than this many steps from the centre are hidden.</summary>
    public int disappearThreshold { get; set; } = 3;

    /// <summary>The continuous centre index.</summary>
    public float originCenterIndex { get; set; }

    public bool Dragging { get; private set; }

    /// <summary>How far the last drag went from its start, after <see cref="inverseDirection"/>.</summary>
    public Vector2 Delta { get; private set; }

    /// <summary>The forced index while there is one; otherwise the card nearest to the centre.</summary>
    public int CenterIndex =>
        _forceToIndex >= 0 ? _forceToIndex
        : originCenterIndex < minIndex ? minIndex
        : (int)MathF.Round(MathF.Min(originCenterIndex, maxIndex));

    /// <summary>Takes the children that are active now as the cards.</summary>
    public void RefreshItemList()
    {
        Items.Clear();
        foreach (var child in Object.Children)
        {
            if (!child.Active)
                continue;

            if (child.Find<ISelectScrollItem>() is { } item)
                Items.Add(item);
            else
                Log.Warning("ScrollViewBase:Not ISelectScrollItem in scroll view");
        }

        (minIndex, maxIndex) = (0, Items.Count - 1);
    }

    /// <summary>Forgets the cards and destroys every child, at the end of the frame.</summary>
    public void Reset()
    {
        Items.Clear();
        Object.ClearAllChildren();
        (minIndex, maxIndex) = (0, 0);
    }

    /// <summary>Selects that index at once and settles on it, until the next drag.</summary>
    public void ForceSwitchToIndex(int index, bool alwaysInvokeListerner = false)
    {
        _forceToIndex = index;
        Report(index, alwaysInvokeListerner);
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        _startCursor = LocalPositionOf(pointer);

        // The speed comes from the moves alone: a drag may begin at the press, and a finger that rested there before
        // it moved was still, not slow, all that while.
        _flick.Clear();
        _startCenterIndex = originCenterIndex;
        (Dragging, _forceToIndex) = (true, NotForced);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        (Dragging, _forceToIndex) = (true, NotForced);
        var cursor = LocalPositionOf(pointer);

        // A list that an animation has scaled to nothing has no positions, and would never recover from taking one.
        if (!float.IsFinite(Along(cursor - _startCursor)))
            return;

        Delta = Directed(cursor - _startCursor);
        originCenterIndex = _startCenterIndex + moveSpeed * Along(Delta) / SpeedUnit;
        _flick.Add(pointer.Time, Along(Directed(cursor)));

        if (originCenterIndex > maxIndex)
            PullBackTo(maxIndex);
        if (originCenterIndex < minIndex)
            PullBackTo(minIndex);

        Report(CenterIndex, always: false);
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        (Dragging, _forceToIndex) = (false, NotForced);
        var place = Along(Directed(LocalPositionOf(pointer)));
        _velocity = float.IsFinite(place) ? _flick.End(pointer.Time, place) : 0;
    }

    public void OnWheel(int notches)
    {
        if (!Dragging && Items.Count > 0)
            ForceSwitchToIndex(Math.Clamp(CenterIndex + (inverseDirection ? notches : -notches), minIndex, maxIndex));
    }

    protected override void OnCreated()
    {
        // The gaps between the cards can be dragged too.
        if (Object.Find<Image>() is null)
            Object.Add(new Image { Color = Color.Clear });

        RefreshItemList();
    }

    protected override void OnFrame()
    {
        if (!Dragging)
            GlideAndSettle();

        PlaceItems();
    }

    /// <param name="stepsAbove">How many cards above the centre; negative below it.</param>
    protected abstract Vector2 PositionAt(float stepsAbove);

    private void PlaceItems()
    {
        for (var i = 0; i < Items.Count; i++)
        {
            var offset = originCenterIndex - i;
            var isShown = MathF.Abs(offset) <= disappearThreshold;
            Items[i].EnableState = isShown;
            if (!isShown)
                continue;

            Items[i].CenterPosition = PositionAt(inverseDirection ? -offset : offset);
            Items[i].CenterIndex = originCenterIndex;
        }
    }

    private void GlideAndSettle()
    {
        originCenterIndex += _velocity * GameTime.Delta * accerateSpeed / SpeedUnit;
        _velocity = Approach(_velocity, 0, dragSpeed);
        if (MathF.Abs(_velocity) < RestingSpeed)
            originCenterIndex = Approach(originCenterIndex, CenterIndex, recoverSpeed);
    }

    private void PullBackTo(int end) =>
        originCenterIndex = Approach(originCenterIndex, end, MathF.Abs(originCenterIndex - end) + RubberBandRate);

    private void Report(int index, bool always)
    {
        if (index == _lastCenterIndex && !always)
            return;

        _lastCenterIndex = index;
        onSelectedIndexChanged?.Invoke(index);
    }

    private Vector2 LocalPositionOf(PointerEvent pointer) => Box.Of(this).ScreenToLocal(pointer.Position);

    private float Along(Vector2 offset) => horizontal ? offset.X : offset.Y;

    // Reversed, a drag moves the centre the other way, and so must the glide that carries it on.
    private Vector2 Directed(Vector2 offset) => inverseDirection ? -offset : offset;

    private static float Approach(float value, float target, float ratePerSecond) =>
        value + (target - value) * Math.Clamp(GameTime.Delta * ratePerSecond, 0, 1);
}
