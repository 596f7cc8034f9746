/*
 * Checks the ways from a sound file or clip to a playable buffer: by address through the cache,
 * straight from a clip, and by a player for itself. Loads are tasks that only get on while the
 * host runs, so a test either lets Host.Finish drive one to its end or runs the host for a while.
 * Failures surface differently by path: the cached load logs and gives null, a direct load throws,
 * and a player's load from the content folder only logs.
 */
using NAudio.Wave;
using Tavrin.Audio.Bridge;
using Tavrin.Engine.Assets;
using Tavrin.Engine.Sound;
using Tavrin.Engine.Tasks;

namespace Tavrin.Audio.Tests;

public sealed class LoadingTests : SoundTest
{
    private const string VorbisTone = "Tone1000HzAt44100.ogg";

    [Theory]
    [InlineData(".wav")]
    [InlineData(".ogg")]
    public void A_file_at_44100_keeps_its_pitch_length_and_timing(string extension)
    {
        AddFile("Tone" + extension, extension == ".ogg"
            ? Sounds.Fixture(VorbisTone)
            : Sounds.Wave(Sounds.Tone(1000, seconds: 1, rate: 44_100), new WaveFormat(44_100, bits: 16, 2)));
        var player = PlayerOf(Cached("Tone")!);

        player.Start();
        var heard = Hear(1).Left();

        Assert.Equal(1, player.GetLength(), 1e-4);
        Assert.Equal(1000, heard.Cycles());
        // Made at the mixer's own 48000 frames a second, so that comparing sample by sample shows
        // a shift in time as well as one in pitch. A full-scale tone of 1000 Hz moved by a single
        // frame would differ by up to 0.13, more than the 0.08 allowed.
        var expected = Sounds.Tone(1000, seconds: 1).Left();
        Assert.InRange(heard.Zip(expected, (a, b) => MathF.Abs(a - b)).ToArray()[1000..^1000].Max(), 0, 0.08f);
        // Once its samples are in the buffer, the load must have let go of the asset; the same
        // holds after a failed load.
        Assert.Equal(0, AssetCatalogue.HeldCount);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("empty")]
    [InlineData("no samples")]
    [InlineData("noise")]
    [InlineData("half a header")]
    [InlineData("broken vorbis")]
    public void A_sound_that_cannot_be_read_gives_a_logged_error_and_no_buffer(string damage)
    {
        // Both "missing" and "empty" fall through to no bytes at all; they differ in that
        // "missing" stores them under another name, so that the address is not found. The noise is
        // computed, not drawn, so each run reads the same bytes.
        AddFile(damage == "missing" ? "Other.wav" : "Song.wav", damage switch
        {
            "no samples" => Sounds.Wave([]),
            "noise" => [.. Enumerable.Range(0, 999).Select(i => (byte)(i * i))],
            "half a header" => Sounds.Wave(Sounds.Ramp(100))[..24],
            "broken vorbis" => Sounds.Fixture(VorbisTone)[..200],
            _ => [],
        });

        Assert.Null(Cached("Song"));

        Assert.Contains("Cannot load AudioClip", Host.Log.Errors);
        Assert.Equal(0, AssetCatalogue.HeldCount);
    }

    [Fact]
    public void A_load_waits_for_the_data_of_its_clip_and_fails_when_that_cannot_be_decoded()
    {
        var good = new AudioClip("Good", Sounds.Wave(Sounds.Level(0.5f, seconds: 0.25)));

        Assert.Equal(0.25, PlayerOf(Buffer(good)).GetLength());
        // Decoding fails inside the load, and the exception must come out of the task instead of
        // being logged as on the cached path.
        Assert.Throws<InvalidDataException>(() => Buffer(new AudioClip("Bad", [1, 2, 3, 4, 5])));
    }

    [Fact]
    public void Overlapping_loads_of_one_address_share_one_buffer()
    {
        AddSound("Song", Sounds.Ramp(100));

        // Kept unfinished by the test while a second request for the same address is made; one
        // start message in the log shows that the file was loaded once.
        var first = NativeAudioBuffer.LoadWithCache("Song");
        Host.Run(0.1);

        Assert.Same(Cached("Song"), Host.Finish(first));
        Assert.Single(Host.Log.Messages, "Start Loading:Song");
    }

    [Fact]
    public void The_ninth_sound_evicts_the_one_least_recently_used_and_stops_its_player()
    {
        string[] addresses = [.. "ABCDEFGHI".Select(letter => letter.ToString())];
        Array.ForEach(addresses, address => AddSound(address, Sounds.Level(0.5f, seconds: 0.01)));
        var buffers = addresses[..8].Select(address => Cached(address)!).ToArray();
        var player = PlayerOf(buffers[1]);
        // The sound lasts only 10 ms, so without the loop it would fall silent by itself and prove
        // nothing about the eviction.
        player.Loop = true;
        player.Start();

        // Asking for A again makes it the most recently used, which leaves B as the oldest. The
        // ninth sound must then push out B, not A, although A was loaded first.
        Assert.Same(buffers[0], Cached("A"));
        Cached("I");

        Assert.Equal([buffers[1]], buffers.Where(buffer => buffer.IsDisposed));
        Assert.Equal((NativeAudioPlayer.PlayState.Idle, null), (player.State, player.BindBuffer));
        Assert.Equal(0, Hear(0.1)[^1]);
    }

    [Fact]
    public void The_game_can_end_at_any_frame_of_a_load()
    {
        using var content = new TemporaryFolder();
        content.Write("Song.wav", Sounds.Wave(Sounds.Ramp(10_000)));
        for (var frames = 0; frames < 6; frames++)
        {
            using var host = new HeadlessHost(content.Path);
            NativeAudioManager.Live.GetNewPlayer();
            // Nobody awaits this load, and the host is disposed at the end of each round whether
            // or not it is done. The test passes if no round throws.
            NativeAudioBuffer.LoadWithCache("Song").Forget();
            host.Run(frames / host.FramesPerSecond);
        }
    }

    [Theory]
    [InlineData("memory")]
    [InlineData("content folder")]
    [InlineData("address")]
    public void A_player_loads_a_sound_file_of_its_own(string from)
    {
        var sound = Sounds.Ramp(100);
        // A path treated as a web address would be cut off at the # or have its space escaped, and
        // the file would not be found.
        AddSound("Hit #1", sound);
        var player = Manager.GetNewPlayer();
        using var bytes = new PinnedBuffer<byte>(Sounds.Wave(sound));

        if (from == "memory")
            player.LoadFromMemory(bytes);
        else if (from == "content folder")
            player.LoadFromStreamingAssets("Hit #1.wav");
        else
            player.LoadFromResources("Hit #1");
        // The loads above are not awaited, so the host needs some time to finish them before the
        // player can play.
        Host.Run(0.1);
        player.PlayOneShot();

        Assert.Equal(sound, Hear(0.1)[..sound.Length]);
    }

    [Fact]
    public void A_player_refuses_what_it_cannot_load()
    {
        var player = Manager.GetNewPlayer();

        Assert.Equal("Clip is null, please use a valid audio clip", Failure(player.Load(null)));
        Assert.Equal(
            "Late has incorrect load type, current is DecompressOnRequest, should set to DecompressOnLoad",
            Failure(player.Load(new AudioClip("Late", []))));
        // The clip holds two samples but the array has room for one.
        Assert.Equal("Samples array is not valid", Failure(player.Load(Sounds.Clip([1, 1]), [1])));
        Assert.Equal("Load audio data failed:ErrorCode4", Failure(player.Load(Sounds.Clip([]))));
        Assert.Equal(
            "Invalid AudioBuffer:Index less than zero", Failure(NativeAudioBuffer.Load(Sounds.Clip([]), null, 16)));

        player.LoadFromStreamingAssets("Missing.wav");
        Assert.StartsWith("NativeLog: Cannot load file:", Assert.Single(Host.Log.Errors));

        // Drives the load to its end on the host and gives the message of the exception it must
        // throw; a load that succeeds fails the test.
        string Failure(Task load) => Assert.ThrowsAny<Exception>(() => Host.Finish(load)).Message;
    }
}
