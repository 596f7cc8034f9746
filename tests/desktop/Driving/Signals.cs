using System.Diagnostics;

namespace Tavrin.Desktop.Tests.Driving;

/// <summary>Sends the signals that .NET has no call for.</summary>
internal static class Signals
{
    /// <param name="signal">Its name without SIG.</param>
    public static void Send(Process process, string signal)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{signal} {process.Id}"]);
        kill.WaitForExit();
    }
}
