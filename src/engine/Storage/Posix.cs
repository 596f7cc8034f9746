using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tavrin.Engine.Storage;

/// <summary>
/// The calls on files that the base library lacks, for Linux and macOS. They go through the runtime's own layer over
/// the C library, which is there wherever the runtime is, and whose stat record and type bits are the same on every
/// Unix; those of the C library are not. That layer is the runtime's own business, though, and its names have changed
/// before, so each call does without it when it is gone, and the stat call also when it answers otherwise than the base
/// library.
/// </summary>
internal static partial class Posix
{
    private const string Runtime = "libSystem.Native";

    // The stat record begins with its flags, the mode, the owner's ids and the size. It is far smaller than this, which
    // leaves room for what a later runtime may add to it.
    private const int StatusBytes = 256;
    private const int ModeOffset = 4;
    private const int SizeOffset = 16;

    private const int TypeBits = 0xF000;
    private const int PipeType = 0x1000;
    private const int CharacterDeviceType = 0x2000;
    private const int FolderType = 0x4000;
    private const int BlockDeviceType = 0x6000;
    private const int FileType = 0x8000;
    private const int SocketType = 0xC000;

    private const int NoSuchEntry = 2;
    private const int NotAFolder = 20;

    // What a file system that cannot flush a folder answers.
    private const int InvalidArgument = 22;

    // Read only, and not handed on to programs that the game starts.
    private const int ReadOnlyFlags = 0x0010;

    // The runtime's own numbers for flock's operations.
    private const int SharedLock = 1;
    private const int WithoutWaiting = 4;

    /// <summary>
    /// Whether <see cref="Status"/> is there and tells this process's own program and folder as the base library does.
    /// </summary>
    public static bool CanTellStatus { get; } = StatusHolds();

    /// <exception cref="EntryPointNotFoundException">The runtime has no such call, or no longer.</exception>
    /// <exception cref="DllNotFoundException">It has no such layer.</exception>
    public static FileStatus Status(string path)
    {
        Span<byte> status = stackalloc byte[StatusBytes];
        if (Stat(path, status) != 0)
        {
            var kind = Marshal.GetLastPInvokeError() is NoSuchEntry or NotAFolder ? FileKind.Missing : FileKind.Unknown;
            return new(kind, 0);
        }

        var type = BitConverter.ToInt32(status[ModeOffset..]) & TypeBits;
        return type switch
        {
            FileType => new(FileKind.File, BitConverter.ToInt64(status[SizeOffset..])),
            FolderType => new(FileKind.Folder, 0),
            PipeType => new(FileKind.NamedPipe, 0),
            CharacterDeviceType or BlockDeviceType => new(FileKind.Device, 0),
            SocketType => new(FileKind.Socket, 0),
            _ => new(FileKind.Unknown, 0),
        };
    }

    /// <summary>
    /// False when the file system refuses, as one without hard links or another disk does, and when the runtime has no
    /// such call.
    /// </summary>
    public static bool TryLink(string existing, string link)
    {
        try
        {
            return Link(existing, link) == 0;
        }
        catch (Exception exception) when (IsMissing(exception))
        {
            return false;
        }
    }

    /// <summary>Makes what was renamed in the folder last through a power cut.</summary>
    /// <exception cref="IOException">The disk could not take it.</exception>
    public static void FlushFolder(string folder)
    {
        nint handle;
        try
        {
            handle = Open(folder, ReadOnlyFlags, mode: 0);
        }
        catch (Exception exception) when (IsMissing(exception))
        {
            // The rename is then as safe as the file system makes it by itself.
            return;
        }

        // A folder that may be written but not read cannot be opened, and goes unflushed.
        if (handle < 0)
            return;

        try
        {
            if (Sync(handle) != 0 && Marshal.GetLastPInvokeError() is var error and not InvalidArgument)
                throw new IOException($"Cannot flush {folder}: {Marshal.GetPInvokeErrorMessage(error)}");
        }
        catch (Exception exception) when (IsMissing(exception))
        {
            // The runtime's names are changed one at a time: the open call may outlast the flush.
        }
        finally
        {
            _ = Close(handle);
        }
    }

    /// <summary>
    /// Turns this handle's lock on the file into a shared one. Linux lets the lock go before it takes the shared one,
    /// and another process may take the file in between: the shared one is then refused as the runtime refuses a lock
    /// that another holds, with the error's number as the exception's result.
    /// </summary>
    /// <returns>False when the runtime has no such call.</returns>
    /// <exception cref="IOException">Another process took the file in between, or the file system refused.</exception>
    public static bool TryShareLock(SafeFileHandle file)
    {
        try
        {
            if (Lock(file, SharedLock | WithoutWaiting) == 0)
                return true;

            var error = Marshal.GetLastPInvokeError();
            throw new IOException($"Cannot share a lock: {Marshal.GetPInvokeErrorMessage(error)}", error);
        }
        catch (Exception exception) when (IsMissing(exception))
        {
            return false;
        }
    }

    private static bool StatusHolds()
    {
        try
        {
            // Asked before the log is open, so a fallback goes unsaid.
            var program = Environment.ProcessPath;
            return Status(AppContext.BaseDirectory).Kind == FileKind.Folder &&
                (program is null || Status(program) is { Kind: FileKind.File } status &&
                    status == FileStatus.OfBaseLibrary(program));
        }
        catch (Exception exception) when (IsMissing(exception))
        {
            return false;
        }
    }

    private static bool IsMissing(Exception exception) =>
        exception is EntryPointNotFoundException or DllNotFoundException;

    [LibraryImport(Runtime, EntryPoint = "SystemNative_Stat", StringMarshalling = StringMarshalling.Utf8,
        SetLastError = true)]
    private static partial int Stat(string path, Span<byte> status);

    [LibraryImport(Runtime, EntryPoint = "SystemNative_Link", StringMarshalling = StringMarshalling.Utf8,
        SetLastError = true)]
    private static partial int Link(string existing, string link);

    [LibraryImport(Runtime, EntryPoint = "SystemNative_Open", StringMarshalling = StringMarshalling.Utf8,
        SetLastError = true)]
    private static partial nint Open(string path, int flags, int mode);

    [LibraryImport(Runtime, EntryPoint = "SystemNative_FSync", SetLastError = true)]
    private static partial int Sync(nint handle);

    [LibraryImport(Runtime, EntryPoint = "SystemNative_FLock", SetLastError = true)]
    private static partial int Lock(SafeFileHandle file, int operation);

    [LibraryImport(Runtime, EntryPoint = "SystemNative_Close")]
    private static partial int Close(nint handle);
}
