using Tavrin.Engine.Scenes;
using Tavrin.Engine.Tasks;

namespace Tavrin.Framework.Pooling;

/// <summary>A component pool whose items come back by themselves.</summary>
public sealed class AutoComponentPool<T> : ComponentPool<T> where T : Component, IPoolObject
{
    private const int MillisecondsPerSecond = 1000;

    private readonly HashSet<T> _aliveComponents = [];

    // An async method for each take would allocate at every hit, so all the waits resume one callback instead.
    private readonly List<(T Item, Wait Wait)> _delayedReturns = [];
    private readonly Action _returnFirstDue;

    public AutoComponentPool(Template? template) : base(template) => _returnFirstDue = ReturnFirstDue;

    /// <summary>Takes an item, and returns it after that many seconds of game time if it is out then.</summary>
    public T Take(float returnDelay)
    {
        var item = Take();
        _aliveComponents.Add(item);

        var wholeMilliseconds = (int)(returnDelay * MillisecondsPerSecond);
        var wait = Wait.Seconds((double)wholeMilliseconds / MillisecondsPerSecond);
        _delayedReturns.Add((item, wait));
        wait.OnCompleted(_returnFirstDue);
        return item;
    }

    public override void Return(T value)
    {
        _aliveComponents.Remove(value);
        base.Return(value);
    }

    private void ReturnFirstDue()
    {
        var index = _delayedReturns.FindIndex(static delayed => delayed.Wait.IsCompleted);
        var item = _delayedReturns[index].Item;
        _delayedReturns.RemoveAt(index);
        if (_aliveComponents.Contains(item))
            Return(item);
    }
}
