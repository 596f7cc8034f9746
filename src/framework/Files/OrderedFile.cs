using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using Tavrin.Engine.Storage;
using Tavrin.Engine.Tasks;

namespace Tavrin.Framework.Files;

/// <summary>
/// The one way to a file that the game writes. Whichever thread gets to the disk first, the last contents asked for
/// are the ones that stay, and a read sees every write that was asked for before it.
/// </summary>
internal sealed class OrderedFile
{
    private static readonly ConcurrentDictionary<string, OrderedFile> ByPath = new();

    private readonly string _path;

    // Two locks, so that asking for a write never waits for the disk.
    private readonly Lock _disk = new();
    private readonly Lock _queue = new();
    private Rewrite? _waiting;

    private OrderedFile(string path) => _path = path;

    /// <summary>Whether something is at the end of the path's links: a file, or something unreadable.</summary>
    public bool Exists => Read(path => FileStatus.Of(path).Kind != FileKind.Missing);

    public static OrderedFile At(string path) => ByPath.GetOrAdd(Path.GetFullPath(path), full => new(full));

    public void Write(byte[] contents) => Finish(Enqueue(() => contents, null));

    public Task WriteAsync(byte[] contents) => WriteAsync(() => contents);

    /// <summary>
    /// The contents are made on a worker just before they are written, in the order in which the writes were asked
    /// for; of writes that pile up behind the disk, only the last is made. An error in making them fails the write.
    /// </summary>
    /// <param name="landed">
    /// Run on the worker once these contents are in the file, before any later write lands; of writes that pile up,
    /// only the last one's.
    /// </param>
    public Task WriteAsync(Func<byte[]> makeContents, Action? landed = null)
    {
        var rewrite = Enqueue(makeContents, landed);
        return Background.Run(() => Finish(rewrite));
    }

    public void Append(string text)
    {
        lock (_disk)
        {
            LandWaitingWrite();
            File.AppendAllText(_path, text);
        }
    }

    /// <summary>Reads the file by its path once the waiting write has landed, and keeps later ones off.</summary>
    public T Read<T>(Func<string, T> read)
    {
        lock (_disk)
        {
            LandWaitingWrite();
            return read(_path);
        }
    }

    // Writes that pile up behind the disk become one: a dragged slider saves at every step.
    private Rewrite Enqueue(Func<byte[]> contents, Action? landed)
    {
        lock (_queue)
        {
            _waiting ??= new Rewrite();
            (_waiting.Contents, _waiting.Landed) = (contents, landed);
            return _waiting;
        }
    }

    private void Finish(Rewrite rewrite)
    {
        lock (_disk)
            LandWaitingWrite();

        rewrite.Failure?.Throw();
    }

    private void LandWaitingWrite()
    {
        Rewrite? rewrite;
        lock (_queue)
            (rewrite, _waiting) = (_waiting, null);

        if (rewrite is null)
            return;

        try
        {
            AtomicFile.Write(_path, rewrite.Contents());
            rewrite.Landed?.Invoke();
        }
        catch (Exception error)
        {
            // It belongs to those who asked for the write, who may be on another thread.
            rewrite.Failure = ExceptionDispatchInfo.Capture(error);
        }
    }

    private sealed class Rewrite
    {
        public Func<byte[]> Contents { get; set; } = () => [];

        public Action? Landed { get; set; }

        public ExceptionDispatchInfo? Failure { get; set; }
    }
}
