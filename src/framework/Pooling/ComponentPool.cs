using Tavrin.Engine.Scenes;

namespace Tavrin.Framework.Pooling;

/// <summary>A pool of components, each on its own object made from one template.</summary>
public class ComponentPool<T> : ObjectPool<T> where T : Component, IPoolObject
{
    private readonly Template _template;

    public ComponentPool(Template? template)
    {
        if (template is null || !template.Carries<T>())
        {
            throw new ArgumentException(
                $"ComponentObjectPool<{typeof(T).Name}>:The template does not contain the required component");
        }

        _template = template;
    }

    protected override T New => _template.Instantiate().Get<T>();

    protected override int MaxObjectInPool => 1024;

    /// <summary>Takes an item and makes it the parent's last child, where it stands in the world.</summary>
    /// <param name="resetScale">Also gives it a scale of 1 and puts it in the parent's plane.</param>
    public T Take(SceneObject? parent, bool resetScale = true)
    {
        var item = Take();
        var place = item.Object.WorldPosition;
        item.Object.MoveUnder(parent);
        item.Object.WorldPosition = place;
        if (resetScale)
        {
            item.Object.Scale = Vector2.One;
            item.Object.Position = item.Object.Position with { Z = 0 };
        }

        return item;
    }

    protected override void Drop(T item)
    {
        base.Drop(item);
        item.Object.Destroy();
    }
}
