using Tavrin.Chart;
using Tavrin.Engine;
using Tavrin.Engine.Tasks;
using Tavrin.Gameplay.Baking;
using Tavrin.Gameplay.Judging;
using Tavrin.Gameplay.Lines;
using Tavrin.Gameplay.Notes;
using Tavrin.Gameplay.Output;

namespace Tavrin.Gameplay;

/// <summary>The systems that run whichever chart the chart container holds, in front of the main camera.</summary>
public static class Simulation
{
    private static readonly PerRun<BakeSystem?> Baker = new();

    /// <summary>Adds the systems to the run, once.</summary>
    /// <param name="presenter">Null to run with nothing drawn and nothing heard.</param>
    public static void Install(IChartPresenter? presenter = null)
    {
        if (Baker.Value is not null)
            throw new InvalidOperationException("The simulation is installed already.");

        presenter ??= new NoPresenter();
        var world = EntityWorld.Current;
        world.AddSystem(Baker.Value = new BakeSystem(presenter));
        world.AddSystem(new EnableSetterSystem());
        world.AddSystem(new LineLerpSystem());
        world.AddSystem(new LineGenerateSystem());
        world.AddSystem(new NoteLerpSystem());
        world.AddSystem(new JudgeSystem());
        world.AddSystem(new OutputSystem(presenter));
    }

    /// <summary>Waits until the chart that has just been loaded is baked.</summary>
    /// <returns>Null if it can be played; otherwise why it was refused, in one line.</returns>
    public static async Task<string?> WaitForBake()
    {
        var baker = Baker.Value ?? throw new InvalidOperationException("The simulation is not installed.");
        await Wait.Until(static () => !ChartContainer.LoadFlag);
        return baker.Refusal;
    }
}
