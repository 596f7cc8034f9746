using Tavrin.Engine.Logging;
using Tavrin.Engine.Sound;
using Tavrin.Engine.Tasks;

namespace Tavrin.Framework.Assets;

/// <summary>The encodings that a sound file can have.</summary>
public enum AudioFileType
{
    Unknown,
    Wave,
    OggVorbis,
}

// Sounds from outside the content folder.
public sealed partial class ResourceManager
{
    /// <summary>Null, with the reason in the log, when the file cannot be read. The task never fails.</summary>
    /// <param name="type">Only a hint: the decoder goes by the file's first bytes.</param>
    public static async Task<AudioClip?> LoadAudioClipFromDiskAsync(
        string path, AudioFileType type = AudioFileType.Unknown)
    {
        try
        {
            return await Background.Run(() =>
            {
                using var file = File.OpenRead(path);
                return new AudioClip(Path.GetFileNameWithoutExtension(path), SoundDecoder.Decode(file));
            });
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            EngineLog.Info(error.Message);
        }
        catch (Exception error)
        {
            EngineLog.Error($"{error.Message}, {error.StackTrace}");
        }

        return null;
    }
}
