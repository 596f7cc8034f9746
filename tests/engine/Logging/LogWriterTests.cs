using Tavrin.Engine.Logging;

namespace Tavrin.Engine.Tests.Logging;

public sealed class LogWriterTests
{
    private const string LogPath = "/data/tavrin.log";

    [Fact]
    public void An_attached_text_goes_whole_to_the_file_and_the_terminal_only_hears_where_it_is()
    {
        var text = new string('x', 45_000);
        var (terminal, file) = (new StringWriter(), new StringWriter());

        using (new LogWriter(terminal, file, LogPath))
        {
            EngineLog.Warning("Before");
            EngineLog.Attach("Replay", text);
            EngineLog.Info("After");
        }

        Assert.Equal(["Warning Before", $"Info    Replay: {text}", "Info    After"], Lines(file));
        Assert.Equal(
            ["Warning Before", $"Info    Replay: 45,000 characters, whole in {LogPath}", "Info    After"],
            Lines(terminal));
    }

    // Without the time of day at the start of each line.
    private static string[] Lines(StringWriter output) =>
        [.. output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries).Select(line => line[13..])];
}
