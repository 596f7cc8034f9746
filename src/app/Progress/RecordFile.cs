using Tavrin.Engine.Logging;
using Tavrin.Engine.Storage;
using Tavrin.Engine.Tasks;
using Tavrin.Framework.Assets;
using TavrinProto;

namespace Tavrin.App.Progress;

/// <summary>
/// The player record on disk. It never writes over a file that it could not read without keeping that file aside
/// first, and the damaged record stays in its place until what could be read of it is on the disk instead.
/// </summary>
internal sealed class RecordFile(string path)
{
    private bool _isInTheWay;
    private PlayerInfo? _unsaved;

    /// <summary>Ends when the latest write has, and tells whether the record is on disk.</summary>
    public Task<bool> LatestWrite { get; private set; } = Task.FromResult(true);

    /// <summary>Where the file that could not be read has been put; null when there was none.</summary>
    public string? KeptAs { get; private set; }

    /// <summary>Of a damaged record, the plays before the damage. Null when there is nothing to read.</summary>
    public PlayerInfo? Load()
    {
        if (ResourceManager.TryLoadPbFromDisk<PlayerInfo>(path, out var record))
            return record;

        _isInTheWay = FileStatus.Of(path).Kind != FileKind.Missing && !TryKeepAside();
        if (record is not { Scores.Count: > 0 })
            return null;

        Store(record);
        return record;
    }

    /// <summary>Writes the record as it is now, in the background.</summary>
    public void Store(PlayerInfo record) => (LatestWrite = TryWrite(record)).Forget();

    /// <summary>Gives a record whose last write failed, on a full disk for instance, one more chance.</summary>
    public void StoreIfUnsaved()
    {
        try
        {
            if (_unsaved is not null)
                ResourceManager.StorePbToDisk(_unsaved, path);
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            ReportUnsaved(error);
        }
    }

    private static bool IsDiskTrouble(Exception error) => error is IOException or UnauthorizedAccessException;

    private async Task<bool> TryWrite(PlayerInfo record)
    {
        if (_isInTheWay)
        {
            EngineLog.Error($"The player record is not saved: the unreadable {path} is in its way.");
            return false;
        }

        try
        {
            _unsaved = null;
            await ResourceManager.StorePbToDiskAsync(record, path);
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

    private bool TryKeepAside()
    {
        try
        {
            KeptAs = UnreadableFile.KeepAside(path);
            EngineLog.Error($"The player record cannot be read. It has been kept as {KeptAs}");
            return true;
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            EngineLog.Error($"The player record {path} can neither be read nor kept aside: {error.Message}");
            return false;
        }
    }
}
