/*
 * Runs a ChartTester on a headless host, whose clock the test drives through Run, and checks its
 * pace and its reloading.
 */
using Google.Protobuf;
using Tavrin.App.DevTools;
using Tavrin.Chart;
using Tavrin.Engine.Scenes;
using Tavrin.Support;

namespace Tavrin.App.Tests.DevTools;

public sealed class ChartTesterTests
{
    [Fact]
    public void The_chart_runs_slowed_on_the_hand_driven_clock_and_reloads_once()
    {
        var host = new HeadlessHost();
        File.WriteAllBytes(Path.Join(host.ContentFolder, "Watched.chart"), Charts.Flat().ToByteArray());
        using var play = new Play(host);
        var tester = new ChartTester { chartPath = "Watched", flow = true, slowRate = 2 };

        new SceneObject("Tester").Add(tester);
        host.Run(4);
        // A run of 4 at slowRate 2 comes to beat 2.
        Assert.Equal(2, tester.beat, tolerance: 0.02f);

        var first = ChartContainer.Chart;
        tester.reloadFlag = true;
        // The first run takes up the flag; the second must leave the chart alone.
        host.Run(1);
        var second = ChartContainer.Chart;
        host.Run(1);
        Assert.NotSame(first, second);
        Assert.Same(second, ChartContainer.Chart);
    }
}
