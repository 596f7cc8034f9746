/*
 * Plays music through the pool and measures the mix that comes out, to check fades, loops,
 * overlapping requests, volume and loss of focus. The Pool property prepares the sounds on first
 * use, tests make their requests on it, and Hear runs the host for some seconds and returns the
 * samples of that stretch. Most checks look at the end of a stretch, once loading and fading are
 * over.
 */
using Tavrin.Audio.Music;

namespace Tavrin.Audio.Tests;

/// <summary>Each piece is one steady level, so a sample of the mix tells what plays and how loudly.</summary>
public sealed class AudioPoolTests : SoundTest
{
    /// <summary>
    /// An end in seconds far beyond that of any sound here, so the range stops where its sound
    /// does: the 4 s ramp played from 1 has laps of 3 s.
    /// </summary>
    private const float Whole = 1_000_000;
    private const double LoadAndFadeSeconds = 2;

    /// <summary>
    /// The sounds and the volume are set before the pool is first asked for. At half volume Loud is
    /// heard at 0.4 and Soft at 0.1, the levels that the tests expect.
    /// </summary>
    private AudioPool Pool
    {
        get
        {
            if (field is not null)
                return field;
            AddSound("Loud", Sounds.Level(0.8f, seconds: 10));
            AddSound("Soft", Sounds.Level(0.2f, seconds: 10));
            AddSound("Ramp", Sounds.Ramp(4 * Sounds.Rate));
            SetMusicVolume(0.5f);
            return field = AudioPool.Instance;
        }
    }

    [Fact]
    public void One_piece_fades_into_the_next_and_out_without_a_click()
    {
        Pool.SwitchToNewMusic("Loud", 0, Whole, true);
        var first = Hear(LoadAndFadeSeconds);
        Pool.SwitchToNewMusic("Soft", 0, Whole, true);
        var second = Hear(LoadAndFadeSeconds);
        Pool.StopAll();
        var last = Hear(1.1);

        Assert.Equal([0, 0.4, 0.1, 0], [first[0], Rounded(first), Rounded(second), Rounded(last)]);
        // The samples of both channels alternate, so this one lies half a second into the stretch,
        // when the fade from 0.1 must be under way but not over.
        Assert.InRange(last[Sounds.Rate], 0.01f, 0.09f);

        // A frame's share of a fade, made in one step, would be over 0.01.
        Assert.InRange(first.Concat(second).Concat(last).Left().LargestStep(), 0, 0.0001f);
    }

    [Theory]
    [InlineData("Soft", 0.1)]
    [InlineData("Loud", 0.4)]
    [InlineData(null, 0)]
    public void Of_requests_that_overlap_only_the_latest_plays(string? latest, double level)
    {
        Pool.SwitchToNewMusic("Loud", 0, Whole, true);
        // Short enough that the first request is still loading or fading when the next one comes.
        Host.Run(0.1);

        if (latest is null)
            Pool.StopAll();
        else
            Pool.SwitchToNewMusic(latest, 0, Whole, true);

        Assert.Equal(level, Rounded(Hear(LoadAndFadeSeconds)));
    }

    [Theory]
    [InlineData(3, 2)]
    [InlineData(Whole, 3)]
    public void A_looping_range_fades_in_again_at_its_end_or_that_of_its_sound(float end, double lapSeconds)
    {
        var pool = Pool;
        // The buffer is already cached and handed over directly, so the first lap starts at once
        // and the timing below holds.
        pool.Play(Cached("Ramp")!, 1, end, true);

        // 1.5 s into each lap the ramp stands at 2.5 of 4, and 0.05 s into it the fade has hardly begun.
        for (var lap = 0; lap < 3; lap++)
        {
            Assert.InRange(Hear(0.05)[^2], 0, 0.02f);
            Assert.Equal(0.5 * 2.5 / 4, Hear(1.45)[^2], 0.01);
            // Each pass has listened for 1.5 s, so this runs out the rest of the lap, 0.5 s or 1.5
            // s, and the next pass begins with a new lap.
            Host.Run(lapSeconds - 1.5);
        }
    }

    [Fact]
    public void A_whole_piece_loops_without_a_gap()
    {
        Pool.SwitchToNewMusic("Loud", 0, Whole, true);
        Host.Run(9);

        // The sound lasts 10 s, so these three seconds, begun after nine, take in its end. A gap
        // or a fade there would pull the minimum below 0.4.
        Assert.Equal(0.4, Hear(3).Min(), 0.001);
    }

    [Fact]
    public void The_music_follows_the_volume_setting_and_waits_while_the_window_is_in_the_background()
    {
        var pool = Pool;
        pool.Play(Cached("Ramp")!, 0, Whole, false);
        Host.Run(1.5);
        SetMusicVolume(1);
        Host.Run(0.5);

        Host.Input.FocusChanged(false);
        Assert.Equal(0, Rounded(Hear(5)));
        Host.Input.FocusChanged(true);

        // The ramp had run for 2 s before the focus was lost and runs for one more now, which
        // makes 3 of 4 at full volume. Had the 5 s in the background counted, it would be over.
        Assert.Equal(3 / 4f, Hear(1)[^2], 0.001);
    }

    [Fact]
    public void The_last_request_can_be_resumed_once_there_is_one()
    {
        Pool.ResumeLast();
        Assert.Equal(0, Rounded(Hear(LoadAndFadeSeconds)));

        Pool.SwitchToNewMusic("Soft", 0, Whole, true);
        Host.Run(LoadAndFadeSeconds);
        Pool.StopAll();
        // No time passes after StopAll, so resuming must overtake a stop that has only begun, and
        // the stop must not have made the pool forget the request.
        Pool.ResumeLast();

        Assert.Equal(0.1, Rounded(Hear(LoadAndFadeSeconds)));
        Assert.Empty(Host.Log.Errors);
    }

    [Fact]
    public void A_bad_range_is_refused_and_costs_the_pool_no_source()
    {
        var pool = Pool;
        var buffer = Cached("Soft")!;

        Assert.Throws<ArgumentException>(() => pool.Play(buffer, 2, 1, true));
        Assert.Throws<ArgumentException>(() => pool.Play(buffer, -1, 1, true));

        // Had a refused call kept a source, the next four could not be 1 to 4. They are sorted
        // because the order in which the pool hands them out does not matter here.
        var nextPlayers = Enumerable.Range(0, 4).Select(_ => pool.RangeAudioSourceInstance.Source.SelfPtr);
        Assert.Equal([1, 2, 3, 4], nextPlayers.Order());
    }

    [Fact]
    public void A_missing_piece_ends_its_request_with_a_logged_error()
    {
        Pool.SwitchToNewMusic("Missing", 0, Whole, true);
        Host.Run(1);

        Assert.Contains("Cannot get buffer:Null", Host.Log.Errors);
    }

    private static double Rounded(float[] heard) => Math.Round(heard[^1], 3);
}
