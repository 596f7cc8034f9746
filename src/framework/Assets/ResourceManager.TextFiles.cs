using System.Text;
using Tavrin.Engine.Logging;
using Tavrin.Engine.Storage;
using Tavrin.Engine.Tasks;
using Tavrin.Framework.Files;

namespace Tavrin.Framework.Assets;

// Text and JSON files, in UTF-8 without a byte-order mark. A record is turned into text at the call, so the caller
// may go on changing it.
public sealed partial class ResourceManager
{
    /// <summary>Empty when the file does not exist.</summary>
    /// <exception cref="UnreadableFileException">It is not a file, or too large a one.</exception>
    public static string LoadFromDisk(string path) => OrderedFile.At(path).Read(
        file => FileStatus.Of(file).Kind == FileKind.Missing ? "" : SmallFile.ReadAllText(file));

    /// <summary>The task fails when the file does not exist, or cannot be read.</summary>
    public static Task<string> LoadFromDiskAsync(string path) =>
        Background.Run(() => OrderedFile.At(path).Read(SmallFile.ReadAllText));

    public static void WriteToDisk(string path, string message) =>
        OrderedFile.At(path).Write(Encoding.UTF8.GetBytes(message));

    public static async Task WriteToDiskAsync(string path, string message) =>
        await OrderedFile.At(path).WriteAsync(Encoding.UTF8.GetBytes(message));

    /// <summary>Adds one line to the end of the file.</summary>
    public static void AppendToDisk(string path, string message) =>
        OrderedFile.At(path).Append(message + Environment.NewLine);

    /// <summary>Null when the file is missing or empty.</summary>
    public static T? LoadJsonFromDisk<T>(string path) => RecordJson.Read<T>(LoadFromDisk(path));

    public static async Task<T?> LoadJSONFromDiskAsync<T>(string path) =>
        RecordJson.Read<T>(await LoadFromDiskAsync(path));

    /// <summary>Returns at once. A write that fails is logged.</summary>
    public static void StoreJSONToDisk<T>(T obj, string path) =>
        LogFailure(WriteToDiskAsync(path, RecordJson.Write(obj)), path).Forget();

    public static async Task StoreJSONToDiskAsync<T>(T obj, string path) =>
        await WriteToDiskAsync(path, RecordJson.Write(obj));

    private static async Task LogFailure(Task write, string path)
    {
        try
        {
            await write;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"Cannot write {path}: {error.Message}");
        }
    }
}
