using System.Globalization;
using Tavrin.Engine.Logging;
using Tavrin.Engine.Storage;
using Tavrin.Engine.Tasks;
using Tavrin.Framework.Assets;
using TavrinProto;

namespace Tavrin.App.Progress;

/// <summary>
/// The player record on disk. It never writes over a file that it could not read without keeping that file aside
/// first, and the damaged record stays in its place until what could be read of it is on the disk instead. A file that
/// was saved to from elsewhere since it was read, by another machine through a synced folder, keeps its plays.
/// </summary>
internal sealed class RecordFile(string path)
{
    /// <summary>
    /// Half of what a read takes, so that every record written can be read back. At some tens of bytes a play, it
    /// takes about 200,000 plays.
    /// </summary>
    public const int MostBytes = SmallFile.MostBytes / 2;

    private readonly HandedOverPlays _handedOver = new();
    private bool _isInTheWay;
    private PlayerInfo? _unsaved;

    // The file as it was when last read or written, and how many of the record's first plays it held then, or will
    // once the latest write lands. A worker takes the mark of a write it has just landed.
    private readonly Lock _markGate = new();
    private FileMark _seen;
    private int _playsOnDisk;

    /// <summary>Ends when the latest write has, and tells whether the record is on disk.</summary>
    public Task<bool> LatestWrite { get; private set; } = Task.FromResult(true);

    private FileMark Seen
    {
        get
        {
            lock (_markGate)
                return _seen;
        }
        set
        {
            lock (_markGate)
                _seen = value;
        }
    }

    /// <summary>Of a damaged record, the plays before the damage. Null when there is nothing to read.</summary>
    public PlayerInfo? Load()
    {
        Seen = FileMark.Of(path);
        if (DamagedRecord.TryRead(path, out var record))
        {
            _playsOnDisk = record.Scores.Count;
            _handedOver.HandOver(record.Scores);
            return record;
        }

        if (DamagedRecord.MayNotBeRead(path))
        {
            // Whoever owns it has kept the game out of it: nothing says that it is damaged, so it stays as it is.
            EngineLog.Error($"The player record {path} may not be read. It is left as it is, and no score is saved.");
            _isInTheWay = true;
            return null;
        }

        _isInTheWay = FileStatus.Of(path).Kind != FileKind.Missing && !DamagedRecord.TryKeepAside(path);
        if (record is not { Scores.Count: > 0 })
            return null;

        Store(record);
        return record;
    }

    /// <summary>
    /// Writes the record as it is now, in the background, where it is also turned into bytes: what this costs the
    /// calling thread does not grow with the plays. Plays that were saved to the file from elsewhere since it was read
    /// join the record first.
    /// </summary>
    /// <returns>Those plays.</returns>
    public IReadOnlyList<SongScore> Store(PlayerInfo record)
    {
        var joined = _isInTheWay ? [] : TakeInChanges(record);
        _playsOnDisk = record.Scores.Count;
        (LatestWrite = TryWrite(record)).Forget();
        return joined;
    }

    /// <summary>Gives a record whose last write failed, on a full disk for instance, one more chance.</summary>
    public void StoreIfUnsaved()
    {
        try
        {
            if (_unsaved is null || _isInTheWay)
                return;

            TakeInChanges(_unsaved);
            if (_isInTheWay)
                return;

            FailIfTooLarge(_unsaved);
            ResourceManager.StorePbToDisk(_unsaved, path);
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            ReportUnsaved(error);
        }
    }

    internal static bool IsDiskTrouble(Exception error) => error is IOException or UnauthorizedAccessException;

    // So that no record is written that the next start would refuse as damaged.
    private static int FailIfTooLarge(PlayerInfo record)
    {
        var size = record.CalculateSize();
        if (size > MostBytes)
        {
            throw new IOException(string.Create(
                CultureInfo.InvariantCulture,
                $"it would hold {size:N0} bytes, and a record may hold no more than {MostBytes >> 20} MB"));
        }

        return size;
    }

    // The file that this run has just written holds nothing new, so the next save need not read it back. Taken on the
    // worker as soon as the write lands, before any other: a save in the frame or so until the game's thread hears of
    // it would read the whole record back otherwise. A size that does not match is another's write, come in between.
    private void TakeMarkOfOwnWrite(int size)
    {
        if (FileMark.Of(path) is { Kind: FileKind.File } mark && mark.Length == size)
            Seen = mark;
    }

    private async Task<bool> TryWrite(PlayerInfo record)
    {
        if (_isInTheWay)
        {
            EngineLog.Error($"The player record is not saved: the unreadable {path} is in its way.");
            return false;
        }

        // Taken now: the record goes on growing while the worker writes.
        var allButPlays = record.CopyAllButPlays();
        var plays = _handedOver.HandOver(record.Scores);
        var size = 0;
        try
        {
            _unsaved = null;
            await ResourceManager.StorePbToDiskAsync(
                () =>
                {
                    plays.AddTo(allButPlays.Scores);
                    size = FailIfTooLarge(allButPlays);
                    return allButPlays;
                },
                path,
                () => TakeMarkOfOwnWrite(size));
            return true;
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            _unsaved = record;
            ReportUnsaved(error);
            return false;
        }
    }

    private void ReportUnsaved(Exception error) =>
        EngineLog.Error($"The player record could not be saved to {path}: {error.Message}");

    // What a file that was saved to from elsewhere since it was last read holds joins the record.
    private List<SongScore> TakeInChanges(PlayerInfo record)
    {
        var mark = FileMark.Of(path);
        if (mark == Seen)
            return [];

        // Taken before reading: whatever lands after it shows as a change the next time.
        Seen = mark;
        if (mark.Kind == FileKind.Missing)
            return [];

        var isWhole = DamagedRecord.TryRead(path, out var onDisk);
        if (!isWhole)
        {
            // Damaged since it was read: it is kept aside as a record damaged at the start is, and what it held
            // before the damage joins.
            _isInTheWay = DamagedRecord.MayNotBeRead(path) || !DamagedRecord.TryKeepAside(path);
        }

        if (onDisk is null)
            return [];

        var joined = RecordMerge.Join(record, _playsOnDisk, onDisk, isWhole);
        if (joined.Count > 0)
        {
            EngineLog.Warning(
                $"The player record {path} was saved from elsewhere since it was read. Its {joined.Count} new plays " +
                "join this run's.");
        }

        return joined;
    }
}
