/*
 * Checks what the managed audio handles do at the edges of their lives: a manager made twice or
 * destroyed, a player or buffer disposed, a setting refused, pinned bytes outgrown. The tests
 * drive the handles through the helpers of SoundTest and then read state, exception texts and the
 * host's log. Those texts are compared letter by letter, odd spelling included, so rewording a
 * message in the library breaks a test here.
 */
using Tavrin.Audio.Bridge;

namespace Tavrin.Audio.Tests;

public sealed class HandleTests : SoundTest
{
    [Fact]
    public void The_library_boots_once_and_never_again()
    {
        // Made before the manager goes, to show that a handle left over answers -1 and 0 instead
        // of throwing, while a direct call into NativeAPI does throw.
        var player = Manager.GetNewPlayer();
        Assert.Same(Manager, NativeAudioManager.Instance);
        Assert.Null(NativeAudioManager.GetNewManager());

        Manager.Object.Destroy();
        Host.Step();

        Assert.Null(NativeAudioManager.Instance);
        Assert.False(Host.SoundCard.IsConnected);
        Assert.Equal((-1, 0), (player.GetPosition(), player.GetPlaybackTime()));
        Assert.Equal("Count minus than zero", Assert.ThrowsAny<Exception>(() => NativeAPI.GetSampleRates()).Message);
        Assert.Single(Host.Log.Messages, "Init NativeAudioManager success");
    }

    [Theory]
    [InlineData(true, "Device:headless\nSampleRate:44100\nBufferSize:512\n\n",
        "Devices:\nheadless\nSampleRates:\n44100\n48000\n88200\n96000\nBufferSizes:\n64\n128\n256\n512\n1024\n2048\n")]
    [InlineData(false, "Device:\nSampleRate:-1\nBufferSize:-1\n\n", "Devices:\nSampleRates:\nBufferSizes:\n")]
    public void The_device_report_shows_the_settings_that_were_accepted(bool hasCard, string current, string available)
    {
        Host.SoundCard.IsPluggedIn = hasCard;

        Manager.SetCurrentSampleRate(44_100);
        Manager.SetCurrentBufferSize(512);
        // A refused setting leaves the accepted one in force: the report still says 512, not 7.
        // Without a card not even 44100 is taken, and the report shows -1.
        Manager.SetCurrentBufferSize(7);
        Manager.SetCurrentDeviceType("no such");

        Assert.Equal(
            $"----------Current-----------\n{current}" +
            $"----------Available-----------\n{available}----------End-----------\n",
            Manager.LogCurrentDeviceStates());
    }

    [Fact]
    public void A_player_is_bound_to_one_buffer_and_keeps_it_when_another_is_refused()
    {
        var (first, second) = (Manager.GetNewBuffer(2, 480), Manager.GetNewBuffer(2, 960));
        var player = PlayerOf(first);
        player.SetBuffer(second, Sounds.Rate);
        // Binding the same buffer again must not list the player twice.
        player.SetBuffer(second, Sounds.Rate);
        Assert.Empty(first.BindPlayers);
        first.Dispose();
        first.Dispose();

        var error = Assert.ThrowsAny<Exception>(() => player.SetBuffer(first, Sounds.Rate));

        Assert.Equal("Set AudioBuffer failed:BufferIndex:1, PlayerIndex:1, ErrorCode:3", error.Message);
        Assert.Equal([player], second.BindPlayers);
        // 960 frames at 48000 a second are 0.02 s; the refused buffer, with 480, would have given
        // 0.01.
        Assert.Equal(0.02, player.GetLength());
        Assert.Throws<ObjectDisposedException>(first.GetArrayOfWritePointer);
        Assert.Empty(Host.Log.Errors);
    }

    [Fact]
    public void A_disposed_player_falls_silent_leaves_its_buffer_and_refuses_further_calls()
    {
        var buffer = Buffer(Sounds.Level(0.5f, seconds: 1));
        var player = PlayerOf(buffer);
        player.Start();

        player.Dispose();

        // Only the last sample is compared, since a sound that is stopped fades out over the first
        // ones.
        Assert.Equal(0, Hear(0.1)[^1]);
        Assert.Empty(buffer.BindPlayers);
        Assert.Equal("NativeAudioPlayer has been dispose", Assert.ThrowsAny<Exception>(player.Start).Message);
        Assert.Throws<NullReferenceException>(() => Manager.DestroyPlayer(player));
    }

    [Fact]
    public void A_text_is_pinned_as_bytes_which_growing_does_not_keep()
    {
        AddFile("Note.txt", [.. "abc"u8]);

        using var bytes = Host.Finish(NativeMemoryHelper.LoadBytesFileAsync("Note"))!;

        // Three bytes already fit, so the text stays. Asking for four puts a zeroed array in its
        // place, and whoever grows the buffer has to fill it again.
        bytes.EnsureCapacity(3);
        Assert.Equal("abc"u8, bytes.Segmet(1, 2));
        Assert.Throws<ArgumentException>(() => bytes.Segmet(1, 4));
        bytes.EnsureCapacity(4);
        Assert.Equal(new byte[4], bytes.Array);
        Assert.Null(NativeMemoryHelper.LoadBytesFile("Missing"));
        Assert.Equal(["Failed to load bytes data: "], Host.Log.Errors);
    }
}
