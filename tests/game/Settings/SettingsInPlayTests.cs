/*
 * Changes settings on their screen and then plays a song, to check that latency, flow speed and
 * volumes reach the game itself. Both tests leave the settings with Escape before they open a
 * chapter and press play.
 */
using Tavrin.App.Result;
using Tavrin.App.Screens;
using Tavrin.App.Settings.Selectors;
using Tavrin.Engine.Entities;
using Tavrin.Gameplay.Clock;
using static Tavrin.WholeGame.Tests.Settings.SettingSteps;

namespace Tavrin.WholeGame.Tests.Settings;

public sealed class SettingsInPlayTests : IDisposable
{
    private readonly Player _player = new();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_song_played_after_calibrating_follows_the_new_latency_and_flow_speed()
    {
        _player.Start().OpenSettings().Step<FlowSpeedModifier>(+5);
        // The tap starts the calibration track, so the latency changes while it plays. Forty steps
        // of 5 ms make 200 ms, matching the 0.2 given to Hit.
        _player.Tap("Latency").Settle().Tap("Tap area").Wait(1).Step<LatencyModifier>(+40);

        _player.Press(Key.Escape).OpenChapter().PressPlay().Hit(0.2, 0.2);

        Assert.Equal(1.5f, EntityWorld.Current.Singleton<GlobalTimeComponent>().FlowSpeed);
        _player.WaitForResult();
        Assert.Equal(1, Singleton<EndViewModel>.Data.Acc);
    }

    // The song and the hit sound both have a steady level of 0.25, so they add up.
    [Theory]
    [InlineData(true, 0.25f)]
    [InlineData(false, 0.05f)]
    public void The_song_and_the_hits_sound_as_loud_as_they_were_set(bool hitSounds, float expectedAtHit)
    {
        _player.Start().OpenSettings().Slide(View.MusicVolumeSlider, 0.2f).Slide(View.HitSoundVolumeSlider, 0.8f);
        if (!hitSounds)
            _player.Tap(View.EnableHitSoundToggle);

        _player.Press(Key.Escape).OpenChapter().PressPlay().ListenTo(0.5);

        Assert.Equal(0.05f, _player.Peak(), tolerance: 0.002f);
        // The song gives 0.2 × 0.25 = 0.05 and the hit 0.8 × 0.25 = 0.2, together 0.25; with hit
        // sounds off the song's share remains.
        Assert.Equal(expectedAtHit, _player.PeakDuring(() => _player.Hit(0).Wait(0.1)), tolerance: 0.002f);
    }
}
