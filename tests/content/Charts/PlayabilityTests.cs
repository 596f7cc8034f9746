/*
 * Plays the built charts in a headless game to show that they can be played. Scripted or automatic
 * input must earn the full score or keep the combo, a play without input must show each note long
 * enough and in reach before it is missed, and a count of overlapping notes limits the fingers
 * needed. Each play is stepped frame by frame, and components are read from the current world
 * between steps.
 */
using Tavrin.Content.Charts;
using Tavrin.Engine.Entities;
using Tavrin.Engine.Input;
using Tavrin.Engine.Rendering;
using Tavrin.Gameplay.Entities;
using Tavrin.Gameplay.Judging;
using Tavrin.Gameplay.Scoring;
using Tavrin.Gameplay.Settings;
using Tavrin.Support;

namespace Tavrin.Content.Tests.Charts;

public sealed class PlayabilityTests
{
    private const long FullScore = 1_100_000;

    /// <summary>
    /// Addresses instead of entries, so that each chart is a test case with a readable name.
    /// </summary>
    public static TheoryData<string> Addresses => [.. BuiltCharts.All.Select(entry => entry.Address)];

    [Theory]
    [MemberData(nameof(Addresses))]
    public void Exact_fingers_and_the_keyboard_get_a_full_score_and_an_unsteady_hand_keeps_its_combo(string address)
    {
        var entry = BuiltCharts.At(address);
        foreach (var onKeys in (bool[])[false, true])
        {
            var touches = new List<ScriptedTouch>();
            using (var play = Play.Of(entry.Chart))
            {
                // Subscribed before the first step, so the list holds the touches of the whole
                // song for the second play to replay.
                AutoPlayer.Start(play.Host.Input, onKeys).Performed += touches.Add;
                Run(play, score => score.IsCurrentAllPerfect, $"exact, keys: {onKeys}");
                Assert.Equal(FullScore, play.Score.Score);
            }

            // The recorded touches are moved by 0.03 s, about one frame at this rate, so only the
            // combo is demanded here and not the top judgement.
            using var unsteady = Play.Of(entry.Chart, framesPerSecond: 30).Script(touches.Select(Unsteady));
            Run(unsteady, score => score.IsFullCombo, $"unsteady, keys: {onKeys}");
        }

        void Run(Play play, Predicate<ScoreComponentData> isUnspoiled, string how)
        {
            // Checking after each step lets a failure name the moment at which the score was
            // spoiled; the final score alone would not tell.
            while (play.Song.Seconds < entry.Song.Song.Seconds)
            {
                if (!isUnspoiled(play.Step().Score))
                    Assert.Fail($"A note was spoiled at {play.Song.Seconds:F2} s ({how}).");
            }

            Assert.Empty(play.Host.Log.Warnings.Concat(play.Host.Log.Errors));
        }
    }

    // A touch's reach across a line follows the screen's height, and everything else its width.
    [Theory]
    [InlineData(1440, 1080, 1)]
    [InlineData(2150, 1080, 20)]
    [InlineData(2520, 1080, 10)]
    public void The_hardest_charts_are_cleared_on_keys_on_any_screen_at_any_speed(int width, int height, int flow10X)
    {
        Assert.All(BuiltCharts.All.Where(entry => entry.Difficulty == Difficulty.All[^1]), entry =>
        {
            using var play = new Play(new HeadlessHost(screenSize: new(width, height)) { FramesPerSecond = 30 });
            // The settings are static, so the speed is set for each play, once its host exists and
            // before the chart is loaded.
            GameplaySetting.Settings.GameplayBasicSetting.FlowSpeed10X = flow10X;

            play.Load(entry.Chart).AutoPlay(onKeys: true).RunToEnd();

            // The address stands on both sides only so that a failure names the chart.
            Assert.Equal((entry.Address, FullScore), (entry.Address, play.Score.Score));
        });
    }

    [Theory]
    [MemberData(nameof(Addresses))]
    public void Left_alone_every_note_is_seen_for_a_second_lands_within_easy_reach_and_is_missed(string address)
    {
        // In pixels of a 1920×1080 screen. The pause button and the display lie in the strip along the top.
        var (least, most) = (new Vector2(100, 100), new Vector2(1820, 880));
        const double frame = 1 / 30.0;
        using var play = Play.Of(BuiltCharts.At(address).Chart, 1 / frame);
        var world = EntityWorld.Current;
        // Maps each note that can be triggered to the seconds it has been visible, starting from
        // zero.
        var notes = world.Query<JudgementComponentData>().ToArray()
            .Where(note => world.Get<BasicComponentData>(note).CanTrigger).ToDictionary(note => note, _ => 0.0);
        var restingKeys = "SDFJKL".Select(key => KeyGrid.Centre(KeyGrid.Labels.IndexOf(key), Screen.Size)).ToList();

        while (play.Step().Song.Seconds < BuiltCharts.At(address).Song.Song.Seconds)
        {
            // Only values under existing keys change during this walk, which Dictionary allows in
            // current .NET; adding a key would throw.
            foreach (var note in notes.Keys.Where(note => world.Get<BasicComponentData>(note).EnableFlag))
            {
                var judge = world.Get<JudgementComponentData>(note);
                var at = judge.MiddlePointScreenSpace;
                // Each step in which the note is enabled, not yet due and on the screen adds a
                // thirtieth of a second.
                if (play.Song.Seconds < judge.FirstJudgeTime && Within(at, Vector2.Zero, Screen.Size.ToVector()))
                    notes[note] += frame;
                // Checked from one frame before the note is due for as long as it stays enabled.
                // It must lie inside the rectangle and within reach of at least one resting key.
                if (play.Song.Seconds > judge.FirstJudgeTime - frame
                    && !(Within(at, least, most) && restingKeys.Any(key => Reaches(key, judge))))
                    Assert.Fail($"The {judge.Index.Type} at {judge.FirstJudgeTime:F2} s is played at {at}.");
            }
        }

        var (briefest, seconds) = notes.MinBy(note => note.Value);
        // At 30 frames a second this takes 29 frames (0.967 s), since 28 give only 0.933 s.
        Assert.True(seconds > 0.95,
            $"The note at {world.Get<JudgementComponentData>(briefest).FirstJudgeTime:F2} s shows for {seconds:F2} s.");
        // Nobody plays, so the misses must add up to the full combo.
        Assert.Equal(play.Score.FullComboCount.Value, play.Count(JudgeLevel.Miss));
        Assert.Empty(play.Host.Log.Warnings.Concat(play.Host.Log.Errors));
    }

    [Theory]
    [MemberData(nameof(Addresses))]
    public void No_chart_needs_more_than_two_fingers_and_the_easiest_needs_one_with_time_to_move(string address)
    {
        using var play = Play.Of(BuiltCharts.At(address).Chart);
        // Notes without judge times have no first or last one to compare.
        var notes = play.All<JudgementComponentData>().Where(note => note.JudgeTimes.Length > 0)
            .Select(note => (Down: note.FirstJudgeTime, Up: note.LastJudgeTime, note.Index.Type)).ToList();
        var (fingers, rest) = address.EndsWith("_SP", StringComparison.Ordinal) ? (1, 0.4) : (2, 0.19);

        // One finger sweeps up any number of slides; any other note has it to itself for a while.
        Assert.All(notes, note => Assert.InRange(
            notes.Count(other => other.Down <= note.Down && note.Down < other.Up + Rest(note.Type, other.Type)),
            1, fingers));

        // A slide on either side of the pair is enough for the short rest.
        double Rest(params EntityType[] types) => types.Contains(EntityType.Slide) ? 0.05 : rest;
    }

    // Every other finger lands early and the rest late, which is how one note comes to take the touch of another.
    private static ScriptedTouch Unsteady(ScriptedTouch touch) =>
        touch with { Time = touch.Time + (touch.Id % 2 == 0 && touch.Phase == FingerPhase.Down ? -0.03 : 0.03) };

    /// <summary>
    /// Uses the game's own rules for the current screen size, so it needs a play to be set up.
    /// Holds and drags have a different rule from the short notes.
    /// </summary>
    private static bool Reaches(Vector2 key, JudgementComponentData note)
    {
        var rules = JudgementParameter.ForScreen(Screen.Size.Width, Screen.Size.Height);
        return note.Index.Type is EntityType.Hold or EntityType.Drag
            ? rules.IsLongNoteCanTriggerInSpace(note.MiddlePointAtLineScreenSpace, key, rate: 1)
            : rules.IsShortNoteCanTriggerInSpace(note.MiddlePointAtLineScreenSpace, key, note.Normal, out _, out _);
    }

    /// <summary>
    /// Clamping leaves a point unchanged only if it is already inside, edges included: (99, 500)
    /// would move to (100, 500) and so lies outside.
    /// </summary>
    private static bool Within(Vector2 at, Vector2 least, Vector2 most) => at == Vector2.Clamp(at, least, most);
}
