using System.Collections.Concurrent;
using System.Text.Json;

namespace Tavrin.Content.Building;

/// <summary>
/// The folder that the content is built into. A ledger in it lists what was made from which sources, so that a build
/// makes only what changed, goes on where an interrupted one stopped, and deletes no file but its own.
/// </summary>
public sealed class ContentFolder
{
    private const string LedgerName = ".ledger";
    private const string PartialSuffix = ".partial";

    // Making a song takes about 400 MB at its peak, and the computer has other things to do.
    private const long MemoryPerWorker = 1L << 30;

    private static readonly Entry Unfinished = new("", 0);

    private readonly string _root;
    private readonly Dictionary<string, Entry> _ledger;
    private readonly Lock _ledgerLock = new();

    public ContentFolder(string root)
    {
        _root = Directory.CreateDirectory(root).FullName;
        _ledger = ReadLedger();
    }

    /// <summary>Deletes what earlier builds made and is no longer wanted.</summary>
    public void RemoveAllBut(IEnumerable<StampedFile> wanted)
    {
        foreach (var path in _ledger.Keys.Except(wanted.Select(file => file.File.Path)).ToList())
        {
            foreach (var leftover in new[] { path, path + PartialSuffix }.Select(FullPath).Where(File.Exists))
                File.Delete(leftover);
            _ledger.Remove(path);
        }

        SaveLedger();
    }

    public bool IsCurrent(StampedFile file) =>
        File.Exists(FullPath(file.File.Path)) && _ledger.GetValueOrDefault(file.File.Path) == EntryFor(file);

    /// <summary>Makes the files on as many cores as there is memory for, starting them in the order given.</summary>
    public void Make(IEnumerable<StampedFile> files, Action<ContentFile> onMade)
    {
        var oneAtATime = Partitioner.Create(files, EnumerablePartitionerOptions.NoBuffering);
        var affordable = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / MemoryPerWorker);
        var workers = Math.Clamp(affordable, 1, Environment.ProcessorCount);
        Parallel.ForEach(oneAtATime, new ParallelOptions { MaxDegreeOfParallelism = workers }, stamped =>
        {
            Record(stamped.File.Path, Unfinished);
            WriteWhole(stamped.File);
            Record(stamped.File.Path, EntryFor(stamped));
            onMade(stamped.File);
        });
    }

    private Entry EntryFor(StampedFile made) => new(made.Stamp, new FileInfo(FullPath(made.File.Path)).Length);

    private Dictionary<string, Entry> ReadLedger()
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, Entry>>(File.ReadAllText(FullPath(LedgerName))) ?? [];
        }
        catch (Exception error) when (error is FileNotFoundException or JsonException)
        {
            // A power cut can leave it empty. Everything is then made again.
            return [];
        }
    }

    private void Record(string path, Entry entry)
    {
        lock (_ledgerLock)
        {
            _ledger[path] = entry;
            SaveLedger();
        }
    }

    private void SaveLedger()
    {
        var sorted = new SortedDictionary<string, Entry>(_ledger, StringComparer.Ordinal);
        WriteWhole(new ContentFile(LedgerName, stream => JsonSerializer.Serialize(stream, sorted)));
    }

    private void WriteWhole(ContentFile file)
    {
        var path = FullPath(file.Path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var stream = File.Create(path + PartialSuffix))
            file.Write(stream);
        File.Move(path + PartialSuffix, path, overwrite: true);
    }

    private string FullPath(string path) => Path.Combine(_root, path);

    /// <param name="Length">In bytes, to notice a file that was cut short.</param>
    private sealed record Entry(string Stamp, long Length);
}
