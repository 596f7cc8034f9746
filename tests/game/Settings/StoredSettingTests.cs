/*
 * Checks that settings outlive a restart and that unusable stored values fall back to defaults one
 * by one. Start ends the previous run but keeps the data folder, so calling it again is a restart.
 * Figures gathers six settings into one line, which the tests compare as a whole.
 */
using Tavrin.App.Settings.Selectors;
using Tavrin.Engine;
using Tavrin.Gameplay.Clock;
using Tavrin.Gameplay.Settings;
using Tavrin.Presentation.Pipeline;
using static Tavrin.WholeGame.Tests.Settings.SettingSteps;

namespace Tavrin.WholeGame.Tests.Settings;

public sealed class StoredSettingTests : IDisposable
{
    private const string Defaults = "1.0 X, 50%, 30%, 1.0 X, 120 FPS, 0 MS";

    private readonly Player _player = new();

    /// <summary>
    /// Takes in the selectors of tabs that are not open, so no tab has to be tapped first.
    /// </summary>
    private static string Figures => string.Join(", ",
        Shown<FlowSpeedModifier>(), View.MusicVolumeText.Text, View.HitSoundVolumeText.Text,
        Shown<RenderScaleModifier>(), Shown<TargetFrameRate>(), Shown<LatencyModifier>());

    public void Dispose() => _player.Dispose();

    // A restart follows each change, since one save writes the whole record and would cover for another.
    [Fact]
    public void Every_setting_is_saved_at_once_and_in_force_after_a_restart()
    {
        _player.Start().OpenSettings().Step<FlowSpeedModifier>(+3);
        _player.Start().OpenSettings().Slide(View.MusicVolumeSlider, 0.8f);
        _player.Start().OpenSettings().Slide(View.HitSoundVolumeSlider, 0.1f);
        _player.Start().OpenSettings().Tap(View.EnableHitSoundToggle);
        _player.Start().OpenSettings("Display").Tap(View.EnablePostProcessToggle);
        _player.Start().OpenSettings("Display").Step<RenderScaleModifier>(-3);
        // Two steps back from 120 lead to 75.
        _player.Start().OpenSettings("Display").Step<TargetFrameRate>(-2);
        _player.Start().OpenSettings("Latency").Step<LatencyModifier>(-4);

        _player.Start();

        Assert.Equal("1.3 X, 80%, 10%, 0.7 X, 75 FPS, -20 MS", Figures);
        Assert.False(View.EnableHitSoundToggle.IsOn || View.EnablePostProcessToggle.IsOn);
        Assert.False(GameplaySetting.Settings.GameplayBasicSetting.enablePostProcessEffect);
        Assert.Equal(0.7f, TavrinRenderPipelineParameter.RenderScale);
        Assert.Equal(75, Game.TargetFrameRate);
        // The label's −20 ms, four steps of 5, is held in seconds here.
        Assert.Equal(-0.02f, TimeSource.GlobalLatency);
    }

    /// <summary>
    /// The limits for stored values are wider than the selector's: a flow speed of 4.0 stands,
    /// though its buttons stop at 2.0. A volume of 0 is valid, a flow speed of 0 is not. Of a
    /// latency given three times, the 35 holds, as the 1e99 after it cannot be used.
    /// </summary>
    [Theory]
    [InlineData("""{"flowSpeed10X":0,"musicVolume":-1,"renderScale10X":-3,"latency":-2147483648}""", Defaults)]
    [InlineData("""{"flowSpeed10X":9999,"musicVolume":1e30,"renderScale10X":1000,"latency":2147483647}""", Defaults)]
    [InlineData("""{"musicVolume":"NaN","hitSoundVolume":"Infinity","targetFrame":1}""", Defaults)]
    [InlineData("""{"musicVolume":NaN}""", Defaults)]
    [InlineData("""{"flowSpeed10X":"fast","isHitSoundEnabled":3,"latency":null}""", Defaults)]
    [InlineData("[]", Defaults)]
    [InlineData("", Defaults)]
    [InlineData("""{"flowSpeed10X":0,"musicVolume":0,"latency":35}""", "1.0 X, 0%, 30%, 1.0 X, 120 FPS, 35 MS")]
    [InlineData("""{"flowSpeed10X":40,"latency":-1500}""", "4.0 X, 50%, 30%, 1.0 X, 120 FPS, -1500 MS")]
    [InlineData("""{"flowSpeed10X":1.5,"musicVolume":[],"latency":35}""", "1.0 X, 50%, 30%, 1.0 X, 120 FPS, 35 MS")]
    [InlineData("""{"latency":5,"latency":35,"latency":1e99}""", "1.0 X, 50%, 30%, 1.0 X, 120 FPS, 35 MS")]
    public void Only_stored_values_that_nobody_could_play_with_give_way_to_defaults(string file, string expected)
    {
        _player.Data.Write("Setting_MainSetting.json", file);

        _player.Start().OpenSettings();

        // One bad value must not take its neighbours along: with flowSpeed10X at 0, the latency of
        // 35 still counts.
        Assert.Equal(expected, Figures);
    }
}
