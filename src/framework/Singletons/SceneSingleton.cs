using Tavrin.Engine;
using Tavrin.Engine.Logging;
using Tavrin.Engine.Scenes;

namespace Tavrin.Framework.Singletons;

/// <summary>A scene-wide manager that anyone can reach by its type.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>, new()
{
    private static readonly PerRun<T?> Cached = new();

    /// <summary>The scene's own; or, where it has none, a new one that survives scene loads.</summary>
    public static T Instance => Cached.Value is { IsDestroyed: false } live ? live : Cached.Value = FindOrCreate();

    private static T FindOrCreate()
    {
        var found = Scene.FindAll<T>();
        if (found.Count > 1)
            EngineLog.Error($"There is more than one {typeof(T).Name} in the scene.");

        return found.FirstOrDefault() ?? new SceneObject(typeof(T).Name) { SurvivesSceneLoads = true }.Add<T>();
    }
}
