/*
 * Checks how ChartContainer loads, installs and counts charts. The constructor writes good and
 * damaged chart files into the content folder of a fresh host, and the tests load them by address,
 * without the extension. Loading is asynchronous and advances through the host, while
 * ReloadOnEditor installs a chart within the call. Results are read from ChartContainer's static
 * members: the chart, the clear and load flags and the hit counts.
 */
using Google.Protobuf;
using Tavrin.Engine.Assets;
using Tavrin.Framework.Compression;
using Tavrin.Framework.Events;
using TavrinProto;

namespace Tavrin.Chart.Tests;

public sealed class ChartContainerTests : IDisposable
{
    private static readonly ChartData Song = new()
    {
        NormalLines =
        {
            new NormalLine
            {
                // The beats are picked for the hit counts: the tap at 2.0004 shares a thousandth
                // with the hold head at 2.0009, while the slide and drag at beat 1 must not be
                // counted with the tap there.
                Taps = { new Tap { EndBeat = 1 }, new Tap { EndBeat = 2.0004f } },
                Slides = { new Slide { EndBeat = 1 } },
                Drags = { new Drag { HorizonPositions = { PathFrom(1) } } },
            },
        },
        CircleLines = { new CircleLine { Holds = { new Hold { HorizonPositions = { PathFrom(2.0009f) } } } } },
    };

    private readonly HeadlessHost _host = new();

    public ChartContainerTests()
    {
        var bytes = Song.ToByteArray();
        var packed = TavrinCompressor.CompressBytes(bytes);
        // Valid as a message, but its hold has no path and so no beat at which it starts.
        var pathless = new ChartData { NormalLines = { new NormalLine { Holds = { new Hold() } } } };

        Write("plain.chart", bytes);
        Write("packed.chart.br", packed);
        // Zero bytes are a valid message with no fields set, so this file loads as an empty chart.
        Write("empty.chart", []);
        Write("cut.chart", bytes[..^3]);
        Write("packed-cut.chart.br", packed[..^3]);
        // Unpacked bytes under the packed extension, so decompression is what fails.
        Write("not-packed.chart.br", bytes);
        Write("pathless.chart", pathless.ToByteArray());
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("plain")]
    [InlineData("packed")]
    public void A_load_asks_for_a_clear_at_once_and_for_a_bake_when_the_chart_is_in(string address)
    {
        var load = ChartContainer.LoadChartDataAsync(address);
        // Read before the host has run the load to its end: the clear is requested by the call
        // itself.
        Assert.Equal((true, false), (ChartContainer.ClearFlag, ChartContainer.LoadFlag));

        Assert.True(_host.Finish(load));
        Assert.Equal(Song, ChartContainer.Chart);
        Assert.True(ChartContainer.LoadFlag);
        Assert.Equal(0, AssetCatalogue.HeldCount);
    }

    [Theory]
    [InlineData("")]
    [InlineData("missing")]
    [InlineData("cut")]
    [InlineData("packed-cut")]
    [InlineData("not-packed")]
    [InlineData("pathless")]
    public void A_chart_that_cannot_be_read_gives_false_and_is_never_installed(string address)
    {
        Assert.False(Load(address));

        // A failed load still leaves the clear requested, but asks for no bake.
        Assert.Equal((true, false), (ChartContainer.ClearFlag, ChartContainer.LoadFlag));
        Assert.Null(ChartContainer.Chart);
        Assert.Equal(0, AssetCatalogue.HeldCount);
    }

    [Fact]
    public void A_load_that_is_overtaken_does_not_replace_the_newer_chart()
    {
        var edited = new ChartData();
        var load = ChartContainer.LoadChartDataAsync("plain");

        // Installs its chart while the first load is pending. That load must then report false and
        // leave both the chart and its bake request alone.
        ChartContainer.ReloadOnEditor(edited);

        Assert.False(_host.Finish(load));
        Assert.Same(edited, ChartContainer.Chart);
        Assert.True(ChartContainer.LoadFlag);
    }

    [Fact]
    public void An_edited_chart_is_announced_once_it_is_installed_and_counted()
    {
        var heard = new List<bool>();
        // Asks for the count from within the event. It is true only if the counts are ready by
        // then, and the single entry below shows that the event came once.
        using var receiver = new EventReceiver<ChartChangedEvent>(() => heard.Add(ChartContainer.IsMultiHit(2, out _)));

        ChartContainer.ReloadOnEditor(Song);

        Assert.Equal([true], heard);
        Assert.Equal((true, true), (ChartContainer.ClearFlag, ChartContainer.LoadFlag));
    }

    /// <summary>
    /// Beats are cut, not rounded, to thousandths: 2.0004 and 2.0009 both fall in 2.000, whereas
    /// rounding would move the second to 2.001. Beat 3 is only the end of a path and counts 0.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(1, 1)]
    [InlineData(3, 0)]
    public void Taps_and_hold_heads_in_the_same_thousandth_of_a_beat_are_hit_together(float beat, int expected)
    {
        Load("plain");

        Assert.Equal(expected > 1, ChartContainer.IsMultiHit(beat, out var times));
        Assert.Equal(expected, times);

        // Loading another chart must drop the old counts, which shows in the case of beat 2.
        Assert.True(Load("empty"));
        Assert.False(ChartContainer.IsMultiHit(beat, out _));
    }

    /// <summary>
    /// Keys are compared with 0, 1, 2 and so on in the order they were added, stopping at the first
    /// mismatch. With 0, 2 that is at 1; with 2, 0, 1 it is at once, giving 0.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 0)]
    [InlineData(new[] { 0, 1, 2 }, 3)]
    [InlineData(new[] { 0, 2 }, 1)]
    [InlineData(new[] { 2, 0, 1 }, 0)]
    public void The_next_velocity_line_goes_in_the_first_gap_met(int[] keys, int expected)
    {
        ChartContainer.Chart = new ChartData { VelocityLineMap = new() };
        foreach (var key in keys)
            ChartContainer.Chart.VelocityLineMap.VelocityMap[key] = new();

        Assert.Equal(expected, ChartContainer.NextVelocityLineIndex);
    }

    /// <summary>
    /// The first point is the head of the hold or drag, the second its end.
    /// </summary>
    private static SlimHorizonPosition[] PathFrom(float beat) => [new() { Beat = beat }, new() { Beat = 3 }];

    private bool Load(string address) => _host.Finish(ChartContainer.LoadChartDataAsync(address));

    private void Write(string file, byte[] bytes) => File.WriteAllBytes(Path.Combine(_host.ContentFolder, file), bytes);
}
