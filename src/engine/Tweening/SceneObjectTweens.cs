/*
 * Starts tweens on a scene object through shared properties that TweenRunner reads and writes;
 * StopTweens finds them only when given the object itself.
 */
using Tavrin.Engine.Scenes;

namespace Tavrin.Engine.Tweening;

/// <summary>Tweens of an object's place and size. Their target is the object, not any of its components.</summary>
public static class SceneObjectTweens
{
    /// <summary>
    /// Writes X and Y alone, so whatever else the position holds can change during the tween.
    /// </summary>
    private static readonly TweenProperty<SceneObject> Position = new(
        target => target.Position.AsVector4(),
        (target, value) => target.Position = target.Position with { X = value.X, Y = value.Y });

    private static readonly TweenProperty<SceneObject> Scale = new(
        target => target.Scale.AsVector4(),
        (target, value) => target.Scale = value.AsVector2());

    private static readonly TweenProperty<SceneObject> Rotation = new(
        target => target.Rotation,
        (target, value) => target.Rotation = value);

    /// <summary>
    /// Blends plain numbers rather than taking the shorter way round: from 350 to 10 it turns back
    /// through 180.
    /// </summary>
    public static Tween TurnTo(this SceneObject target, float degrees, float seconds) =>
        Rotation.TweenTo(target, degrees, seconds);

    public static Tween MoveTo(this SceneObject target, Vector2 position, float seconds) =>
        Position.TweenTo(target, position.AsVector4(), seconds);

    /// <summary>
    /// The one number fills both axes, so an uneven scale ends even.
    /// </summary>
    public static Tween ScaleTo(this SceneObject target, float scale, float seconds) =>
        Scale.TweenTo(target, scale, seconds);
}
