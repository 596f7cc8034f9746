/*
 * Checks what LogWriter sends to its two outputs, the terminal and the file, both of them
 * StringWriters here. Each test writes through the static EngineLog while a LogWriter is open and
 * compares the lines once it is disposed.
 */
using Tavrin.Engine.Logging;

namespace Tavrin.Engine.Tests.Logging;

public sealed class LogWriterTests
{
    /// <summary>
    /// Only quoted in the terminal's line about an attached text.
    /// </summary>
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

        // Levels are padded to seven characters and a space, which keeps the messages in one
        // column.
        Assert.Equal(["Warning Before", $"Info    Replay: {text}", "Info    After"], Lines(file));
        Assert.Equal(
            ["Warning Before", $"Info    Replay: 45,000 characters, whole in {LogPath}", "Info    After"],
            Lines(terminal));
    }

    [Fact]
    public void A_terminal_for_warnings_is_given_warnings_and_errors_and_the_file_everything()
    {
        var (terminal, file) = (new StringWriter(), new StringWriter());

        using (new LogWriter(terminal, file, LogPath, leastForTerminal: Severity.Warning))
        {
            EngineLog.Info("Settings made anew");
            EngineLog.Warning("No sound card");
            // Attached texts count as Info, so this terminal does not even hear where the text is,
            // while the file has it whole.
            EngineLog.Attach("Replay", "[]");
            EngineLog.Error("The record cannot be read");
        }

        Assert.Equal(["Info    Settings made anew", "Warning No sound card", "Info    Replay: []",
            "Error   The record cannot be read"], Lines(file));
        Assert.Equal(["Warning No sound card", "Error   The record cannot be read"], Lines(terminal));
    }

    // Without the time of day at the start of each line.
    private static string[] Lines(StringWriter output) =>
        [.. output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries).Select(line => line[13..])];
}
