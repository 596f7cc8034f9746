/*
 * Checks the mixer by the very samples that reach the sound card. Hear runs the host for some
 * seconds and returns what the card was given, left and right in turn, so 0.1 s at 48000 frames a
 * second is 9600 samples. Ramps show lost, repeated or shifted samples, and level sounds show
 * gain, fades and clicks. The last two tests instead count the memory allocated while mixing and
 * reading the clock.
 */
using Tavrin.Audio.Bridge;
using Tavrin.Support;

namespace Tavrin.Audio.Tests;

public sealed class MixerTests : SoundTest
{
    [Fact]
    public void A_sound_is_heard_whole_from_its_first_sample_and_then_ends()
    {
        // 1009 frames do not divide into 16 slices, and every other slice begins on a right-hand sample.
        var sound = Sounds.Ramp(1009);
        var player = PlayerOf(Buffer(sound));

        player.Start();
        Assert.False(player.HasNormalEnd());

        Assert.Equal([.. sound, .. new float[9600 - sound.Length]], Hear(0.1));
        Assert.True(player.HasNormalEnd());
        Assert.False(player.IsPlaying());
        Assert.Equal(NativeAudioPlayer.PlayState.NormalEnd, player.State);
        // The time stops with the sound, at 1009 / 48000 or about 21 ms, although the card went on
        // asking for 100 ms.
        Assert.Equal(1009.0 / 48_000, player.GetPlaybackTime(), 1e-9);
    }

    [Fact]
    public void Pause_and_resume_neither_lose_nor_repeat_sound()
    {
        var sound = Sounds.Ramp(24_000);
        var player = PlayerOf(Buffer(sound));

        player.Start();
        var before = Hear(0.2);
        player.Pause();
        var during = Hear(0.2);
        // Read after the pause, so it also shows that the time stood still for those 0.2 s.
        Assert.Equal(0.2, player.GetPlaybackTime(), 1e-4);
        player.Resume();

        // 0.2 s before and 0.3 s after make up the 0.5 s of the ramp, so one sample dropped,
        // doubled or faded at either edge of the pause breaks the equality.
        Assert.Equal(sound, before.Concat(Hear(0.3)));
        Assert.All(during, sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void A_loop_has_no_seam_and_its_playback_time_runs_on()
    {
        var sound = Sounds.Ramp(1600);
        var player = PlayerOf(Buffer(sound));
        player.Loop = true;
        // 0.025 s is frame 1200 of 1600, which is sample 2400 of 3200.
        player.SetPosition(0.025);

        player.Start();

        // The 800 samples left of the first round, two whole rounds and 2400 of a fourth make
        // 9600. The playback time is then 0.025 + 0.1 = 0.125 s, while the position, less three
        // rounds of a thirtieth of a second, is back at 0.025.
        Assert.Equal([.. sound[2400..], .. sound, .. sound, .. sound[..2400]], Hear(0.1));
        Assert.Equal(0.125, player.GetPlaybackTime(), 1e-4);
        Assert.Equal(0.025, player.GetPosition(), 1e-9);
        Assert.False(player.HasNormalEnd());
    }

    [Fact]
    public void A_hit_sound_starts_with_the_very_next_sample_and_plays_once_on_both_sides()
    {
        var player = Manager.GetNewPlayer();
        Host.Finish(player.Load(Sounds.Clip([0.5f, 0.25f], channels: 1)));
        // PlayOneShot has to ignore the loop flag: after the two frames comes silence, not the
        // sound again.
        player.Loop = true;
        player.SetGain(0.5f);

        for (var hit = 0; hit < 2; hit++)
        {
            player.Stop();
            player.PlayOneShot();
            // Each mono sample goes to both sides at half gain, 0.5 becoming 0.25 twice. The full
            // value in the first frame shows that a hit is not faded in, even right after Stop.
            Assert.Equal([0.25f, 0.25f, 0.125f, 0.125f, 0, 0], Hear(0.05)[..6]);
        }
    }

    [Fact]
    public void Changing_the_gain_and_stopping_make_no_click()
    {
        var player = PlayerOf(Buffer(Sounds.Level(1, seconds: 1)));
        player.Start();

        var heard = Hear(0.1).ToList();
        player.SetGain(0.2f);
        heard.AddRange(Hear(0.1));
        Assert.Equal(0.2f, heard[^1], 1e-6);
        player.Stop();
        heard.AddRange(Hear(0.1));

        Assert.Equal(0, heard[^1]);
        // A jump would show as a step of 0.8 at the change of gain and of 0.2 at the stop; a glide
        // keeps each step within 0.01.
        Assert.InRange(heard.Left().LargestStep(), 0, 0.01f);
    }

    [Fact]
    public void A_sum_beyond_full_scale_is_turned_down_and_comes_back_up()
    {
        var (quiet, loud) = (Buffer(Sounds.Level(0.5f, seconds: 2)), Buffer(Sounds.Level(0.9f, seconds: 0.1)));
        foreach (var buffer in new[] { quiet, loud, loud })
            PlayerOf(buffer).Start();

        var heard = Hear(1.5);

        Assert.All(heard[..9600], sample => Assert.InRange(sample, 0.99f, 1));
        // The three levels add up to 2.3, so the mix is turned down by that factor. The loud
        // sounds end after 9600 samples, but the factor recovers slowly, and the quiet one is at
        // first heard at 0.5 / 2.3, about 0.22.
        Assert.Equal(0.5f / 2.3f, heard[9600], 0.001f);
        Assert.Equal(0.5f, heard[^1]);
    }

    [Theory]
    [InlineData(44_100)]
    [InlineData(96_000)]
    public void A_card_at_another_rate_keeps_pitch_and_time(int cardRate)
    {
        var player = PlayerOf(Buffer(Sounds.Tone(1000, seconds: 1)));
        Manager.SetCurrentSampleRate(cardRate);

        player.Start();
        var heard = Hear(0.5);

        var expected = Sounds.Tone(1000, seconds: 0.5, cardRate);
        Assert.Equal(expected.Length, heard.Length);
        // The first four frames are left out of the comparison.
        Assert.InRange(heard.Zip(expected, (a, b) => MathF.Abs(a - b)).Skip(8).Max(), 0, 0.001f);
        Assert.Equal(0.5, player.GetPlaybackTime(), 1e-4);
    }

    [Fact]
    public void A_buffer_destroyed_under_a_player_is_not_read_again()
    {
        var buffer = Buffer(Sounds.Level(0.5f, seconds: 1));
        var player = PlayerOf(buffer);
        player.Start();
        Hear(0.1);

        // Destroyed through NativeAPI, behind the back of the managed buffer, which still holds
        // its index. Resume must not bring the player back to reading it.
        Assert.True(NativeAPI.DestroyAudioBuffer(buffer.Index));
        player.Resume();

        Assert.Equal(0, Hear(0.1)[^1]);
        Assert.False(player.IsPlaying());
    }

    [Fact]
    public void Mixing_and_reading_the_clock_allocate_nothing()
    {
        var player = PlayerOf(Buffer(Sounds.Level(2, seconds: 1)));
        player.Start();
        // Runs the path once before counting, so that what is allocated only on first use does not
        // fail the test. All 110 blocks take under 0.6 s, so the sound does not end within the
        // measurement.
        Play(blocks: 10);

        Assert.Equal(0, Allocated.By(() => Play(blocks: 100)));

        void Play(int blocks)
        {
            for (var block = 0; block < blocks; block++)
            {
                Host.Clock.Advance(256.0 / Sounds.Rate);
                Host.SoundCard.Take(256, Host.Clock.Now);
                // A new gain for every block keeps the gain change in the measured path, and the
                // level of 2 keeps the mix beyond full scale.
                player.SetGain((float)player.GetPlaybackTime() + 1);
            }
        }
    }

    [Fact]
    public void The_clock_allocates_nothing_through_ten_minutes_of_busy_spells_and_drop_outs()
    {
        const int frames = 256;
        const double frame = 1.0 / 60;
        var shape = new BusyCard.Shape(frames, LatestSeconds: 0.03, Speed: 1, Spells: new BusyCard.Spells(2, 5),
            DropOuts: new BusyCard.DropOuts(0.1, Apart: 10), EachOnItsOwn: true);
        var player = PlayerOf(Buffer(Sounds.Level(0.5f, seconds: 1)));
        player.Loop = true;
        Host.SoundCard.FollowsClock = false;
        Manager.SetCurrentBufferSize(frames);
        var card = new BusyCard(Host.SoundCard, Host.Clock.Now, shape);
        player.Start();

        // Past a minute, so that the clock's memory of requests is full and goes round from then on.
        Play(seconds: 70);

        Assert.Equal(0, Allocated.By(() => Play(seconds: 530)));

        void Play(double seconds)
        {
            for (var at = 0.0; at < seconds; at += frame)
            {
                // The card asks for the coming frame's blocks before the clock moves over them.
                card.ServeUntil(Host.Clock.Now + frame);
                Host.Clock.Advance(frame);
                player.SetGain((float)player.GetPlaybackTime() + 1);
            }
        }
    }
}
