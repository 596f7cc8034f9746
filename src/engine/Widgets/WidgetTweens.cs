/*
 * Starts tweens on graphics, canvas groups, boxes and sliders. Each shared property pairs a getter
 * with a setter and holds no target, so one instance serves all targets; the extension methods
 * pass it the target, the end value and the seconds.
 */
using Tavrin.Engine.Rendering;
using Tavrin.Engine.Tweening;
using Tavrin.Engine.Widgets.Controls;
using Tavrin.Engine.Widgets.Graphics;
using Tavrin.Engine.Widgets.Layout;

namespace Tavrin.Engine.Widgets;

/// <summary>Tweens of widgets. The target of each is the component that it is called on.</summary>
public static class WidgetTweens
{
    private static readonly TweenProperty<Graphic> Alpha = new(
        target => target.Alpha, (target, value) => target.Alpha = value);

    /// <summary>
    /// The colour is tweened as a vector, so ColorTo has to convert its end value with the same
    /// ToVector that the getter uses.
    /// </summary>
    private static readonly TweenProperty<Graphic> Tint = new(
        target => target.Color.ToVector(), (target, value) => target.Color = Color.FromVector(value));

    /// <summary>
    /// Separate from Alpha because a property is typed by its target; the compiler picks the FadeTo
    /// overload by the target's static type.
    /// </summary>
    private static readonly TweenProperty<CanvasGroup> GroupAlpha = new(
        target => target.Alpha, (target, value) => target.Alpha = value);

    private static readonly TweenProperty<Box> Width = new(
        target => target.Width, (target, value) => target.Width = value);

    private static readonly TweenProperty<Slider> Value = new(
        target => target.Value, (target, value) => target.Value = value);

    public static Tween FadeTo(this Graphic target, float alpha, float seconds) =>
        Alpha.TweenTo(target, alpha, seconds);

    public static Tween FadeTo(this CanvasGroup target, float alpha, float seconds) =>
        GroupAlpha.TweenTo(target, alpha, seconds);

    public static Tween ColorTo(this Graphic target, Color color, float seconds) =>
        Tint.TweenTo(target, color.ToVector(), seconds);

    public static Tween WidthTo(this Box target, float width, float seconds) => Width.TweenTo(target, width, seconds);

    public static Tween ValueTo(this Slider target, float value, float seconds) =>
        Value.TweenTo(target, value, seconds);
}
