/*
 * Puts a pipe, a device and a huge file where the game keeps its data, starts the real program on
 * that folder, and judges it by its exit code, peak memory and printed lines.
 */
using Tavrin.Desktop.Tests.Driving;
using Tavrin.Engine.Storage;
using Tavrin.Support;

namespace Tavrin.Desktop.Tests.Launching;

public sealed class OddDataFileTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    // A start with a data folder of ordinary files holds about 300 MB at its peak.
    private const long MostBytes = 800L << 20;

    private readonly TemporaryFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void A_pipe_a_device_or_a_huge_file_in_place_of_the_record_or_settings_does_not_hold_up_the_start()
    {
        OddFiles.Make("pipe", _data.PathOf("player0.save"));
        OddFiles.Make("device", _data.PathOf("Setting_MainSetting.json"));
        OddFiles.Make("huge", _data.PathOf("MainSetting.json"));

        using var game = new GameProcess(display, ["--data", _data.Path]);
        game.WaitForLine("Running on");
        // Read while the game still runs, before it is told to end.
        var peakBytes = game.PeakMemoryBytes;
        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit());
        Assert.InRange(peakBytes, 0, MostBytes);
        // Lines of a .NET stack trace begin this way, so no exception may have been printed with
        // its trace.
        Assert.DoesNotContain(game.Lines, line => line.Contains("   at "));
        Assert.Single(game.Lines, line => line.EndsWith($"kept as {_data.PathOf("player0.save.unreadable-1")}"));
        Assert.Single(game.Lines, line => line.Contains("Setting_MainSetting.json: it is a device, not a file"));
        // That is 300 MiB exactly.
        Assert.Single(game.Lines, line => line.Contains("MainSetting.json: it holds 314,572,800 bytes"));
        // The pipe was moved aside, not deleted, and an ordinary record has taken its place by the
        // time the game ends.
        Assert.Equal(FileKind.NamedPipe, FileStatus.Of(_data.PathOf("player0.save.unreadable-1")).Kind);
        Assert.Equal(FileKind.File, FileStatus.Of(_data.PathOf("player0.save")).Kind);
    }
}
