using System.Reflection;
using Tavrin.Engine.Scenes;
using Tavrin.Framework.Localization;
using Tavrin.Framework.Settings;
using Tavrin.Framework.Singletons;

namespace Tavrin.Framework.Startup;

/// <summary>
/// The start-up sequence, run once before the first scene. Its first pass loads data, and its second may use whatever
/// the first produced. A step that throws ends the sequence.
/// </summary>
public static class AutoBind
{
    private const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Type[] FrameworkClasses =
        [typeof(SettingManager), typeof(TestInit), typeof(LocalizationManager)];

    /// <param name="enrolled">The game's marked classes, in visiting order. The framework's own follow them.</param>
    public static void Auto(params Type[] enrolled)
    {
        InvokeInitMethod("PreAutoInit", enrolled);
        InvokeInitMethod("AutoInit", enrolled);
    }

    /// <summary>Runs one pass.</summary>
    public static void InvokeInitMethod(string methodName, params Type[] enrolled)
    {
        foreach (var type in enrolled.Concat(FrameworkClasses))
        {
            if (!type.IsDefined(typeof(AutoInit)))
                throw new ArgumentException($"AutoBind:{type.Name} is not marked AutoInit", nameof(enrolled));

            type.GetMethod(methodName, OwnStatics, Type.EmptyTypes)?.CreateDelegate<Action>().Invoke();
        }
    }

    public static void InvokeEditorRuntimeCheck() =>
        new SceneObject(nameof(EditorRuntimeCheck)).Add<EditorRuntimeCheck>();
}
