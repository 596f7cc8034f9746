using Tavrin.Engine.Scenes;

namespace Tavrin.Framework.Pooling;

/// <summary>
/// Reuses the most recently returned item before it makes a new one. A pool may outlive a scene: items that were
/// destroyed with it are dropped as they turn up. Return each item once for each take.
/// </summary>
public abstract class ObjectPool<T> where T : IPoolObject
{
    protected Stack<T> IdleObjects { get; } = new();

    /// <summary>Makes a new item each time it is read.</summary>
    protected abstract T New { get; }

    /// <summary>An item is kept when no more than this many are idle before it.</summary>
    protected abstract int MaxObjectInPool { get; }

    public virtual T Take()
    {
        var item = PopOrMake();
        item.OnTake();
        return item;
    }

    public virtual void Return(T value)
    {
        value.OnReturn();
        if (IdleObjects.Count <= MaxObjectInPool && !IsGone(value))
            IdleObjects.Push(value);
        else
            Drop(value);
    }

    protected virtual void Drop(T item) => item.OnDestroy();

    private T PopOrMake()
    {
        while (IdleObjects.TryPop(out var idle))
        {
            if (!IsGone(idle))
                return idle;

            Drop(idle);
        }

        return New;
    }

    private static bool IsGone(T item) => item is IDestroyable { IsDestroyed: true };
}
