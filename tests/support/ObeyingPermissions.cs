using System.Runtime.InteropServices;

namespace Tavrin.Support;

/// <summary>
/// Makes file permissions hold for this thread even as Linux's root, who runs the tests in most containers and may
/// otherwise read a file of mode 000, or write to a read-only one. A test that depends on permissions carries the trait
/// <c>[Trait("Needs", "permissions")]</c>, so that CI, which runs as root, runs it again as a user who is not.
/// </summary>
public sealed class ObeyingPermissions : IDisposable
{
    private const uint FormatVersion = 0x20080522;
    private const uint ThisThread = 0;

    // The right to write and read past the permissions, and the right to read and search past them.
    private const uint OverridePermissions = (1 << 1) | (1 << 2);

    private static readonly bool IsRoot = OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess;

    // The effective, permitted and inheritable capabilities: their low words, then their high ones.
    private readonly uint[] _usual = new uint[6];

    public ObeyingPermissions()
    {
        if (!IsRoot)
            return;

        if (GetCapabilities([FormatVersion, ThisThread], _usual) != 0)
            throw new InvalidOperationException("The thread's capabilities cannot be read.");

        Apply([_usual[0] & ~OverridePermissions, .. _usual[1..]]);
    }

    public void Dispose()
    {
        if (IsRoot)
            Apply(_usual);
    }

    private static void Apply(uint[] sets)
    {
        if (SetCapabilities([FormatVersion, ThisThread], sets) != 0)
            throw new InvalidOperationException("The thread's capabilities cannot be set.");
    }

    [DllImport("libc", EntryPoint = "capget")]
    private static extern int GetCapabilities(uint[] header, [Out] uint[] sets);

    [DllImport("libc", EntryPoint = "capset")]
    private static extern int SetCapabilities(uint[] header, uint[] sets);
}
