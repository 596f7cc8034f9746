/*
 * Checks what a judged hit shows and how it sounds, on a headless host. Tests send hits to
 * HitEffectManager, mostly through Hit, then read the scene and the samples that the headless
 * sound card records. LookOf puts an effect into words, and AssertSounding turns counts of tap and
 * slide sounds into an expected level. AssertSounding also moves the play on by 0.04 s, which
 * counts towards the timing of the hits around it.
 */
using Tavrin.Engine.Animation;
using Tavrin.Engine.Rendering;
using Tavrin.Engine.Rendering.Shapes;
using Tavrin.Engine.Scenes;
using Tavrin.Gameplay.Entities;
using Tavrin.Gameplay.Judging;
using Tavrin.Gameplay.Settings;
using Tavrin.Presentation.Effects;
using static Tavrin.Gameplay.Entities.EntityType;
using static Tavrin.Gameplay.Judging.JudgeLevel;

namespace Tavrin.Presentation.Tests;

public sealed class HitEffectTests
{
    private const float UsualVolume = 0.3f;

    /// <summary>
    /// The last two numbers are how many tap and slide sounds should be heard: a hold shares the
    /// tap's sound and a drag the slide's. A null look means that the scene has no HitEffect.
    /// </summary>
    [Theory]
    [InlineData(Perfect, Tap, true, "perfect with sparks", 1, 0)]
    [InlineData(EarlyGood, Hold, true, "good with sparks", 1, 0)]
    [InlineData(LateGood, Slide, true, "good with sparks", 0, 1)]
    [InlineData(Perfect, Drag, false, "perfect with sparks", 0, 0)]
    [InlineData(EarlyBad, Drag, true, "bad", 0, 1)]
    [InlineData(LateBad, NormalLine, true, "bad", 0, 0)]
    [InlineData(Miss, Tap, true, "miss", 0, 0)]
    [InlineData(TooEarly, Tap, true, null, 0, 0)]
    [InlineData(None, Tap, true, null, 0, 0)]
    public void Each_result_has_its_look_and_its_sound(
        JudgeLevel level, EntityType type, bool playSound, string? look, int taps, int slides)
    {
        using var play = ShownPlay.On(new HeadlessHost());

        Hit(type, level, playSound);

        Assert.Equal(look, Scene.Find<HitEffect>() is { } effect ? LookOf(effect) : null);
        AssertSounding(play, taps, slides);
    }

    [Fact]
    public void Sounds_of_one_kind_keep_5_ms_apart_and_at_most_five_overlap()
    {
        using var play = ShownPlay.On(new HeadlessHost());

        Hit(Tap);
        // After 3 ms the hold comes too soon after the tap, whose sound it shares, and is dropped.
        // The slide is heard, since each kind keeps its own gap.
        play.Step(0.003);
        Hit(Hold);
        Hit(Slide);
        AssertSounding(play, taps: 1, slides: 1);

        // At 6 ms apart these taps all clear the gap, so hearing five of them shows the cap at
        // work.
        for (var i = 0; i < 6; i++)
        {
            Hit(Tap);
            play.Step(0.006);
        }

        AssertSounding(play, taps: 5, slides: 1);
    }

    [Fact]
    public void No_more_than_65_effects_play_and_each_comes_back_after_a_second()
    {
        using var play = ShownPlay.On(new HeadlessHost());
        for (var i = 0; i < 65; i++)
            Hit(Tap, playSound: false);

        // This 66th hit asks for sound, yet none is heard: a hit that gets no effect is silent
        // too.
        Hit(Tap);
        AssertSounding(play, taps: 0, slides: 0);
        // With the 0.04 s from AssertSounding this makes 0.94 s, just short of the second; the
        // next 0.1 s goes past it.
        play.Host.Run(0.9);
        Assert.Equal(65, HitEffect.PlayingEffectCount);

        play.Host.Run(0.1);
        Assert.Equal(0, HitEffect.PlayingEffectCount);
        Hit(Tap, Miss);
        Assert.Equal("miss", LookOf(Scene.FindAll<HitEffect>().Single()));
    }

    [Fact]
    public void The_switch_and_the_volume_take_effect_in_the_next_frame()
    {
        using var play = ShownPlay.On(new HeadlessHost());
        var settings = GameplaySetting.Settings.GameplayBasicSetting;

        settings.isHitSoundEnabled = false;
        play.Step();
        Hit(Tap);
        Assert.Equal(1, HitEffect.PlayingEffectCount);
        AssertSounding(play, taps: 0, slides: 0);

        (settings.isHitSoundEnabled, settings.hitSoundVolume) = (true, 0.8f);
        play.Step();
        Hit(Tap);
        AssertSounding(play, taps: 1, slides: 0, volume: 0.8f);
    }

    [Fact]
    public void A_sound_that_has_not_loaded_is_skipped()
    {
        using var play = ShownPlay.On(new HeadlessHost(), waitsForSounds: false).Step();

        Hit(Tap);
        HitEffectManager.Instance.PlaySlideSound();

        Assert.Equal(1, HitEffect.PlayingEffectCount);
        play.Host.SoundCard.Recording = [];
        play.Host.Run(1);
        Assert.Equal(0, play.Host.SoundCard.Recording.Max());
    }

    [Fact]
    public void A_missing_sound_is_one_logged_error_and_hits_still_show()
    {
        using var host = new HeadlessHost();
        ChartPresenter.Prepare();
        PlayStage.Build();
        host.Run(0.5);

        Hit(Tap);

        Assert.Contains(HitEffectManager.TapAndHoldSoundName, Assert.Single(host.Log.Errors));
        Assert.Empty(host.Log.Exceptions);
        Assert.Equal(1, HitEffect.PlayingEffectCount);
    }

    private static void Hit(EntityType type, JudgeLevel level = Perfect, bool playSound = true) =>
        HitEffectManager.Instance.PlayHitEffect(Screen.Centre, level, type, playSound);

    private static string LookOf(HitEffect effect)
    {
        // The two arrays run in parallel: a clip's place in one picks its name in the other, so
        // their order must match. A clip that is not listed gives -1, which throws.
        var clips = new[] { effect.prefectClip, effect.goodClip, effect.badClip, effect.missClip };
        string[] names = ["perfect", "good", "bad", "miss"];
        return names[Array.IndexOf(clips, effect.Object.Get<AnimationPlayer<HitEffect>>().Clip)] +
            (effect.Object.Get<ParticleEmitter>().AliveCount > 0 ? " with sparks" : "");
    }

    private static void AssertSounding(Play play, int taps, int slides, float volume = UsualVolume)
    {
        // The card fills this same list during the step. Its last sample is the sum of the sounds
        // then playing: five taps and a slide give (5 × TapLevel + SlideLevel) × 0.3.
        var mix = play.Host.SoundCard.Recording = [];
        play.Step(0.04);
        Assert.Equal((taps * ShownPlay.TapLevel + slides * ShownPlay.SlideLevel) * volume, mix[^1], tolerance: 1e-4f);
    }
}
