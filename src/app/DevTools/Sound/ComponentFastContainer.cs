using Tavrin.Framework.Diagnostics;

namespace Tavrin.App.DevTools.Sound;

/// <summary>Looks for each component of an object only once. One that was missing then stays missing.</summary>
public sealed class ComponentFastContainer(SceneObject transform)
{
    public SceneObject Transform => transform;

    public Dictionary<Type, Component?> componets { get; } = [];

    /// <exception cref="NullReferenceException">The object has none.</exception>
    public T Get<T>() where T : Component
    {
        if (!componets.TryGetValue(typeof(T), out var cached))
            componets[typeof(T)] = cached = transform.Find<T>();

        var component = (T?)cached;
        Guard.NotNull(component);
        return component;
    }
}
