/*
 * Cuts the pipes that tie the X server and the window manager to the test host, as the host's
 * death would, and checks that both processes end.
 */
namespace Tavrin.Desktop.Tests.Driving;

public sealed class VirtualDisplayTests
{
    [Fact]
    public void The_display_and_its_window_manager_end_with_the_test_host_however_it_ends()
    {
        using var display = new VirtualDisplay();
        display.StartWindowManager();
        var (server, windowManager) = display.ProgramIds;
        // Without this, processes that had never started would pass the checks below.
        Assert.True(IsRunning(server) && IsRunning(windowManager));

        display.CutLoose();

        var patience = DateTime.UtcNow + GameProcess.Patience;
        while ((IsRunning(server) || IsRunning(windowManager)) && DateTime.UtcNow < patience)
            Thread.Sleep(50);
        Assert.False(IsRunning(server), "The display outlived its host.");
        Assert.False(IsRunning(windowManager), "The window manager outlived its host.");
    }

    /// <summary>
    /// Linux keeps this directory until the parent has waited for its ended child.
    /// </summary>
    private static bool IsRunning(int process) => Directory.Exists($"/proc/{process}");
}
