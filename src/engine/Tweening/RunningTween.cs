using Tavrin.Engine.Scenes;
using Tavrin.Engine.Timing;

namespace Tavrin.Engine.Tweening;

/// <summary>The state behind a <see cref="Tween"/>, used again for a later one when it is over.</summary>
internal sealed class RunningTween
{
    private ITweenProperty? _property;
    private Vector4? _start;
    private Vector4 _end;
    private float _duration;
    private float _age;
    private long _firstFrame;

    /// <summary>Tells this use from earlier ones, whose handles may still be around.</summary>
    public int Generation { get; private set; }

    public object? Target { get; private set; }

    public bool IsOver { get; set; }

    public float Delay { get; set; }

    public Ease Ease { get; set; }

    public Action? Completed { get; set; }

    public void Begin(object? target, ITweenProperty? property, Vector4 end, float seconds)
    {
        Generation++;
        (Target, _property, _start, _end, _duration) = (target, property, null, end, seconds);
        (_firstFrame, _age, IsOver, Delay, Ease) = (GameTime.Frame + 1, 0, false, 0, Ease.OutQuad);
    }

    public void LetGo() => (Target, Completed) = (null, null);

    public void Advance()
    {
        IsOver |= Target is IDestroyable { IsDestroyed: true };

        // The step of the frame in which it began is time that passed before it.
        if (IsOver || GameTime.Frame < _firstFrame)
            return;

        _age += GameTime.Delta;
        if (_age < Delay)
            return;

        var arrived = IsOver = _age >= Delay + _duration;
        if (Target is not null && _property is not null)
        {
            _start ??= _property.Read(Target);
            var value = arrived ? _end : Vector4.Lerp(_start.Value, _end, Ease.At((_age - Delay) / _duration));
            _property.Write(Target, value);
        }

        if (arrived)
            Completed?.Invoke();
    }
}
