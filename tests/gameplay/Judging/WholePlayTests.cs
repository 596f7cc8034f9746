/*
 * Plays whole charts from load to end and checks properties that must hold for the play as a
 * whole. Some tests script fixed touches and compare exact tallies, while others let CsCheck
 * generate notes, touches and clock jumps and check an invariant. AnyNote and AnyTouch feed the
 * generated ones. Those run on one thread because the clock, the current entity world and the
 * score counter are reached through static members.
 */
using CsCheck;
using Google.Protobuf;
using Tavrin.Engine.Scenes;
using Tavrin.Gameplay.Clock;
using Tavrin.Gameplay.Entities;
using Tavrin.Gameplay.Judging;
using TavrinProto;

namespace Tavrin.Gameplay.Tests.Judging;

public sealed class WholePlayTests
{
    private static readonly Gen<IMessage> AnyNote = Gen.Select(
        Gen.Int[0, 3], Gen.Float[0, 5], Gen.Float[0, 1], Gen.Float[0, 1], Gen.Float[0, 1].Array[0, 5],
        Gen.Enum<PLerp>(),
        IMessage (kind, beat, from, to, later, easing) =>
        {
            // Sorting the delays keeps the beats ascending, as in 2, 2.2, 2.7 for beat 2 with
            // delays 0.7 and 0.2. With no delays a hold or drag gets a single beat.
            float[] beats = [beat, .. later.Order().Select(delay => beat + delay)];
            return kind switch
            {
                0 => TapAt(beat, from),
                1 => SlideAt(beat, from),
                2 => HoldOver(beats, from, to, easing),
                _ => DragOver(beats, from, to, easing),
            };
        });

    /// <summary>
    /// Phase and finger id are drawn independently, so a finger may move or lift without ever
    /// having landed.
    /// </summary>
    private static readonly Gen<ScriptedTouch> AnyTouch = Gen.Select(
        Gen.Double[0, 6], Gen.Int[0, 11], Gen.Enum<FingerPhase>(), Gen.Float[0, 1920], Gen.Float[200, 900],
        (time, id, phase, x, y) => new ScriptedTouch(time, id, phase, x, y));

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    [InlineData(240)]
    public void The_same_touches_score_the_same_at_any_frame_rate(int framesPerSecond)
    {
        using var play = Play.Of(
            Flat(TapAt(1), TapAt(2), TapAt(3), TapAt(4), SlideAt(5), HoldOver([6, 6.5f, 7]), HoldOver([8, 8.5f, 9]),
                DragOver([10, 10.25f, 10.5f, 11], 0.5f, 0.6f)),
            framesPerSecond);

        // The tap at 1.84 is the EarlyBad, the one at 3.08 the LateGood, and the note at 4 gets no
        // touch. The hold begun at 5.92 gives its early head's level to its three points, and the
        // one let go at 8.3 loses its last two.
        play.Tap(1.06, Centre).Tap(1.84, Centre).Tap(3.08, Centre).Hold(4.7, 5.1, Centre)
            .Hold(5.92, 7.1, Centre).Hold(8, 8.3, Centre).Hold(9.8, 11, Centre).RunToEnd();

        Assert.Equal("1 EarlyBad, 3 EarlyGood, 7 Perfect, 1 LateGood, 3 Miss", play.Tally());
        // The run of five is the slide, the three points of the first hold and the head of the
        // second. Good levels keep a combo going, while the bad tap and the misses break it.
        Assert.Equal(5, play.Score.MaxComboCount.Value);
        // 1,000,000 × (7 + 0.6 × 4) / 15 cut to hundreds, and 100,000 × 5 / 15.
        Assert.Equal(626_600 + 33_333, play.Score.Score);
    }

    [Fact]
    public void Whatever_is_played_every_point_is_counted_exactly_once() =>
        Gen.Select(AnyNote.List[0, 30], AnyNote.List[0, 10], AnyTouch.List[0, 300], Gen.Int[5, 144]).Sample(
            (onCurve, onCircle, touches, framesPerSecond) =>
            {
                var chart = Of(Line((-900, 0), (0, 200), (900, -100)).With(onCurve), Circle(300).With(onCircle));
                using var play = Play.Of(chart, framesPerSecond);

                play.Script(touches).RunToEnd();

                // Summing over all levels catches both a point that is never judged and one that
                // is judged twice.
                Assert.Equal(play.Score.FullComboCount.Value, Enum.GetValues<JudgeLevel>().Sum(play.Count));
                Assert.InRange(play.Score.Score, 0, 1_100_000);
                Assert.DoesNotContain("Not a valid situation", play.Host.Log.Errors);
            },
            iter: 200, threads: 1);

    [Fact]
    public void Wherever_the_clock_jumps_exactly_the_notes_of_that_beat_exist() =>
        Gen.Select(AnyNote.List[0, 60], Gen.Double[0, 8].List[1, 12]).Sample(
            (notes, times) =>
            {
                using var play = Play.Of(Flat(notes));
                foreach (var time in times)
                {
                    play.JumpTo(time);
                    // Read back from the clock after the jump, because the notes follow the
                    // calibrated beat and not the time asked for.
                    var beat = TimeSource.BeatWithCalibration;
                    Assert.All(
                        play.All<BasicComponentData>(),
                        entity => Assert.Equal(entity.StartBeat <= beat && beat <= entity.EndBeat, entity.EnableFlag));
                }
            },
            iter: 50, threads: 1);

    [Fact]
    public void Wherever_the_clock_jumps_judging_the_notes_in_play_is_like_judging_them_all() =>
        Gen.Select(AnyNote.List[0, 30], AnyTouch.List[0, 60]).Sample(
            (notes, touches) =>
            {
                using var play = Play.Of(Flat(notes), framesPerSecond: 15);
                // Added once the chart is baked, since it copies the notes when it is created. It
                // also makes the assertions, which is why the loop below has none.
                new SceneObject(nameof(WholeChartJudge)).Add<WholeChartJudge>();

                foreach (var touch in touches)
                {
                    // Stamped with its own time, a touch may lie far before the clock or far after it.
                    touch.Perform(play.Host.Input, play.Song.Seconds);
                    // The id also picks the course of the clock: finger 7 jumps to its touch and
                    // then runs 0.3 s, finger 3 runs 0.3 s without a jump, and finger 0 does
                    // neither.
                    if (touch.Id % 3 > 0)
                        play.JumpTo(touch.Time);

                    play.Host.Run(touch.Id % 4 * 0.1);
                }
            },
            iter: 150, threads: 1);

    [Fact]
    public void A_jump_ahead_misses_what_it_skips_and_a_jump_back_makes_it_playable_again()
    {
        using var play = Play.Of(Flat(TapAt(2), TapAt(20), HoldOver([40, 41]), TapAt(90)));

        // The levels list the three taps before the hold. At 61 the taps at 2 and 20 and the hold
        // are missed, and the tap at 90 is still open.
        Assert.Equal("Miss, Miss, None, Miss", play.JumpTo(60).RunTo(61).Levels());
        Assert.Equal("Miss, None, None, None", play.JumpTo(19).Levels());
        // The jump back reopens the notes but leaves the counters alone, so the four earlier
        // misses, two taps and two hold points, stand beside the new Perfect.
        Assert.Equal("1 Perfect, 4 Miss", play.Tap(20, Centre).RunTo(21).Tally());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_automatic_player_scores_the_most_on_a_fair_chart(bool onKeys)
    {
        using var play = Play.Of(Of(
            Line((-900, -300), (0, -200), (900, -300)).With(
                TapAt(1, 0.1f), TapAt(1, 0.9f), SlideAt(1.5f), HoldOver([2, 2.5f, 3], 0.2f, 0.3f),
                DragOver([4, 4.5f, 5, 5.5f, 6], 0.1f, 0.9f, PLerp.InOutSine)),
            Circle(300).With(TapAt(2.5f, 0.25f), HoldOver([7, 8], 0.1f, 0.2f, PLerp.OutQuad))));

        // 1,000,000 for nothing but Perfects and 100,000 for an unbroken combo.
        Assert.Equal(1_100_000, play.AutoPlay(onKeys).RunToEnd().Score.Score);
    }

    [Fact]
    public void Steady_play_allocates_nothing()
    {
        using var play = Play.Of(DenseChart.Build(notes: 300)).AutoPlay().RunTo(10);

        // The first ten seconds are played before measuring, so that one-time allocations do not
        // count.
        Assert.Equal(0, Allocated.By(() => play.RunTo(15)));
    }
}
