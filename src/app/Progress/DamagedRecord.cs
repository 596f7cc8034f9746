using System.Diagnostics.CodeAnalysis;
using Tavrin.Engine.Logging;
using Tavrin.Engine.Storage;
using Tavrin.Framework.Assets;
using TavrinProto;

namespace Tavrin.App.Progress;

/// <summary>
/// How the player record on disk is found damaged, and kept aside so that the next save does not write over it; and
/// when it is left alone, since the game may not read it.
/// </summary>
internal static class DamagedRecord
{
    /// <summary>
    /// Reads the record. The game never writes an empty one, but a sync or a crash may leave one, which is as damaged
    /// as a cut one.
    /// </summary>
    /// <returns>False for a damaged record, of which <paramref name="record"/> holds the plays before the damage.</returns>
    public static bool TryRead(string path, [NotNullWhen(true)] out PlayerInfo? record)
    {
        if (!ResourceManager.TryLoadPbFromDisk(path, out record))
            return false;

        return record.CalculateSize() > 0 || FileStatus.Of(path) is not { Kind: FileKind.File, Length: 0 };
    }

    /// <summary>Whether whoever owns the record has kept the game out of it.</summary>
    public static bool MayNotBeRead(string path)
    {
        // Opening anything else may wait for good, as a pipe does.
        if (FileStatus.Of(path).Kind != FileKind.File)
            return false;

        try
        {
            using (File.OpenHandle(path))
                return false;
        }
        catch (UnauthorizedAccessException)
        {
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <returns>False when it could not be kept aside, and is then in the way of a save.</returns>
    public static bool TryKeepAside(string path)
    {
        try
        {
            var aside = UnreadableFile.KeepAside(path);
            DamageNote.Keep(aside);
            EngineLog.Error($"The player record cannot be read. It has been kept as {aside}");
            return true;
        }
        catch (Exception error) when (RecordFile.IsDiskTrouble(error))
        {
            EngineLog.Error($"The player record {path} can neither be read nor kept aside: {error.Message}");
            return false;
        }
    }
}
