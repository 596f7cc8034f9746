/*
 * Works the settings screen with taps, drags and keys, and checks its selectors, sliders, layout,
 * transitions and sound. Most tests start a game, open a tab through SettingSteps and compare
 * labels, positions in canvas units or the peak level of the sound. LooksUsable judges a widget by
 * its painted pixels and holds that against its Interactive flag. The last test drives a selector
 * alone, without a game.
 */
using SkiaSharp;
using Tavrin.App.Look;
using Tavrin.App.Settings;
using Tavrin.App.Settings.Selectors;
using Tavrin.App.Songs;
using Tavrin.Engine;
using Tavrin.Presentation.Pipeline;
using static Tavrin.WholeGame.Tests.Settings.SettingSteps;

namespace Tavrin.WholeGame.Tests.Settings;

public sealed class SettingScreenTests : IDisposable
{
    private readonly Player _player = new();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Selectors_stop_at_their_ends_and_the_frame_rate_wraps()
    {
        _player.Start().OpenSettings();
        // Nine steps lead from 1.0 down to 0.1, so the last three taps change nothing; of the 22
        // upwards, 19 count.
        Assert.Equal("0.1 X", _player.Step<FlowSpeedModifier>(-12));
        Assert.Equal("2.0 X", _player.Step<FlowSpeedModifier>(+22));

        _player.Tap("Display");
        // Five steps reach the upper end and fourteen the lower, so here too some taps are left
        // over.
        Assert.Equal("1.5 X", _player.Step<RenderScaleModifier>(+7));
        Assert.Equal("0.1 X", _player.Step<RenderScaleModifier>(-17));
        Assert.Equal(0.1f, TavrinRenderPipelineParameter.RenderScale);

        Assert.Equal(120, Game.TargetFrameRate);
        // 120 is the last rate in the list and 30 the first.
        Assert.Equal("30 FPS", _player.Step<TargetFrameRate>(+1));
        Assert.Equal(30, Game.TargetFrameRate);
        Assert.Equal("120 FPS", _player.Step<TargetFrameRate>(-1));
    }

    [Fact]
    public void A_button_at_its_end_and_the_volume_of_hit_sounds_that_are_off_look_unusable_and_ignore_the_finger()
    {
        _player.Start().OpenSettings();
        var flow = Player.Find<FlowSpeedModifier>();
        Assert.Equal((true, true), (LooksUsable(flow.PrevButton!), LooksUsable(flow.NextButton!)));
        // Exactly as many steps as the range allows: a further one would wait in vain for a button
        // that is out of reach.
        _player.Step<FlowSpeedModifier>(-9);
        Assert.Equal((false, true), (LooksUsable(flow.PrevButton!), LooksUsable(flow.NextButton!)));
        _player.Step<FlowSpeedModifier>(+19);
        Assert.Equal((true, false), (LooksUsable(flow.PrevButton!), LooksUsable(flow.NextButton!)));

        // Off, the slider keeps its value under a finger; on again, it takes the finger's.
        _player.Tap(View.EnableHitSoundToggle).Slide(View.HitSoundVolumeSlider, 0.9f);
        Assert.Equal((false, "30%"), (LooksUsable(View.HitSoundVolumeSlider), View.HitSoundVolumeText.Text));
        Assert.False(LooksUsable(View.HitSoundVolumeText));
        _player.Tap(View.EnableHitSoundToggle).Slide(View.HitSoundVolumeSlider, 0.9f);
        Assert.Equal((true, "90%"), (LooksUsable(View.HitSoundVolumeSlider), View.HitSoundVolumeText.Text));

        _player.Tap("Display");
        var scale = Player.Find<RenderScaleModifier>();
        _player.Step<RenderScaleModifier>(+5);
        Assert.Equal((true, false), (LooksUsable(scale.PrevButton!), LooksUsable(scale.NextButton!)));
        var rate = Player.Find<TargetFrameRate>();
        // The rate stands at its last position, but since it wraps, both buttons stay usable.
        Assert.Equal((true, true), (LooksUsable(rate.PrevButton!), LooksUsable(rate.NextButton!)));
    }

    [Fact]
    public void The_menu_music_rests_while_the_screen_is_open_and_returns_at_the_new_volume()
    {
        // The music's own level is 0.25.
        Assert.Equal(0.125f, _player.Start().Settle().Peak(), tolerance: 0.001f);
        Assert.Equal(0, _player.OpenSettings().Peak());

        _player.Slide(View.MusicVolumeSlider, 0.8f).Press(Key.Escape).Settle();

        // 0.8 × 0.25, where the default volume of 50% gave 0.125 before.
        Assert.Equal(0.2f, _player.Peak(), tolerance: 0.001f);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2520, 1080)]
    public void A_full_volume_keeps_a_gap_from_the_knob_even_under_a_pressing_mouse(int width, int height)
    {
        // A share of 1.2 drags past the slider's right end, where the value stops at 100%.
        _player.Start(screen: new PixelSize(width, height)).OpenSettings().Slide(View.MusicVolumeSlider, 1.2f);
        var (knob, value) = (View.MusicVolumeSlider.Handle!, View.MusicVolumeText);
        _player.Host.Input.MouseMoved(knob.ScreenCentre());
        // The finger is not lifted, so the knob is measured while hovering and pressing both
        // enlarge it.
        _player.Host.Input.FingerDown(new Finger(TouchSource.Mouse, 0), knob.ScreenCentre(), _player.Host.Clock.Now);
        _player.Settle();

        // The canvas is laid out for 1920 × 1080 and scaled by the smaller ratio: 1024 × 768 gives
        // 0.533 from its width, not 0.711 from its height.
        var unitsToPixels = Math.Min(width / 1920f, height / 1080f);
        // The text ends at the right edge of its label, so its left edge follows from its own
        // width.
        var textLeft = value.ScreenPoint(Anchor.Right).X - value.TextSize.X * unitsToPixels;
        Assert.Equal("100%", value.Text);
        Assert.True(knob.Object.Scale.X > 1.2f, "The knob did not grow under the mouse and again as it was pressed.");
        Assert.InRange((textLeft - knob.ScreenPoint(Anchor.Right).X) / unitsToPixels, Theme.Gap, float.MaxValue);
    }

    // On the reference screen the tabs begin 80 units from its left, and the page's circle, 1280 across, has its
    // middle on the spot of the J key: 6.5 tenths of 1920 = 1248 units from the left. So 608 − 80 = 528 between them.
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void The_tabs_keep_to_the_circle_and_the_back_button_to_its_corner(int width, int height)
    {
        _player.Start(screen: new PixelSize(width, height)).OpenSettings();

        var unit = Math.Min(width / 1920f, height / 1080f);
        // Dividing by the unit makes the distances comparable between window sizes.
        float Left(Component widget) => widget.ScreenPoint(Anchor.Left).X / unit;
        Assert.Equal(528, Left(View.backgroundCircleImage) - Left(View.tabGroup.buttonList[1]), 0.5);
        Assert.Equal(Theme.Margin, Left(View.backButton), 0.5);
    }

    [Theory]
    [InlineData(0.05)]
    [InlineData(0.25)]
    [InlineData(0.55)]
    public void Opening_again_while_it_closes_leaves_a_whole_screen(double seconds)
    {
        _player.Start().OpenSettings("Display").Press(Key.Escape).Wait(seconds);

        // Called directly, because Tap would first wait for its button to come within reach, and
        // the closing might be over by then.
        Player.Find<SettingController>().EnterSettingView();
        _player.Settle();

        // The screen was left on Display but opens on Play, so the controls of the old tab must be
        // gone.
        Assert.True(View.MusicVolumeSlider.IsReachable());
        Assert.False(View.EnablePostProcessToggle.IsShown());
        // A fade or a scaling that was cut short must not leave its halfway value behind.
        Assert.Equal((1, 1), (View.tabCanvasGroup.Alpha, View.buttonCanvasGroup.Alpha));
        Assert.Equal((1, Vector2.One), (View.backgroundCircleImage.Alpha, View.backgroundCircleImage.Object.Scale));
    }

    [Fact]
    public void A_double_tap_on_back_closes_the_settings_and_not_the_menu_beneath()
    {
        _player.Start().OpenChapter().OpenSettings();

        // TapWhere does not wait for the button, so the second tap lands during the closing, and
        // Escape follows at once. If either reached the menu beneath, the chapter would close too.
        _player.Tap(View.backButton).Wait(0.2).TapWhere(View.backButton).Press(Key.Escape).Settle();

        Assert.True(Player.Find<FreeModeMusicSelectView>().playButton.IsReachable());
    }

    [Fact]
    public void The_counter_shows_the_rate_reached_without_allocating_and_is_off_after_a_restart()
    {
        _player.Start().OpenSettings("Display").Tap(View.EnableDebugPanelToggle).Press(Key.Escape).Settle();
        Assert.Contains("60 FPS", _player.Texts);

        _player.Host.FramesPerSecond = 144;
        // The run is long enough for the counter to change its text, so that change is covered by
        // the zero as well.
        Assert.Equal(0, Allocated.By(() => _player.Host.Run(1.5)));
        Assert.Contains("144 FPS", _player.Texts);

        // Start keeps the data folder, so a stored switch would have brought the counter back.
        Assert.DoesNotContain("60 FPS", _player.Start().Settle().Texts);
    }

    // Usable, a control's darkest pixel is in ink (0x16); faded to 0.3 over white, it is 0.7 × 255 + 0.3 × 0x16 =
    // 185. A control that looks usable also answers to the mouse.
    private bool LooksUsable(Component widget)
    {
        // A fade still running would give a shade between the two that are told apart below.
        _player.Settle();
        using var picture = _player.Host.PaintCanvases(SKColors.White);
        var (low, high) = (widget.ScreenPoint(Anchor.BottomLeft), widget.ScreenPoint(Anchor.TopRight));
        var darkest = 255;
        for (var y = (int)low.Y; y < (int)high.Y; y++)
        {
            // Screen points count y upwards and the picture's rows downwards, hence the flipped
            // row.
            for (var x = (int)low.X; x < (int)high.X; x++)
                darkest = Math.Min(darkest, picture.GetPixel(x, picture.Height - 1 - y).Red);
        }

        var isUsable = darkest < 60;
        // The limits of 60 and 160 lie well apart on either side of 22 and 185, so a half-faded
        // widget fails here instead of passing for one or the other.
        Assert.True(isUsable || darkest > 160, $"{widget.Object} is neither clear nor faded: {darkest}.");
        // Labels are no controls and have no flag to compare.
        Assert.True(widget is not Control control || control.Interactive == isUsable, $"{widget.Object} looks wrong.");
        return isUsable;
    }

    [Fact]
    public void A_selector_over_a_list_reports_each_new_position_and_wraps_only_if_it_may()
    {
        var reported = "";
        var selector = new TextButtonSelector { OnValueChanged = position => reported += position };

        foreach (var canLoop in (bool[])[false, true])
        {
            selector.Init(itemCount: 2, canLoop, initCount: 0, "");
            selector.OnPrev();
            selector.OnNext();
            selector.OnNext();
            selector.OnNext();
            reported += "|";
        }

        // Without looping, the step back from 0 and the last two forward are silent, which leaves
        // "1". With it, the step back wraps to 1 and the three forward give 0, 1, 0. Init itself
        // reports nothing.
        Assert.Equal("1|1010|", reported);
    }
}
