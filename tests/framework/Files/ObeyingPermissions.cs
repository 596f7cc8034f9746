using System.Runtime.InteropServices;

namespace Tavrin.Framework.Tests.Files;

/// <summary>
/// Makes file permissions hold for this thread even as Linux's root, who runs the tests in most containers and may
/// otherwise write to a read-only file.
/// </summary>
internal sealed class ObeyingPermissions : IDisposable
{
    private const uint FormatVersion = 0x20080522;
    private const uint ThisThread = 0;
    private const uint OverridePermissions = 1 << 1;

    private static readonly bool IsRoot = OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess;

    // The effective, permitted and inheritable capabilities: their low words, then their high ones.
    private readonly uint[] _usual = new uint[6];

    public ObeyingPermissions()
    {
        if (!IsRoot)
            return;

        Assert.Equal(0, GetCapabilities([FormatVersion, ThisThread], _usual));
        Apply([_usual[0] & ~OverridePermissions, .. _usual[1..]]);
    }

    public void Dispose()
    {
        if (IsRoot)
            Apply(_usual);
    }

    private static void Apply(uint[] sets) => Assert.Equal(0, SetCapabilities([FormatVersion, ThisThread], sets));

    [DllImport("libc", EntryPoint = "capget")]
    private static extern int GetCapabilities(uint[] header, [Out] uint[] sets);

    [DllImport("libc", EntryPoint = "capset")]
    private static extern int SetCapabilities(uint[] header, uint[] sets);
}
