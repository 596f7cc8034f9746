/*
 * Checks the values, delays, stopping and completion of tweens on a scene object. Each test starts
 * tweens, runs the host for a stretch of time, and compares the object's property and
 * _completions, which the Then callbacks raise.
 */
using Tavrin.Engine.Tweening;

namespace Tavrin.Engine.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// A frame of 1/64 s is exact in binary, so the frames add up to 0.25 or 1.5 without rounding.
    /// </summary>
    private readonly HeadlessHost _host = new() { FramesPerSecond = 64 };
    private readonly SceneObject _target = new("target");
    private int _completions;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// OutQuad, for one, gives 1 - 0.75 x 0.75 = 0.4375 after a quarter of the time, so 43.75 of
    /// 100.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 25)]
    [InlineData(Ease.OutQuad, 43.75)]
    [InlineData(Ease.InOutSine, 14.64)]
    [InlineData(Ease.OutExpo, 82.32)]
    [InlineData(Ease.InOutExpo, 1.56)]
    public void A_tween_follows_its_ease_and_lands_exactly(Ease ease, double afterAQuarter)
    {
        _target.MoveTo(new Vector2(100, 0), 1).Ease(ease).Then(() => _completions++);

        _host.Run(0.25);
        Assert.Equal(afterAQuarter, _target.Position.X, precision: 2);

        _host.Run(2);
        Assert.Equal((100, 1), (_target.Position.X, _completions));
    }

    [Fact]
    public void A_delayed_tween_starts_from_where_the_property_stands_by_then()
    {
        _target.ScaleTo(5, 1);
        _target.ScaleTo(3, 1).After(1).Ease(Ease.Linear);

        _host.Run(1.5);

        // The second tween starts at 5, where the first ended, and is halfway to 3. Starting from
        // the scale at its call, 1, it would stand at 2.
        Assert.Equal(4, _target.Scale.X);
    }

    [Fact]
    public void A_stopped_tween_stays_where_it_is_and_its_handle_leaves_later_tweens_alone()
    {
        var stopped = _target.ScaleTo(3, 1).Ease(Ease.Linear).Then(() => _completions += 10);
        _host.Run(0.5);
        _target.StopTweens();
        _host.Step();

        Tween.Timer(1).Then(() => _completions++);
        // The handle's tween is already gone, and using it must not stop the timer made since. The
        // 10 would show if the stopped tween still completed.
        stopped.Stop();
        _host.Run(2);

        Assert.Equal((2, 1), (_target.Scale.X, _completions));
    }

    [Fact]
    public void A_tween_ends_with_its_target()
    {
        _target.ScaleTo(3, 1).Then(() => _completions++);

        _target.Destroy();
        _host.Run(2);

        Assert.Equal(0, _completions);
    }
}
