/*
 * Checks which songs the saved plays unlock, and which hint is shown for a song that is still
 * locked. Store plays a list such as "A:1 B:9000" in a run of its own, where the number is the
 * count of Perfects out of 10,000. A test then either starts another run on the same folders or
 * asks for the hint in the same one.
 */
using System.Globalization;
using Tavrin.App.Catalogue;
using Tavrin.App.Progress;
using Tavrin.App.Unlocks;

namespace Tavrin.App.Tests.Unlocks;

public sealed class UnlockRuleTests : IDisposable
{
    private readonly Services _services = new();

    public void Dispose() => _services.Dispose();

    /// <summary>
    /// The three songs must follow one another directly, in order, each with at least 9,000: 8,999,
    /// a song in between or a swapped pair breaks the row. A play with no hit at all unlocks the
    /// other song.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("Davarorizi:9500 Vivazavizo:9200 DorevarareVadu:9000 A:1", "Daziz")]
    [InlineData("Davarorizi:9500 Vivazavizo:8999 DorevarareVadu:9000", "")]
    [InlineData("Davarorizi:9500 Vivazavizo:9500 A:9500 DorevarareVadu:9500", "")]
    [InlineData("Vivazavizo:9500 Davarorizi:9500 DorevarareVadu:9500", "")]
    [InlineData("A:0 B:9000", "Zodadizoza")]
    public void The_stored_plays_decide_what_is_unlocked_at_the_start(string plays, string unlocked)
    {
        Store(plays);

        // This ends the run that Store played in, so the sets are worked out from the record read
        // back from disk.
        _services.Start();

        Assert.Equal(unlocked, string.Join(' ', ConfigManager.UnlockMusicSet));
        // Two charts in the tables have an unlock rule, and each must be in one of the two sets.
        Assert.Equal(2, ConfigManager.LockMusicSet.Count + ConfigManager.UnlockMusicSet.Count);
    }

    /// <summary>
    /// Only the end of the record counts: an earlier A does no harm, but a second song whose first
    /// fell short starts the hint over.
    /// </summary>
    [Theory]
    [InlineData("", "俯瞰过去」")]
    [InlineData("A:1 Davarorizi:9000", "都市之外」")]
    [InlineData("Davarorizi:9000 Vivazavizo:9000", "禁区之内」")]
    [InlineData("Davarorizi:8999 Vivazavizo:9000", "俯瞰过去」")]
    public void The_hint_for_Daziz_grows_with_the_latest_plays(string plays, string ending)
    {
        Store(plays);

        Assert.True(ItemUnlocker.TryGetUnlockTips("UnlockDaziz", out var hint));
        Assert.EndsWith($"{ending}</size>", hint);
    }

    private void Store(string plays)
    {
        _services.Start();
        foreach (var play in plays.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(each => each.Split(':')))
        {
            var accuracy = int.Parse(play[1], CultureInfo.InvariantCulture);
            ScoreManager.SaveScoreAndCheckNewBest(Services.Play(play[0], accuracy));
        }
    }
}
