/*
 * Checks that the song time which the chart and touches go by follows what the card has really
 * played, through uneven requests, drop-outs, pauses and a card that is missing or stops.
 * ChartMusicPlayer is given a buffer and started, and TimeSource is then read against the host's
 * clock. Where the timing of requests matters, HandCard takes over from the host's own card and
 * asks at times worked out in advance from a seed. Such tests let the card run for a second before
 * the song, and subtract the sound delivered by then.
 */
using Tavrin.Audio.Music;
using Tavrin.Engine.Sound;
using Tavrin.Gameplay.Clock;

namespace Tavrin.Audio.Tests;

public sealed class SongClockTests : SoundTest
{
    /// <summary>
    /// How far, in seconds, the song time may be from what the card has played.
    /// </summary>
    private const double Tolerance = 0.002;

    [Theory]
    [InlineData(1.01, 0.2, 60)]
    [InlineData(0.99, 0.03, 240)]
    [InlineData(1.00, 0.01, 60)]
    public void The_clock_and_touches_follow_a_card_that_is_off_speed_uneven_and_drops_out(
        double speed, double dropOutSeconds, int framesPerSecond)
    {
        const double dropOutAt = 90;
        const double touchAge = 0.012;
        // At speed 1.01 the 180 s of play use up 181.8 s of song, so it must be longer than that
        // to not end early.
        BindSong(seconds: 185);
        // From 90 s on every request is late by the same amount, for good: the card has lost that
        // time and does not make it up.
        var card = new HandCard(
            this, 256, framesPerSecond, speed, latestCallback: 0.004, seed: 5,
            delay: due => due > dropOutAt ? dropOutSeconds : 0);

        card.RunFrames(1, () => { });
        // Sound handed over before the song starts is played first, so song time is what the card
        // has played less this.
        var songStart = card.Delivered;
        ChartMusicPlayer.StartPlaying();

        var previous = 0f;
        card.RunFrames(180, () =>
        {
            var (now, time) = (Host.Clock.Now, TimeSource.OriginTime);
            // Checked in each frame, the drop-out included, where the clock may wait but not go
            // back.
            Assert.True(time >= previous, $"The clock went back at {time}.");
            // Accuracy is not asked for in the first 50 ms of the song, nor from the start of the
            // drop-out until 0.15 s after its end, while the clock finds out about it. With 0.2 s
            // lost, that leaves out 0.35 s.
            if (time > 0.05 && now - card.Opened - dropOutAt is var since &&
                (since < 0 || since > dropOutSeconds + 0.15))
            {
                Assert.Equal(Played(now) - songStart, time, Tolerance);
                var landed = now - touchAge;
                Assert.Equal(Played(landed) - songStart, TimeSource.GetTimeFromMusicStartOrigin(landed), Tolerance);

                // Stair steps would be as high as a block: over 5 ms.
                Assert.Equal(speed / framesPerSecond, time - previous, 0.001);
            }

            previous = time;
        });

        // What the card has played by a given moment, with the drop-out taken out. At speed 1.01
        // with 0.2 s lost, 100 s after opening it is 1.01 * (100 - 0.2) = 100.798 s; during the
        // drop-out the clamp grows with the time and the result stands still.
        double Played(double now) =>
            speed * (now - card.Opened - Math.Clamp(now - card.Opened - dropOutAt, 0, dropOutSeconds));
    }

    [Theory]
    [InlineData(0.010, 256)]
    [InlineData(0.025, 256)]
    [InlineData(0.025, 2048)]
    public void Requests_that_came_late_as_after_a_drop_out_but_then_on_time_again_leave_the_clock_as_it_was(
        double lateSeconds, int frames)
    {
        // Late by as much as each other, like every request after a drop-out, and for more than enough of them.
        const double lateFrom = 20;
        // Even blocks of 2048 frames, about 43 ms each, give some eleven late requests in this
        // time.
        const double lateFor = 0.5;
        const int framesPerSecond = 60;
        BindSong(seconds: 60);
        var card = new HandCard(
            this, frames, framesPerSecond, speed: 1, latestCallback: 0.001, seed: 3,
            delay: due => due > lateFrom && due < lateFrom + lateFor ? lateSeconds : 0);

        card.RunFrames(1, () => { });
        var songStart = card.Delivered;
        ChartMusicPlayer.StartPlaying();
        card.RunFrames(lateFrom + lateFor + 1, () => { });

        // Within a second of the late ones the clock is back where it was, and stays there at the card's speed.
        var previous = TimeSource.OriginTime;
        card.RunFrames(20, () =>
        {
            var time = TimeSource.OriginTime;
            // The card lost nothing, so the song time must carry no trace of the lateness. A clock
            // that had taken it for a drop-out and kept to that would be 10 or 25 ms behind, far
            // beyond the half millisecond allowed.
            Assert.Equal(Host.Clock.Now - card.Opened - songStart, time, 0.0005);
            Assert.Equal(1.0 / framesPerSecond, time - previous, 0.0005);
            previous = time;
        });
    }

    [Theory]
    [InlineData(0.02, 0.2, 1024)]
    [InlineData(0.2, 10, 256)]
    public void The_buffer_grows_between_songs_until_the_card_stops_running_dry_but_not_for_a_rare_drop_out(
        double stallSeconds, double secondsApart, int frames)
    {
        // The loop below hands out the requests itself, so the host's card must not ask as well.
        Host.SoundCard.FollowsClock = false;
        var nextStall = Host.Clock.Now;
        for (var song = 0; song < 3; song++)
        {
            var sizeAtStart = Manager.GetCurrentBufferSize();
            BindSong(seconds: 1);
            var size = Manager.GetCurrentBufferSize();
            // The size may change only when a song is bound, and then at most doubles, which is
            // why it takes several songs to reach 1024.
            Assert.InRange(size, sizeAtStart, sizeAtStart * 2);

            var end = Host.Clock.Now + 10;
            while (Host.Clock.Now < end)
            {
                var isStalled = Host.Clock.Now >= nextStall;
                nextStall += isStalled ? secondsApart : 0;
                Host.SoundCard.Take(size, Host.Clock.Now);
                // A stall lengthens the step only if it outlasts the block. Blocks of 256 and 512
                // frames last 5.3 and 10.7 ms and run dry in a stall of 20 ms; one of 1024 lasts
                // 21.3 ms and covers it, so growth ends there.
                Host.Step(isStalled ? Math.Max((double)size / Sounds.Rate, stallSeconds) : (double)size / Sounds.Rate);
            }

            // Growing in the middle of a song is not allowed, however often the card ran dry.
            Assert.Equal(size, Manager.GetCurrentBufferSize());
        }

        BindSong(seconds: 1);
        Assert.Equal(frames, Manager.GetCurrentBufferSize());
    }

    [Fact]
    public void Without_a_card_a_song_plays_to_its_end_at_true_speed_and_the_log_says_so_once()
    {
        Host.SoundCard.IsPluggedIn = false;
        BindSong(seconds: 3);

        ChartMusicPlayer.StartPlaying();
        Host.Run(2);
        Assert.Equal(2, TimeSource.OriginTime, 1e-4);
        Assert.False(ChartMusicPlayer.HasNormalEnd());
        // 3.05 s in all, just past the end of the 3 s song.
        Host.Run(1.05);

        Assert.True(ChartMusicPlayer.HasNormalEnd());
        Assert.Equal(1, TimeSource.CurrentProgress);
        Assert.Single(Host.Log.Messages, message => message.StartsWith("NativeLog: No sound card"));
    }

    [Fact]
    public void A_song_keeps_time_while_the_card_is_away_and_is_heard_again_from_the_right_place()
    {
        // At full volume the ramp is heard unscaled, so a sample's value tells its place in the
        // song.
        SetMusicVolume(1);
        var song = Buffer(Sounds.Ramp(4 * Sounds.Rate));
        ChartMusicPlayer.SetBuffer(song);
        ChartMusicPlayer.StartPlaying();

        Host.Run(1);
        Host.SoundCard.IsPluggedIn = false;
        Host.Run(1);
        Assert.Equal(2, TimeSource.OriginTime, 1e-4);
        Host.SoundCard.IsPluggedIn = true;

        // 2 s into a ramp of 4 s the value is 0.5. Had the song waited for the card, 0.25 would be
        // heard.
        Assert.Equal(2 / 4f, Hear(1)[0], 1e-4);
        Assert.Equal(3, TimeSource.OriginTime, 1e-4);
    }

    [Fact]
    public void A_card_that_just_stops_asking_holds_the_song_up_for_a_moment_only()
    {
        BindSong(seconds: 10);
        ChartMusicPlayer.StartPlaying();
        Host.Run(1);

        // The card stays plugged in but asks for nothing more, so only the missing requests can
        // tell that it has stopped.
        Host.SoundCard.FollowsClock = false;
        Host.Run(1);
        var time = TimeSource.OriginTime;
        Host.Run(2);

        // The song may wait for up to half a second before it runs on without the card; from then
        // on it must keep to the host's clock exactly.
        Assert.InRange(time, 1.5, 2);
        Assert.Equal(time + 2, TimeSource.OriginTime, 1e-4);
    }

    // Filling its buffer at once, a card asks far beyond what it has played, and the song must not run ahead with it:
    // at most by as much as the card was late lately, here in a spell up to 12 ms late two seconds before.
    [Theory]
    [InlineData(0.0)]
    [InlineData(0.012)]
    public void A_card_that_asks_a_tenth_of_a_second_ahead_at_once_does_not_move_the_song_on(double latestInSpell)
    {
        const int framesAtOnce = 240;
        BindSong(seconds: 30);
        // The lateness swells and fades as half a sine wave between 5 and 6 s after opening, with
        // its peak at 5.5 s.
        var card = new HandCard(this, 256, 60, speed: 1, latestCallback: 0.001, seed: 3,
            delay: due => due > 5 && due < 6 ? latestInSpell * Math.Sin(Math.PI * (due - 5)) : 0);
        card.RunFrames(1, () => { });
        ChartMusicPlayer.StartPlaying();
        card.RunFrames(7, () => { });

        var time = TimeSource.OriginTime;
        // The host's clock does not move in this loop, so all the requests bear the same time.
        for (var frames = 0; frames < AudioClip.StandardFrequency / 10; frames += framesAtOnce)
            Host.SoundCard.Take(framesAtOnce, Host.Clock.Now);
        Host.Run(0.05);

        // The song gets 50 ms of real time, give or take 2 ms, plus the spell's lateness: up to 52
        // ms without a spell and up to 64 ms with one. Following the requests would have moved it
        // on by a further 100 ms.
        Assert.InRange(TimeSource.OriginTime - time, 0.05 - Tolerance, 0.05 + latestInSpell + Tolerance);
    }

    [Fact]
    public void Touches_get_the_song_time_at_which_they_landed_and_the_frozen_time_while_paused()
    {
        BindSong(seconds: 5);
        // Before the song starts any moment maps to 0, even one far ahead.
        Assert.Equal(0, TimeSource.GetTimeFromMusicStartOrigin(100));

        ChartMusicPlayer.StartPlaying();
        Host.Run(1);
        ChartMusicPlayer.Pause();
        Host.Run(2);
        Assert.False(TimeSource.IsPlaying);
        Assert.Equal(1, TimeSource.GetTimeFromMusicStartOrigin(Host.Clock.Now), 1e-4);

        ChartMusicPlayer.Resume();
        Host.Run(0.5);
        // 1 s before the pause and 0.5 s after it make 1.5 s, less the 10 ms since the touch
        // landed. The 2 s of the pause do not count.
        Assert.Equal(1.49, TimeSource.GetTimeFromMusicStartOrigin(Host.Clock.Now - 0.01), 1e-4);
        Assert.Equal(0.3, TimeSource.CurrentProgress, 1e-4);
    }

    [Theory]
    [InlineData(0.2)]
    [InlineData(1.5)]
    public void Resume_plays_a_freshly_bound_song_from_its_beginning_at_the_music_volume(double firstPlaySeconds)
    {
        SetMusicVolume(0.5f);
        var sound = Sounds.Ramp(Sounds.Rate);
        var song = Buffer(sound);
        ChartMusicPlayer.SetBuffer(song);
        ChartMusicPlayer.StartPlaying();
        Host.Run(firstPlaySeconds);
        ChartMusicPlayer.Stop();
        Host.Run(0.1);

        // The same buffer is bound again after a stop halfway or after its end. Binding must clear
        // both the old position and the mark of a normal end, or Resume would carry on from there.
        ChartMusicPlayer.SetBuffer(song);
        Assert.False(ChartMusicPlayer.HasNormalEnd());
        ChartMusicPlayer.Resume();

        Assert.Equal(sound[..9600].Select(sample => sample / 2), Hear(0.1));
        Assert.Equal(0.1, TimeSource.OriginTime, 1e-4);
    }

    [Fact]
    public void The_chart_clock_stops_when_the_player_is_destroyed()
    {
        BindSong(seconds: 1);
        ChartMusicPlayer.StartPlaying();

        ChartMusicPlayer.Instance.Object.Destroy();
        Host.Run(0.5);

        Assert.Equal((0, false), (TimeSource.OriginTime, TimeSource.IsPlaying));
    }

    /// <summary>
    /// Binds a silent song of the given length; what it sounds like does not matter where only the
    /// clock is read.
    /// </summary>
    private void BindSong(int seconds)
    {
        var song = Buffer(new AudioClip("Song", new DecodedSound(new float[seconds * Sounds.Rate], Channels: 1)));
        ChartMusicPlayer.SetBuffer(song);
    }

    /// <summary>
    /// A card that asks for each block once it has played the one before at its own speed, and then later by as much as
    /// <c>delay</c> gives for the time at which the block is due, and by a random draw of up to
    /// <c>latestCallback</c>.
    /// </summary>
    private sealed class HandCard
    {
        private readonly SongClockTests _test;
        private readonly int _frames;
        private readonly int _framesPerSecond;
        private readonly double _speed;
        private readonly double _latestCallback;
        /// <summary>
        /// Takes seconds since the card opened, not a time of the host's clock.
        /// </summary>
        private readonly Func<double, double> _delay;
        private readonly Random _random;
        /// <summary>
        /// Counts the blocks asked for; both the sound delivered and the time of the next request
        /// follow from it.
        /// </summary>
        private int _blocks;
        private double _nextCallback;

        public HandCard(
            SongClockTests test, int frames, int framesPerSecond, double speed, double latestCallback, int seed,
            Func<double, double> delay)
        {
            (_test, _frames, _framesPerSecond, _speed, _latestCallback, _delay, _random) =
                (test, frames, framesPerSecond, speed, latestCallback, delay, new Random(seed));
            test.Host.SoundCard.FollowsClock = false;
            test.Manager.SetCurrentBufferSize(frames);
            // The first request is due at once, without any lateness.
            Opened = _nextCallback = test.Host.Clock.Now;
        }

        public double Opened { get; }

        /// <summary>The seconds of sound handed over so far.</summary>
        public double Delivered => _blocks * BlockSeconds;

        /// <summary>
        /// Length at the nominal rate, 5.33 ms for 256 frames; the card's own speed comes in only
        /// when the next request is timed.
        /// </summary>
        private double BlockSeconds => (double)_frames / Sounds.Rate;

        /// <summary>Steps the game frame by frame, the card asking as it comes due, and checks after each frame.</summary>
        public void RunFrames(double seconds, Action check)
        {
            var host = _test.Host;
            for (var frame = 0; frame < seconds * _framesPerSecond; frame++)
            {
                // Serves what falls due before the end of the coming frame, each request under its
                // own time, and only then moves the host on. A frame can hold several requests or,
                // with large blocks, none.
                while (_nextCallback <= host.Clock.Now + 1.0 / _framesPerSecond)
                {
                    host.SoundCard.Take(_frames, _nextCallback);
                    // Counted from the opening, not from the last request, so lateness does not
                    // add up. After three blocks of 256 at speed 1.01 the next is due at 3 * 5.33
                    // / 1.01 = 15.8 ms, however late the earlier ones were.
                    var due = ++_blocks * BlockSeconds / _speed;
                    _nextCallback = Opened + due + _delay(due) + _random.NextDouble() * _latestCallback;
                }

                host.Step(1.0 / _framesPerSecond);
                check();
            }
        }
    }
}
