using Tavrin.Engine;
using Tavrin.Framework.Events;
using Tavrin.Framework.Logging;

namespace Tavrin.Framework.Startup;

/// <summary>Reports how far start-up has come, and quits the game on <see cref="ExitApplication"/>.</summary>
[AutoInit]
public static class TestInit
{
    private static readonly PerRun<EventReceiver<ExitApplication>?> ExitReceiver = new();

    public static void PreAutoInit() => Log.Critical("Pre Auto Init success!");

    public static void AutoInit()
    {
        ExitReceiver.Value = new EventReceiver<ExitApplication>(Game.Quit);
        Log.Critical("Auto Init success!");
    }

    public readonly record struct ExitApplication;
}
