using Tavrin.Engine.Entities;
using Tavrin.Engine.Rendering;
using Tavrin.Gameplay.Entities;
using Tavrin.Gameplay.Judging;
using Tavrin.Support;

namespace Tavrin.Content.Tests.Charts;

public sealed class PlayabilityTests
{
    private const long FullScore = 1_100_000;

    public static TheoryData<string> Addresses => [.. BuiltCharts.All.Select(entry => entry.Address)];

    [Theory]
    [MemberData(nameof(Addresses))]
    public void Exact_fingers_and_the_keyboard_both_get_a_full_score(string address)
    {
        foreach (var onKeys in (bool[])[false, true])
        {
            using var play = Play.Of(BuiltCharts.At(address).Chart);
            play.AutoPlay(onKeys);
            while (play.Song.Seconds < BuiltCharts.At(address).Song.Song.Seconds)
            {
                if (!play.Step().Score.IsCurrentAllPerfect)
                    Assert.Fail($"A note was spoiled at {play.Song.Seconds:F2} s {(onKeys ? "on" : "without")} keys.");
            }

            Assert.Equal(FullScore, play.Score.Score);
            Assert.Empty(play.Host.Log.Warnings.Concat(play.Host.Log.Errors));
        }
    }

    [Theory]
    [MemberData(nameof(Addresses))]
    public void Left_alone_every_note_is_seen_for_a_second_lands_clear_of_the_edges_and_is_missed(string address)
    {
        // In pixels of a 1920×1080 screen. The pause button and the display lie in the strip along the top.
        var (least, most) = (new Vector2(100, 100), new Vector2(1820, 880));
        const double frame = 1 / 30.0;
        using var play = Play.Of(BuiltCharts.At(address).Chart, 1 / frame);
        var world = EntityWorld.Current;
        var notes = world.Query<JudgementComponentData>().ToArray()
            .Where(note => world.Get<BasicComponentData>(note).CanTrigger).ToDictionary(note => note, _ => 0.0);
        Assert.Equal(new PixelSize(1920, 1080), Screen.Size);

        while (play.Step().Song.Seconds < BuiltCharts.At(address).Song.Song.Seconds)
        {
            foreach (var note in notes.Keys.Where(note => world.Get<BasicComponentData>(note).EnableFlag))
            {
                var judge = world.Get<JudgementComponentData>(note);
                var at = judge.MiddlePointScreenSpace;
                if (play.Song.Seconds < judge.FirstJudgeTime && Within(at, Vector2.Zero, Screen.Size.ToVector()))
                    notes[note] += frame;
                if (play.Song.Seconds > judge.FirstJudgeTime - frame && !Within(at, least, most))
                    Assert.Fail($"The note at {judge.FirstJudgeTime:F2} s is played at {at}.");
            }
        }

        var (briefest, seconds) = notes.MinBy(note => note.Value);
        Assert.True(seconds > 0.95,
            $"The note at {world.Get<JudgementComponentData>(briefest).FirstJudgeTime:F2} s shows for {seconds:F2} s.");
        Assert.Equal(play.Score.FullComboCount.Value, play.Count(JudgeLevel.Miss));
        Assert.Empty(play.Host.Log.Warnings.Concat(play.Host.Log.Errors));
    }

    [Theory]
    [MemberData(nameof(Addresses))]
    public void No_chart_needs_more_than_two_fingers_and_the_easiest_needs_one_with_time_to_move(string address)
    {
        using var play = Play.Of(BuiltCharts.At(address).Chart);
        var notes = play.All<JudgementComponentData>().Where(note => note.JudgeTimes.Length > 0)
            .Select(note => (Down: note.FirstJudgeTime, Up: note.LastJudgeTime, note.Index.Type)).ToList();
        var (fingers, rest) = address.EndsWith("_SP", StringComparison.Ordinal) ? (1, 0.4) : (2, 0.19);

        // One finger sweeps up any number of slides; any other note has it to itself for a while.
        Assert.All(notes, note => Assert.InRange(
            notes.Count(other => other.Down <= note.Down
                && note.Down < other.Up + (note.Type == EntityType.Slide || other.Type == EntityType.Slide ? 0.05 : rest)),
            1, fingers));
    }

    private static bool Within(Vector2 point, Vector2 least, Vector2 most) => point == Vector2.Clamp(point, least, most);
}
