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
    private const string Unfinished = "";

    private readonly string _root;
    private readonly Dictionary<string, string> _stamps;
    private readonly Lock _ledgerLock = new();

    public ContentFolder(string root)
    {
        _root = Directory.CreateDirectory(root).FullName;
        var ledger = FullPath(LedgerName);
        _stamps = File.Exists(ledger)
            ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(ledger))!
            : [];
    }

    /// <summary>Deletes what earlier builds made and is no longer wanted.</summary>
    public void RemoveAllBut(IEnumerable<StampedFile> wanted)
    {
        foreach (var path in _stamps.Keys.Except(wanted.Select(file => file.File.Path)).ToList())
        {
            foreach (var leftover in new[] { path, path + PartialSuffix }.Select(FullPath).Where(File.Exists))
                File.Delete(leftover);
            _stamps.Remove(path);
        }

        SaveLedger();
    }

    public bool IsCurrent(StampedFile file) =>
        _stamps.GetValueOrDefault(file.File.Path) == file.Stamp && File.Exists(FullPath(file.File.Path));

    /// <summary>Makes the files on all cores, starting them in the order given.</summary>
    public void Make(IEnumerable<StampedFile> files, Action<ContentFile> onMade)
    {
        var oneAtATime = Partitioner.Create(files, EnumerablePartitionerOptions.NoBuffering);
        var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.ForEach(oneAtATime, options, stamped =>
        {
            Record(stamped.File.Path, Unfinished);
            WriteWhole(stamped.File);
            Record(stamped.File.Path, stamped.Stamp);
            onMade(stamped.File);
        });
    }

    private void Record(string path, string stamp)
    {
        lock (_ledgerLock)
        {
            _stamps[path] = stamp;
            SaveLedger();
        }
    }

    private void SaveLedger()
    {
        var sorted = new SortedDictionary<string, string>(_stamps, StringComparer.Ordinal);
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
}
