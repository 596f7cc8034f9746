namespace Tavrin.Engine.Tweening;

/// <summary>
/// Something of a <typeparamref name="TTarget"/> that a tween can move, as up to four numbers. Keep each in a static
/// field, and starting a tween allocates nothing.
/// </summary>
public sealed class TweenProperty<TTarget>(Func<TTarget, Vector4> read, Action<TTarget, Vector4> write) : ITweenProperty
    where TTarget : class
{
    /// <summary>A property that is one number.</summary>
    public TweenProperty(Func<TTarget, float> read, Action<TTarget, float> write)
        : this(target => new Vector4(read(target)), (TTarget target, Vector4 value) => write(target, value.X))
    {
    }

    /// <summary>Starts a tween from wherever the property stands when the tween's delay is over.</summary>
    public Tween TweenTo(TTarget target, Vector4 end, float seconds) => TweenRunner.Start(target, this, end, seconds);

    /// <inheritdoc cref="TweenTo(TTarget, Vector4, float)"/>
    public Tween TweenTo(TTarget target, float end, float seconds) => TweenTo(target, new Vector4(end), seconds);

    Vector4 ITweenProperty.Read(object target) => read((TTarget)target);

    void ITweenProperty.Write(object target, Vector4 value) => write((TTarget)target, value);
}

/// <summary>A <see cref="TweenProperty{TTarget}"/> of any type of target.</summary>
internal interface ITweenProperty
{
    Vector4 Read(object target);

    void Write(object target, Vector4 value);
}
