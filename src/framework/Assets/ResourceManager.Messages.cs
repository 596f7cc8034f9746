using System.Diagnostics.CodeAnalysis;
using Google.Protobuf;
using Tavrin.Engine.Storage;
using Tavrin.Framework.Compression;
using Tavrin.Framework.Files;
using Tavrin.Framework.Logging;

namespace Tavrin.Framework.Assets;

// Files that hold one protobuf message and nothing else. A message is turned into bytes at the call.
public sealed partial class ResourceManager
{
    /// <summary>False when the file is missing or unreadable; the result may then be partly filled.</summary>
    public static bool TryLoadPbFromDisk<T>(string path, [NotNullWhen(true)] out T? result)
        where T : class, IMessage, new()
    {
        result = null;
        try
        {
            if (!OrderedFile.At(path).Exists)
                return false;

            var bytes = OrderedFile.At(path).Read(file => SmallFile.ReadAllBytes(file));
            result = new T();
            result.MergeFrom(bytes);
            return true;
        }
        catch (Exception error) when (error is UnauthorizedAccessException or IOException)
        {
            // The file could not be read, or holds no such message, which says nothing about the program: the reason
            // is all there is.
            Log.Error($"Cannot read {path}: {error.Message}");
            return false;
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
            Log.Error(error.StackTrace ?? "");
            return false;
        }
    }

    public static void StorePbToDisk(IMessage message, string path) =>
        OrderedFile.At(path).Write(message.ToByteArray());

    public static async Task StorePbToDiskAsync(IMessage message, string path) =>
        await OrderedFile.At(path).WriteAsync(message.ToByteArray());

    /// <summary>
    /// The message is made and turned into bytes on a worker, just before the write; the writes of one path still
    /// land in the order in which they were asked for. Of writes that pile up, only the last message is made.
    /// </summary>
    /// <param name="landed">Run on that worker once the bytes are in the file, before any later write lands.</param>
    public static async Task StorePbToDiskAsync(Func<IMessage> makeMessage, string path, Action? landed = null) =>
        await OrderedFile.At(path).WriteAsync(() => makeMessage().ToByteArray(), landed);

    public static void StorePbToDiskWithCompress(IMessage message, string path) =>
        OrderedFile.At(path).Write(TavrinCompressor.CompressBytes(message.ToByteArray()));

    /// <summary>Whether the bytes read as a message that is not empty.</summary>
    public static bool TestPbLoadState<T>(byte[] bytes) where T : IMessage, new()
    {
        try
        {
            var message = new T();
            message.MergeFrom(bytes);
            return message.CalculateSize() > 0;
        }
        catch (Exception)
        {
            return false;
        }
    }
}
