/*
 * Spoils nearly all of the content in one of four ways and then tours the whole game, from the
 * start to a stored result.
 */
using Tavrin.App.Progress;

namespace Tavrin.WholeGame.Tests.Mishaps;

/// <summary>Any exception that the game logs fails the test: a bad file is worth a line, not a stack.</summary>
public sealed class DamagedContentTests : IDisposable
{
    // The tour needs these; other tests spoil them.
    private static readonly string[] Needed = ["Config_", "Small.chart", "Davarorizi.wav"];

    private readonly Player _player = new();

    [Theory]
    [InlineData("missing")]
    [InlineData("empty")]
    [InlineData("cut short")]
    [InlineData("noise")]
    public void A_song_can_be_played_and_stored_with_every_other_sound_picture_video_and_text(string damage)
    {
        _player.Content.WriteUnlockVideo("Rezazizudi");
        // A file is spared when its path contains one of the needed names.
        foreach (var path in Directory.GetFiles(_player.Content.Folder.Path).Where(path => !Needed.Any(path.Contains)))
            Spoil(path, damage);

        // The tour advances as it is read, so Last plays it to the end.
        Assert.Equal("result", _player.Tour().Last());

        Assert.Contains(_player.Host.Log.Errors, error => error.Contains("Chapter1"));
        _player.Start();
        // The game was started again just before, so the score must have reached the disk.
        Assert.Single(ScoreManager.PlayerInfo.Scores);
    }

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// Noise is cut to a third as well: 3000 bytes become 1000 random ones, the same in each run
    /// because the seed is fixed.
    /// </summary>
    private static void Spoil(string path, string damage)
    {
        var bytes = File.ReadAllBytes(path);
        File.Delete(path);
        if (damage == "noise")
            new Random(1).NextBytes(bytes);
        if (damage != "missing")
            File.WriteAllBytes(path, bytes[..(damage == "empty" ? 0 : bytes.Length / 3)]);
    }
}
