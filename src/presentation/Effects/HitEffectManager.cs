/*
 * Takes a pooled effect for each judged note and plays one of two sounds beside it. Each sound has
 * five players used in turn, so that quick repeats can overlap. OnCreated starts loading the
 * sounds in the background and makes the effect pool, so effects can show while player slots are
 * still empty. Volume and the sound switch are read from the settings again in each frame, so a
 * change needs no call from outside.
 */
using Tavrin.Audio.Bridge;
using Tavrin.Engine.Logging;
using Tavrin.Engine.Sound;
using Tavrin.Engine.Tasks;
using Tavrin.Engine.Timing;
using Tavrin.Framework.Assets;
using Tavrin.Framework.Pooling;
using Tavrin.Framework.Singletons;
using Tavrin.Gameplay.Entities;
using Tavrin.Gameplay.Judging;
using Tavrin.Gameplay.Settings;

namespace Tavrin.Presentation.Effects;

/// <summary>Answers each judged note with its effect and its sound.</summary>
public sealed class HitEffectManager : SceneSingleton<HitEffectManager>
{
    public const string TapAndHoldSoundName = "TapAndHoldSound";
    public const string SlideAndDragSoundName = "SlideAndDragSound";
    public const int PlayerCount = 5;

    private const int EffectLimit = 64;
    /// <summary>
    /// The longest hit clip has its last key at 0.55 seconds, so an effect has finished moving
    /// before it goes back.
    /// </summary>
    private const float EffectSeconds = 1;

    // The notes of a chord would otherwise stack the same sound into one loud click.
    private const double ShortestSoundGapSeconds = 0.005;

    private AutoComponentPool<HitEffect> _effectPool = null!;
    private bool _enableHitSound;
    private double _lastTapSoundPlayTime;
    private double _lastSlideSoundPlayTime;
    private long tapPlayCount;
    private long slidePlayCount;

    /// <summary>A slot is empty until its sound has loaded, and a sound that falls to it is skipped.</summary>
    public NativeAudioPlayer?[] TapSoundPlayer { get; } = new NativeAudioPlayer?[PlayerCount];

    /// <inheritdoc cref="TapSoundPlayer"/>
    public NativeAudioPlayer?[] SlideSoundPlayer { get; } = new NativeAudioPlayer?[PlayerCount];

    private static GameplayBasicSetting Settings => GameplaySetting.Settings.GameplayBasicSetting;

    /// <param name="screenPosition">Pixels from the bottom-left corner.</param>
    public void PlayHitEffect(Vector2 screenPosition, JudgeLevel judgeLevel, EntityType type, bool playSound)
    {
        // Leaving here drops the sound along with the effect, so a note judged while too many
        // effects are out is silent as well.
        if (judgeLevel is JudgeLevel.None or JudgeLevel.TooEarly || HitEffect.PlayingEffectCount > EffectLimit)
            return;

        _effectPool.Take(EffectSeconds).Play(screenPosition, judgeLevel);
        if (!playSound || judgeLevel == JudgeLevel.Miss || !_enableHitSound)
            return;

        // The type is tested first, so a tap never claims the slide sound's time. A slide refused
        // by TryClaim goes on to the second test, fails it on its type and stays silent.
        if (type is EntityType.Slide or EntityType.Drag && TryClaim(ref _lastSlideSoundPlayTime))
            PlaySlideSound();
        else if (type is EntityType.Tap or EntityType.Hold && TryClaim(ref _lastTapSoundPlayTime))
            PlayTapSound();
    }

    /// <summary>
    /// The count picks slots 0 to 4 and then 0 again, and moves on even if the slot is empty. A
    /// direct call passes by both the sound switch and the shortest gap.
    /// </summary>
    public void PlayTapSound() => Restart(TapSoundPlayer[tapPlayCount++ % PlayerCount]);

    public void PlaySlideSound() => Restart(SlideSoundPlayer[slidePlayCount++ % PlayerCount]);

    public void SetHitSoundVolume()
    {
        for (var i = 0; i < PlayerCount; i++)
        {
            TapSoundPlayer[i]?.SetGain(Settings.hitSoundVolume);
            SlideSoundPlayer[i]?.SetGain(Settings.hitSoundVolume);
        }

        _enableHitSound = Settings.isHitSoundEnabled;
    }

    protected override void OnCreated()
    {
        // Runs without being awaited, and must not count on the pool, which is made after it has
        // started.
        Init().Forget();
        _effectPool = new AutoComponentPool<HitEffect>(ResourceManager.GetTemplate(EffectTemplates.Hit.Name));
    }

    protected override void OnFrame() => SetHitSoundVolume();

    /// <summary>
    /// Grants a sound only if more than 5 ms have passed since the last one granted; a refusal
    /// leaves the time as it was. Of requests at 0, 4 and 8 ms, the first and third are granted, as
    /// the third is measured from the first.
    /// </summary>
    private static bool TryClaim(ref double lastPlayTime)
    {
        var now = RealTime.Now;
        if (now - lastPlayTime <= ShortestSoundGapSeconds)
            return false;

        lastPlayTime = now;
        return true;
    }

    private static void Restart(NativeAudioPlayer? player)
    {
        // The player may still be sounding from its last turn, five sounds ago.
        player?.Stop();
        player?.PlayOneShot();
    }

    private static async Task<NativeAudioPlayer> NewPlayerOf(AudioClip clip)
    {
        var player = NativeAudioManager.Live.GetNewPlayer();
        await player.Load(clip);
        // Sets the volume before the player reaches its slot, so its first sound doesn't depend on
        // a frame update coming in between.
        player.SetGain(Settings.hitSoundVolume);
        return player;
    }

    private async Task Init()
    {
        _enableHitSound = Settings.isHitSoundEnabled;
        // Declared outside the try so that the finally block can reach whatever was loaded, after
        // a failure as well as after success.
        AudioClip? tapClip = null, slideClip = null;
        try
        {
            tapClip = await ResourceManager.LoadAsync<AudioClip>(TapAndHoldSoundName);
            slideClip = await ResourceManager.LoadAsync<AudioClip>(SlideAndDragSoundName);
            // Has to be awaited, because the clips are released straight afterwards and the
            // players load from them.
            await LoadPlayers(tapClip, slideClip);
            EngineLog.Info("Load hit sound success");
        }
        catch (IOException failure)
        {
            EngineLog.Error(failure.Message);
        }
        finally
        {
            ResourceManager.Release(tapClip);
            ResourceManager.Release(slideClip);
        }
    }

    private async Task LoadPlayers(AudioClip tapClip, AudioClip slideClip)
    {
        // Having the clip objects doesn't mean that their sound data is ready, so this waits for
        // both before any player loads one.
        await Wait.Until(() =>
            tapClip.LoadState == ClipLoadState.Loaded && slideClip.LoadState == ClipLoadState.Loaded);

        for (var i = 0; i < PlayerCount; i++)
        {
            // A slot is filled only once its player has loaded, and the two sounds take turns, so
            // both can be heard before all the players are ready.
            TapSoundPlayer[i] = await NewPlayerOf(tapClip);
            SlideSoundPlayer[i] = await NewPlayerOf(slideClip);
        }
    }
}
