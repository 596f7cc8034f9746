namespace Tavrin.Engine.Scenes;

/// <summary>A recipe for an object that is needed many times.</summary>
/// <param name="name">Its address in the asset catalogue, and the name of each object made from it.</param>
/// <param name="build">Fills a new, empty object.</param>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var instance = new SceneObject(name, parent);
        Scene.Wire(() => build(instance));
        return instance;
    }

    /// <summary>Whether the objects made from this have such a component. Tried on one that never wakes.</summary>
    public bool Carries<T>() where T : class
    {
        var dormant = new SceneObject(name) { Active = false };
        var carries = Instantiate(dormant).Find<T>() is not null;
        dormant.DestroyNow();
        return carries;
    }
}
