using Tavrin.Framework.Diagnostics;
using Tavrin.Framework.Pooling;
using Tavrin.Framework.ScrollLists;

namespace Tavrin.App.Menus;

/// <summary>A pooled card that rides a menu's arc, and swells as it comes to the centre.</summary>
public abstract class ArcCard : Component, ISelectScrollItem, IPoolObject
{
    private const float CentreScale = 1.5f;

    private Canvas _canvas = null!;
    private CanvasGroup _group = null!;

    public required Button button { get; init; }

    /// <summary>The card's place in its list; below 0 until it has one.</summary>
    public int Index { get; protected set; } = -1;

    public float CenterIndex
    {
        set => Show(distance: MathF.Abs(value - Index));
    }

    public Vector2 CenterPosition
    {
        set => Object.Position = new Vector3(value, 0);
    }

    public bool EnableState
    {
        set => _canvas.Enabled = value;
    }

    protected SelectScrollViewBase List => Guard.GetComponentNotNull<SelectScrollViewBase>(Object.Parent);

    public void OnTake() => Object.Active = true;

    public void OnReturn() => Object.Active = false;

    void IPoolObject.OnDestroy() { }

    protected abstract void OnTapped();

    /// <param name="distance">From the centre of the list, in cards.</param>
    protected virtual void Show(float distance)
    {
        var away = MathF.Min(distance, 1);
        var smoothStep = away * away * (3 - 2 * away);
        Object.Scale = new Vector2(float.Lerp(CentreScale, 1, smoothStep));

        // Gone by the time that the list switches it off.
        _group.Alpha = Math.Clamp(List.disappearThreshold - distance, 0, 1);
    }

    protected override void OnCreated()
    {
        _canvas = Guard.GetComponentNotNull<Canvas>(Object);
        _group = Object.Add<CanvasGroup>();
        button.Bind(() =>
        {
            // A second finger's choice would be undone, unreported, when the first lets go of the list.
            if (Index >= 0 && !List.Dragging)
                OnTapped();
        });
    }
}
