using Tavrin.Engine.Timing;
using Tavrin.Engine.Widgets.Pointers;

namespace Tavrin.Engine.Widgets.Controls;

/// <summary>How far a control has eased into each of its states, from 0 to 1.</summary>
/// <param name="On">A toggle is on, a drop-down is open, a text field has the focus.</param>
public readonly record struct ControlLook(float Hover, float Press, float On);

/// <summary>
/// A widget that the player works. It catches touches in its box and paints nothing: its looks do that.
/// </summary>
public abstract class Control : Widget, IPressHandler
{
    private const float EasingPerSecond = 22;
    private const float CloseEnough = 0.002f;

    private Action<ControlLook>? _looks;
    private Vector3 _eased;
    private int _fingers;

    /// <summary>When false the control still catches touches, and ignores them.</summary>
    public bool Interactive { get; set; } = true;

    internal bool IsHovered { get; set; }

    public bool IsPressed => _fingers > 0;

    private protected virtual bool LooksOn => false;

    private ControlLook Look => new(_eased.X, _eased.Y, _eased.Z);

    /// <summary>Calls the look now, and in every frame in which the control eases from one state to another.</summary>
    public void AddLook(Action<ControlLook> look)
    {
        _looks += look;
        look(Look);
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        _fingers++;
        if (Interactive)
            OnPressed(pointer);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) => _fingers--;

    void IPressHandler.OnClick(PointerEvent pointer) => Click();

    /// <summary>Does what a tap on it does.</summary>
    public void Click()
    {
        if (Interactive)
            OnClicked();
    }

    private protected virtual void OnPressed(PointerEvent pointer) { }

    private protected virtual void OnClicked() { }

    protected override void OnLateFrame()
    {
        var goal = new Vector3(Interactive && IsHovered ? 1 : 0, Interactive && IsPressed ? 1 : 0, LooksOn ? 1 : 0);
        if (_eased == goal)
            return;

        _eased = Vector3.Lerp(goal, _eased, MathF.Exp(-EasingPerSecond * GameTime.Delta));
        if (Vector3.Distance(_eased, goal) < CloseEnough)
            _eased = goal;
        _looks?.Invoke(Look);
    }
}
