/*
 * Plays the whole game through one Player per test, starting it twice so that the second start
 * meets whatever the first left behind.
 */
namespace Tavrin.WholeGame.Tests;

public sealed class StartTests
{
    [Fact]
    public void The_main_scene_starts_and_starts_again_without_an_error()
    {
        using var player = new Player();

        Assert.Empty(player.Start().Settle().Host.Log.Errors);
        Assert.Empty(player.Start().Settle().Host.Log.Errors);
        Assert.NotNull(Camera.Main);
    }

    [Fact]
    public void A_first_run_leads_from_the_login_to_a_score_that_the_next_run_still_has()
    {
        using var player = new Player();

        player.Start(scene: null).SignIn("Mo").Tap("Start playing").OpenSong("Ruvelisa").PlayPerfectly();
        player.Start(scene: null).SignIn().OpenSong("Ruvelisa");

        // Except keeps the expected texts that the player does not show, so an empty result means
        // that all three are there.
        Assert.Empty(((string[])["Mo", "1100000", "100.00%"]).Except(player.Texts));
        Assert.Empty(player.Host.Log.Errors);
    }
}
