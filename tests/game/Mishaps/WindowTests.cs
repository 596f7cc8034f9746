/*
 * Closes, resizes and minimises the window at different points of a tour through the game. The
 * tour is read step by step, so a test can stop at a step or act between two of them. Starting
 * again closes the running game and loads the record from disk, which shows what was saved.
 */
using SkiaSharp;
using Tavrin.App.Playing;
using Tavrin.App.Progress;

namespace Tavrin.WholeGame.Tests.Mishaps;

/// <summary>What can be done to the window at any moment. Any exception that the game logs fails the test.</summary>
public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// The ordinary size comes last, so the tour goes on in a window where its taps land.
    /// </summary>
    private static readonly PixelSize[] OddSizes = [new(1, 1), new(300, 2000), new(4000, 100), new(1920, 1080)];

    private readonly Player _player = new();

    /// <summary>
    /// The tour has a video step, which needs this file.
    /// </summary>
    public WindowTests() => _player.Content.WriteUnlockVideo("Rezazizudi");

    [Theory]
    [InlineData("login", 0)]
    [InlineData("guide", 0)]
    [InlineData("calibration", 0)]
    [InlineData("loading", 0)]
    [InlineData("song", 0)]
    [InlineData("pause", 0)]
    [InlineData("video", 1)]
    public void Closing_it_keeps_a_play_that_is_finished_and_no_other(string step, int plays)
    {
        // Contains stops the tour at the named step, so the window is closed right there.
        Assert.Contains(step, _player.Tour());

        _player.Start();

        Assert.Equal(plays, ScoreManager.PlayerInfo.Scores.Count);
    }

    [Fact]
    public void Closing_it_in_the_frame_in_which_the_song_ends_keeps_the_play()
    {
        _player.Start().OpenChapter().PressPlay().Hit(0, 0);
        // Ends in the very frame in which the flag drops; no further step runs before the game is
        // closed.
        while (Player.Find<PlayingController>().isInPlayingView)
            _player.Host.Step();

        _player.Start();

        Assert.Equal(2, Assert.Single(ScoreManager.PlayerInfo.Scores).Prefect);
    }

    [Fact]
    public void Every_screen_outlasts_being_resized_and_minimised()
    {
        foreach (var step in _player.Tour())
        {
            foreach (var size in OddSizes)
            {
                _player.Host.ScreenSize = size;
                _player.Host.PaintCanvases(SKColors.White).Dispose();
            }

            _player.SetMinimised(true).Wait(0.2).SetMinimised(false);
            // Minimising pauses a song, and the tour could not go on until it is resumed.
            if (step == "song")
                _player.Tap("Resume").Wait(0.5);
        }

        Assert.Single(ScoreManager.PlayerInfo.Scores);
    }

    public void Dispose() => _player.Dispose();
}
