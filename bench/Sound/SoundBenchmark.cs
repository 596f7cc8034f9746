using System.CommandLine;
using System.Diagnostics;
using NAudio.Wave;
using Tavrin.Audio.Bridge;
using Tavrin.Engine.Sound;
using Tavrin.Headless;

namespace Tavrin.Bench.Sound;

/// <summary>What mixing costs the sound card's thread, and what loading a song costs the frames.</summary>
internal static class SoundBenchmark
{
    private const int Rate = AudioClip.StandardFrequency;
    private const int SongSeconds = 180;
    private const int HitSounds = 10;

    // More than the cache holds, so that the later loads also pay for an eviction.
    private const int Songs = 10;

    public static Command Command
    {
        get
        {
            var command = new Command("sound", "Mixing a song with ten hit sounds, and loading three-minute songs.");
            command.SetAction(_ => Measure());
            return command;
        }
    }

    private static void Measure()
    {
        using var host = new HeadlessHost { WaitsForBackgroundWork = false };
        WriteSongs(host.ContentFolder);

        // In the game the hit sounds and the title music have been loaded before any song is.
        var hits = Enumerable.Range(0, HitSounds).Select(_ => NativeAudioManager.Live.GetNewPlayer()).ToArray();
        var hitSound = new AudioClip("Hit", new DecodedSound(SecondOfNoise(), SoundCardSetup.Channels));
        RunPaced(host, () => Task.WhenAll(hits.Select(player => player.Load(hitSound))));
        RunPaced(host, () => NativeAudioBuffer.LoadWithCache("Title"));

        var pausedBefore = GC.GetTotalPauseDuration();
        var loads = Enumerable.Range(0, Songs)
            .Select(song => RunPaced(host, () => NativeAudioBuffer.LoadWithCache($"Song{song}")))
            .ToList();
        var frames = loads.SelectMany(load => load).ToList();
        var paused = GC.GetTotalPauseDuration() - pausedBefore;
        Figures.Print(new
        {
            mixPercentOfOneCore = Math.Round(MixingShare(host, hits) * 100, 3),
            loadLongestFrameMillis = Math.Round(frames.Max(), 2),
            loadP99FrameMillis = Math.Round(frames.Percentile(99), 2),
            collectorMillisPerLoad = Math.Round(paused.TotalMilliseconds / Songs, 2),
            loadMedianSeconds = Math.Round(loads.Select(load => load.Count / host.FramesPerSecond).Median(), 2),
        });
    }

    /// <summary>The hit sounds never stop and the sum never fits, so the limiter is always at work too.</summary>
    private static double MixingShare(HeadlessHost host, NativeAudioPlayer[] hits)
    {
        var song = NativeAudioManager.Live.GetNewPlayer();
        song.SetBuffer(NativeAudioBuffer.BufferCache.Get($"Song{Songs - 1}"), Rate);
        song.Start();

        var start = Stopwatch.GetTimestamp();
        for (var frame = 0; frame < SongSeconds * host.FramesPerSecond; frame++)
        {
            hits[frame % HitSounds].Stop();
            hits[frame % HitSounds].PlayOneShot();
            host.Step();
        }

        return Stopwatch.GetElapsedTime(start).TotalSeconds / SongSeconds;
    }

    /// <summary>Runs frames at their real pace until the load ends, and returns the milliseconds of each.</summary>
    private static List<double> RunPaced(HeadlessHost host, Func<Task> startLoad)
    {
        var frames = new List<double>();
        Task? load = null;
        while (load is not { IsCompleted: true })
        {
            var start = Stopwatch.GetTimestamp();
            load ??= startLoad();
            host.Step();
            frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            Thread.Sleep(TimeSpan.FromSeconds(1 / host.FramesPerSecond));
        }

        host.Finish(load);
        return frames;
    }

    private static void WriteSongs(string folder)
    {
        var title = Path.Join(folder, "Title.wav");
        using (var writer = new WaveFileWriter(title, new WaveFormat(Rate, bits: 16, SoundCardSetup.Channels)))
        {
            var second = SecondOfNoise();
            for (var i = 0; i < SongSeconds; i++)
                writer.WriteSamples(second, 0, second.Length);
        }

        for (var song = 0; song < Songs; song++)
            File.Copy(title, Path.Join(folder, $"Song{song}.wav"));
    }

    private static float[] SecondOfNoise() =>
        [.. Enumerable.Range(0, Rate * SoundCardSetup.Channels).Select(_ => Random.Shared.NextSingle() - 0.5f)];
}
