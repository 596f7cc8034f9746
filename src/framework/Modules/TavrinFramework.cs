using Tavrin.Engine;
using Tavrin.Engine.Scenes;
using Tavrin.Engine.Timing;

namespace Tavrin.Framework.Modules;

/// <summary>Keeps one module of each type, and updates them, oldest first, while it is in a scene.</summary>
public sealed class TavrinFramework : Component
{
    private static readonly PerRun<OrderedDictionary<Type, IModule>> Modules = new(() => []);

    /// <summary>The module of that type, made and initialised on first request.</summary>
    public static T Get<T>() where T : class, IModule, new()
    {
        if (!Modules.Value.TryGetValue(typeof(T), out var module))
        {
            Modules.Value[typeof(T)] = module = new T();
            module.OnInit();
        }

        return (T)module;
    }

    protected override void OnFrame()
    {
        // By index: a module may ask for a new one as it updates.
        for (var i = 0; i < Modules.Value.Count; i++)
            Modules.Value.GetAt(i).Value.OnUpdate((float)GameTime.Now, (float)RealTime.Now);
    }
}
