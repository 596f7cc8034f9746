using System.Buffers;
using Tavrin.Engine.Logging;
using Tavrin.Engine.Sound;
using Tavrin.Engine.Tasks;

namespace Tavrin.Audio.Bridge;

// Filling a buffer from a clip without holding up a frame.
public sealed partial class NativeAudioBuffer
{
    /// <summary>The number of slices in which the game loads its sounds.</summary>
    public const int UsualSliceCount = 16;

    /// <summary>Copies the clip into a new buffer, which the caller owns, in slices with a frame between.</summary>
    /// <param name="name">Not used.</param>
    public static async Task<NativeAudioBuffer> Load(AudioClip? clip, string? name, int loadFrameCount)
    {
        if (clip is null)
            throw new NullReferenceException("Clip is null");
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(loadFrameCount);

        clip.LoadData();
        await Wait.Until(() => clip.LoadState != ClipLoadState.Loading);
        if (clip.LoadState != ClipLoadState.Loaded)
            throw new InvalidDataException($"The data of {clip.Name} cannot be loaded");

        EngineLog.Info($"Start Loading:{clip.Name}");
        var buffer = NativeAudioManager.Live.GetNewBuffer(clip.Channels, clip.Frames);
        if (buffer.Index < 0)
            throw new NullReferenceException("Invalid AudioBuffer:Index less than zero");

        try
        {
            await CopyInSlices(buffer, clip, loadFrameCount);
        }
        catch
        {
            buffer.Dispose();
            throw;
        }

        EngineLog.Info($"Loading {clip.Name} to buffer success");
        return buffer;
    }

    /// <summary>Copies a run of the clip's interleaved samples into the buffer's channels, on workers.</summary>
    public static async Task<bool> LoadBufferSliceAsync(
        NativeAudioBuffer buffer, AudioClip clip, float[] tempPCMData, int startIndex, int length, int totalLength)
    {
        var channels = buffer.GetArrayOfWritePointer();

        // Pinned, the channels outlive a disposal or a shutdown that comes while the workers write.
        var pins = Array.ConvertAll(channels, channel => channel.Pin());
        try
        {
            await Background.Run(() =>
            {
                clip.ReadSamples(startIndex, tempPCMData.AsSpan(0, length));
                new LoadBufferJob(channels, tempPCMData, startIndex, clip.Channels, totalLength).Run(length);
            });
            return !buffer.IsDisposed;
        }
        finally
        {
            Array.ForEach(pins, pin => pin.Dispose());
        }
    }

    private static async Task CopyInSlices(NativeAudioBuffer buffer, AudioClip clip, int sliceCount)
    {
        var total = clip.Channels * clip.Frames;
        var sliceLength = (total + sliceCount - 1) / sliceCount;
        var temp = ArrayPool<float>.Shared.Rent(sliceLength);
        for (var slice = 0; slice < sliceCount; slice++)
        {
            var start = Math.Min(slice * sliceLength, total);
            if (!await LoadBufferSliceAsync(buffer, clip, temp, start, Math.Min(sliceLength, total - start), total))
                throw new InvalidOperationException("Load buffer slice failed");
            await Wait.NextFrame();
        }

        ArrayPool<float>.Shared.Return(temp);
    }

    /// <summary>Deals a slice of interleaved samples out to their channels.</summary>
    private sealed record LoadBufferJob(
        Memory<float>[] WritePtr, float[] PCMData, int StartIndex, int NumChannels, int TotalLengthInSample)
    {
        private const int BatchSize = 1024;

        // Half of the cores are left to the game and the sound card.
        private static readonly ParallelOptions Workers =
            new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };

        public void Run(int length)
        {
            var inRange = Math.Clamp(TotalLengthInSample - StartIndex, 0, length);
            if (inRange < length)
                EngineLog.Error("Index out of range");

            Parallel.For(0, (inRange + BatchSize - 1) / BatchSize, Workers,
                batch => CopyBatch(batch * BatchSize, Math.Min((batch + 1) * BatchSize, inRange)));
        }

        private void CopyBatch(int from, int to)
        {
            for (var first = from; first < Math.Min(from + NumChannels, to); first++)
            {
                var (frame, channel) = Math.DivRem(StartIndex + first, NumChannels);
                var target = WritePtr[channel].Span;
                for (var i = first; i < to; i += NumChannels)
                    target[frame++] = PCMData[i];
            }
        }
    }
}
