using System.Reflection;
using System.Runtime.CompilerServices;
using Tavrin.Audio.Music;
using Tavrin.Chart;
using Tavrin.Engine;
using Tavrin.Engine.Tasks;
using Tavrin.Framework.Logging;
using Tavrin.Gameplay;
using Tavrin.Presentation;

namespace Tavrin.App.Loading;

/// <summary>
/// Has the game's code compiled on a worker. The runtime would otherwise compile each method at its first call, and
/// the first note of each kind would stall its frame.
/// </summary>
internal static class Precompilation
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly |
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private static readonly Type[] OneOfEachAssembly =
    [
        typeof(Simulation), typeof(PlayStage), typeof(ChartContainer), typeof(ChartMusicPlayer), typeof(Game),
        typeof(Log), typeof(TavrinGame),
    ];

    // Compiled code outlives a run, so this is once for the process.
    private static bool _isBegun;

    public static async Task RunOnce()
    {
        if (_isBegun)
            return;

        _isBegun = true;
        await Background.Run(CompileAll);
    }

    // Generic methods are left out: they can only be compiled for the types that they are called with.
    private static void CompileAll()
    {
        var methods = OneOfEachAssembly
            .SelectMany(type => type.Assembly.GetTypes())
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => !method.ContainsGenericParameters && method.GetMethodBody() is not null);
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
