/*
 * Counts the scene's components against the marked component classes of the loaded assemblies and
 * logs an error for each wrong count. The check runs in the first frame, which then destroys the
 * object, so it happens once.
 */
using System.Reflection;
using Tavrin.Engine.Logging;
using Tavrin.Engine.Scenes;

namespace Tavrin.Framework.Singletons;

/// <summary>Reports, once, the marked components of which the scene holds too few or too many.</summary>
public sealed class EditorRuntimeCheck : Component
{
    private const string ErrorPrefix = "<color=#ff5722><b>Runtime Check Error: </b></color>";

    public static void CheckAtLeastOne()
    {
        var components = Scene.FindAll<Component>();
        var loadedTypes = AppDomain.CurrentDomain.GetAssemblies().SelectMany(TypesOf);
        foreach (var type in loadedTypes.Where(IsMarkedComponent))
        {
            // Instances of subclasses count too: two components of different subclasses make 2 for
            // their marked base.
            var count = components.Count(type.IsInstanceOfType);
            if (count == 0)
                EngineLog.Error($"{ErrorPrefix}No instance exist:{type.Name}");
            else if (count > 1 && type.IsDefined(typeof(OnlyOneInstance)))
                EngineLog.Error($"{ErrorPrefix}More than one instance exist:{type.Name}");
        }
    }

    protected override void OnStarted() => EngineLog.Info("Invoke editor runtime check");

    protected override void OnFrame()
    {
        CheckAtLeastOne();
        Object.Destroy();
    }

    /// <summary>
    /// OnlyOneInstance derives from AtLeastOneInstance, so this one test finds both marks.
    /// </summary>
    private static bool IsMarkedComponent(Type type) =>
        type.IsSubclassOf(typeof(Component)) && type.IsDefined(typeof(AtLeastOneInstance));

    /// <summary>
    /// After a partial load the exception's array holds null for each type that failed; OfType
    /// drops those and keeps the rest.
    /// </summary>
    private static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            // A library may name optional dependencies that are not shipped.
            return partly.Types.OfType<Type>();
        }
    }
}
