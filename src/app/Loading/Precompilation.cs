using System.Reflection;
using System.Runtime.CompilerServices;
using Tavrin.Audio.Music;
using Tavrin.Chart;
using Tavrin.Engine;
using Tavrin.Engine.Tasks;
using Tavrin.Framework.Logging;
using Tavrin.Gameplay;
using Tavrin.Gameplay.Baking;
using Tavrin.Gameplay.Touches;
using Tavrin.Presentation;
using TavrinProto;

namespace Tavrin.App.Loading;

/// <summary>
/// Has the game's code compiled on a worker. The runtime would otherwise compile each method at its first call, and
/// the first sight of each screen, and the first note of each kind, would stall its frame.
/// </summary>
public static class Precompilation
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly |
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    // In the order in which the game comes to need them.
    private static readonly Type[] OneOfEachAssembly =
    [
        typeof(Game), typeof(Log), typeof(TavrinGame), typeof(PlayStage), typeof(ChartMusicPlayer),
        typeof(ChartContainer), typeof(Simulation), typeof(PlayerInfo),
    ];

    // Compiled code outlives a run, so this is once for the process.
    private static Task? _compiling;

    /// <summary>May be called before the game is running, so that the work is done while the window opens.</summary>
    public static Task RunOnce() => _compiling ??= Background.Run(() =>
    {
        CompileAll();
        WriteAReplay();
        ChartTeardown.Rehearse();
    });

    // The first replay to be written, at the end of the first song, would have the serialiser look into its types and
    // compile what it makes of them.
    private static void WriteAReplay() =>
        _ = new TouchReplayData((1, 1), [new(JudgeEvent.TouchType.Touch, Vector2.One, 1, 0)]).ToJson();

    // Generic methods are left out: they can only be compiled for the types that they are called with.
    private static void CompileAll()
    {
        var methods = OneOfEachAssembly
            .SelectMany(type => type.Assembly.GetTypes())
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => !method.ContainsGenericParameters && method.GetMethodBody() is not null);
        foreach (var method in methods)
        {
            // A virtual method is passed over unless it has been given an entry point.
            _ = method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
