using System.Collections.Concurrent;
using Tavrin.Desktop.Tests.Driving;
using Tavrin.Engine.Logging;
using Tavrin.Engine.Rendering;

namespace Tavrin.Desktop.Tests.Windowing;

// The X library has one error handler for the whole process: once a window is open, the errors of the test's own
// connection reach the game's.
public sealed class XErrorTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    // Ids of a client that never connects, which the server gives nothing of its own.
    private const nint Nobodys = 0x7e00000;

    [Fact]
    public void A_flood_of_windows_that_are_gone_keeps_no_other_error_from_being_told()
    {
        var told = new ConcurrentQueue<LogEntry>();
        void Keep(LogEntry entry)
        {
            if (entry.Message.Contains("resource 0x7e0", StringComparison.Ordinal))
                told.Enqueue(entry);
        }

        using (display.OpenWindow(new PixelSize(320, 180)))
        {
            EngineLog.Written += Keep;
            try
            {
                nint[] windows = [.. Enumerable.Range(1, 200).Select(id => Nobodys + id)];
                WindowManager.AskAboutNothing(display.Name, windows, pixmaps: [Nobodys + 1, Nobodys + 2]);
            }
            finally
            {
                EngineLog.Written -= Keep;
            }
        }

        var gone = told.Where(entry => entry.Message.StartsWith("X error: BadWindow", StringComparison.Ordinal));
        Assert.InRange(gone.Count(), 1, 64);
        Assert.All(gone, entry => Assert.Equal(Severity.Info, entry.Severity));
        var other = Assert.Single(told, entry => !gone.Contains(entry));
        Assert.Equal(Severity.Warning, other.Severity);
        Assert.StartsWith("X error: BadPixmap", other.Message);
    }
}
