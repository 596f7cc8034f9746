/*
 * Carries an audio request as a struct, which EventBus requires of its messages.
 */
namespace Tavrin.Framework.Events;

/// <summary>A request to play, pause or stop music.</summary>
public readonly record struct AudioEvent(
    AudioEvent.AudioAction Action,
    string? ClipName = null,
    float Param1 = 0,
    float Param2 = 0,
    (float Start, float End) Range = default,
    bool Loop = false)
{
    public enum AudioAction
    {
        /// <summary>
        /// Being zero, this is the action of a default message, which BoardCast sends when given
        /// none.
        /// </summary>
        PlayHitSound,
        PlayGameplayMusic,
        PauseGameplayMusic,
        ResumeGameplayMusic,
        StopGameplayMusic,
        PlayRangeMusic,
        PlayEffectMusic,
    }
}
