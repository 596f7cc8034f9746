using Tavrin.Engine;
using Tavrin.Engine.Scenes;

namespace Tavrin.Framework.Singletons;

/// <summary>A manager whose first instance survives scene loads, while later ones destroy their objects.</summary>
public abstract class PersistentSceneSingleton<T> : Component where T : PersistentSceneSingleton<T>
{
    private static readonly PerRun<T?> Kept = new();

    /// <summary>Null until one has been created; nothing is looked for or made.</summary>
    public static T? Instance
    {
        get => Kept.Value is { IsDestroyed: false } live ? live : null;
        set => Kept.Value = value;
    }

    protected override void OnCreated()
    {
        if (Instance is not null)
        {
            Object.Destroy();
            return;
        }

        Instance = (T)this;

        // Only a top-level object can outlive its scene.
        if (Object.Parent is not null)
            Object.MoveUnder(null);
        Object.SurvivesSceneLoads = true;
    }
}
