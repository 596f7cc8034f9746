/*
 * Checks what the screen shows during a song: score, accuracy, combo, progress and the full combo
 * cheer, along with which widgets take touches and that painting allocates no memory. The tests
 * move through the song by its own clock and compare the texts at chosen seconds.
 */
using SkiaSharp;
using Tavrin.App.Playing;
using Tavrin.Gameplay.Clock;

namespace Tavrin.WholeGame.Tests.Playing;

public sealed class DisplayTests : IDisposable
{
    private readonly Player _player = new();

    private static PlayingView Display => Player.Find<PlayingView>();

    [Fact]
    public void The_display_follows_the_play_and_a_full_combo_is_cheered_once()
    {
        _player.Content.WriteSound("Davarorizi", seconds: 8);
        _player.Start().OpenSong("Davarorizi").PressPlay().ListenTo(0.5);
        AssertShown("Davarorizi Title", "Composer", "SP", "0000000", "<size=20>ACC</size>  100.00%", "All Perfect");

        _player.Hit(0.1).ListenTo(1.8);
        // A hit 0.1 s off counts 60 %. As one of two notes it brings 300000 points, and a combo of
        // one out of two adds 50000.
        AssertShown("0350000", "<size=20>ACC</size>  60.00%", "1", "Full Combo");

        _player.ListenTo(2).Host.Tap(Screen.Centre);
        _player.ListenTo(3.2);
        AssertShown("FULL\nCOMBO!!!");
        Assert.Equal(Vector3.Zero, Display.effectText.Object.Position);
        // The song lasts 8 s and each slider covers half of it: 3.2 / 4 = 0.8 on the left. At 6 s
        // the left is full and the right stands at (6 - 4) / 4 = 0.5.
        Assert.Equal(0.8, Display.progressSlideLeft.Value, tolerance: 0.01);
        Assert.False(Display.fillRight.IsShown());

        _player.ListenTo(6);
        Assert.False(Display.effectText.IsShown());
        Assert.Equal(1, Display.progressSlideLeft.Value);
        Assert.Equal(0.5, Display.progressSlideRight.Value, tolerance: 0.01);
    }

    [Fact]
    public void Nothing_but_the_pause_button_catches_a_touch_during_a_song()
    {
        _player.Start().OpenSong("Davarorizi").PressPlay().ListenTo(0);

        var catching = Scene.FindAll<Widget>().Where(widget => widget.CatchesTouches && widget.IsReachable());

        Assert.Equal([Display.pauseButton], catching);
    }

    [Fact]
    public void A_painted_song_with_a_hit_a_miss_and_a_changing_title_allocates_nothing()
    {
        using var surface = SKSurface.Create(new SKImageInfo(640, 360));
        _player.Start(screen: new PixelSize(640, 360)).OpenSong("Davarorizi").PressPlay();
        // The first run is not counted: it lets one-time work such as compiling and filling caches
        // happen before the measured retry.
        BytesOfSong(surface.Canvas);
        _player.Pause().Tap(Display.retryButton);

        Assert.Equal(0, BytesOfSong(surface.Canvas));
        // Proves that the measured run held one hit and one miss: 500000 for one of two notes and
        // 50000 for the combo.
        AssertShown("0550000", "Combo");
    }

    public void Dispose() => _player.Dispose();

    private long BytesOfSong(SKCanvas canvas)
    {
        // Waiting for the song to begin stays outside the measurement.
        _player.ListenTo(0);
        return Allocated.By(() =>
        {
            PaintUntil(canvas, second: 1);
            _player.Host.Tap(Screen.Centre);
            PaintUntil(canvas, second: 2.8);
        });
    }

    private void PaintUntil(SKCanvas canvas, double second)
    {
        while (TimeSource.OriginTime < second)
            _player.Host.StepOnto(canvas);
    }

    /// <summary>
    /// Passes when the given texts are on the screen; others that are there as well do not matter.
    /// </summary>
    private void AssertShown(params string[] texts) => Assert.Empty(texts.Except(_player.Texts));
}
