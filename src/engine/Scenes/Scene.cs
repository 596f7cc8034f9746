using Tavrin.Engine.Logging;

namespace Tavrin.Engine.Scenes;

/// <summary>The scene that is running, and the scenes that can be loaded by name.</summary>
public static class Scene
{
    private static readonly PerRun<State> Current = new(() => new State());

    /// <summary>The scene that was loaded last.</summary>
    public static string? Name => Current.Value.Name;

    internal static List<SceneObject> Roots => Current.Value.Roots;

    internal static ComponentList Components => Current.Value.Components;

    public static void Register(string name, Action build) => Current.Value.Builders[name] = build;

    /// <summary>Replaces the running scene at the end of this frame.</summary>
    public static void Load(string name)
    {
        if (!Current.Value.Builders.ContainsKey(name))
            throw new ArgumentException($"There is no scene called {name}.", nameof(name));

        Current.Value.Next = name;
    }

    /// <summary>Builds objects so that none of their components wakes before all are wired.</summary>
    public static void Wire(Action build)
    {
        Components.BeginWiring();
        try
        {
            build();
        }
        finally
        {
            Components.EndWiring();
        }
    }

    /// <summary>The components of a class or interface on active objects, in the order of the tree.</summary>
    public static List<T> FindAll<T>() where T : class =>
    [
        .. Roots.SelectMany(root => root.FindAllBelow<Component>())
            .Where(component => component.Object.IsActiveInScene)
            .OfType<T>(),
    ];

    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    internal static void DestroyAfterFrame(SceneObject doomed) => Current.Value.Doomed.Enqueue(doomed);

    internal static void FinishFrame()
    {
        var state = Current.Value;
        DestroyDoomed();
        if (state.Next is not { } next)
            return;

        (state.Name, state.Next) = (next, null);
        DestroyRoots(root => !root.SurvivesSceneLoads);
        EngineLog.Catching(state.Builders[next], Wire);
    }

    internal static void DestroyEverything()
    {
        // The survivors go last, as they do when a scene is replaced: the others may still call on them.
        DestroyRoots(root => !root.SurvivesSceneLoads);
        DestroyRoots(_ => true);
    }

    private static void DestroyRoots(Predicate<SceneObject> which)
    {
        Roots.FindAll(which).ForEach(DestroyAfterFrame);
        DestroyDoomed();
    }

    private static void DestroyDoomed()
    {
        if (Current.Value.Doomed is not { Count: > 0 } doomed)
            return;

        while (doomed.TryDequeue(out var next))
            next.DestroyNow();
        Components.RemoveDestroyed();
    }

    private sealed class State
    {
        public readonly Dictionary<string, Action> Builders = [];
        public readonly List<SceneObject> Roots = [];
        public readonly ComponentList Components = new();
        public readonly Queue<SceneObject> Doomed = new();
        public string? Name;
        public string? Next;
    }
}
