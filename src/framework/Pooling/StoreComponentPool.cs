using Tavrin.Engine.Scenes;
using Tavrin.Framework.Assets;

namespace Tavrin.Framework.Pooling;

/// <summary>A component pool that lists what it has handed out, so that all of it can be taken back at once.</summary>
public sealed class StoreComponentPool<T>(Template? template) : ComponentPool<T>(template)
    where T : Component, IPoolObject
{
    private readonly List<T> _activeComponents = [];

    public int Count => _activeComponents.Count;

    /// <summary>The items that are out, in the order in which they were taken. The live list, not a copy.</summary>
    public IReadOnlyList<T> ActiveComponents => _activeComponents;

    public static StoreComponentPool<T> FromCatalogue(string address) => new(ResourceManager.GetTemplate(address));

    /// <inheritdoc cref="ComponentPool{T}.Take(SceneObject, bool)"/>
    public T TakeAndStore(SceneObject? parent = null, bool resetScale = true)
    {
        var item = Take(parent, resetScale);
        _activeComponents.Add(item);
        return item;
    }

    public override void Return(T value)
    {
        _activeComponents.Remove(value);
        base.Return(value);
    }

    public void ReturnAll() => ReturnFrom(0);

    /// <summary>Takes items, or returns the latest ones, until exactly that many are out.</summary>
    public void EnsureCapacity(int pointsCount, SceneObject? transform)
    {
        _activeComponents.RemoveAll(static item => item.IsDestroyed);
        ReturnFrom(pointsCount);
        while (Count < pointsCount)
            TakeAndStore(transform, resetScale: true);
    }

    private void ReturnFrom(int position)
    {
        while (Count > position)
            Return(_activeComponents[position]);
    }
}
