/*
 * Lets controllers and views be found by class. Add and Remove key on the component's runtime
 * class, so Get must name exactly that class; asking for a base class finds nothing.
 */
using Tavrin.Engine;

namespace Tavrin.App.Screens;

/// <summary>At most one live component of each class, by that class.</summary>
internal sealed class Registry(string missingMessage, string destroyedMessage)
{
    private readonly PerRun<Dictionary<Type, Component>> _entries = new(() => []);

    public void Add(Component component)
    {
        // A second component of a class is refused, and the first stays registered.
        if (!_entries.Value.TryAdd(component.GetType(), component))
            throw new InvalidOperationException("More than one view instances share same type");
    }

    public void Remove(Component component) => _entries.Value.Remove(component.GetType());

    public T Get<T>() where T : Component => _entries.Value.GetValueOrDefault(typeof(T)) switch
    {
        // Never registered, or already removed; the next case is a component destroyed while still
        // registered.
        null => throw new NullReferenceException(missingMessage),
        { IsDestroyed: true } => throw new NullReferenceException(destroyedMessage),
        var found => (T)found,
    };
}
