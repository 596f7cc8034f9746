using Tavrin.Audio.Panels;
using Tavrin.Engine.Logging;

namespace Tavrin.App.DevTools.Sound;

/// <summary>
/// Logs two readings of the audio clock in every frame, and how many milliseconds they are apart: how far the card has
/// played the source, and how far the mixer has read it, which is ahead by the sound that the card holds. Its object
/// needs a <see cref="NativeAudioSource"/> and a label.
/// </summary>
public sealed class TimerTest : TestBehaviour
{
    protected override void OnFrame()
    {
        var source = Container.Get<NativeAudioSource>();
        var (playbackTime, dspTime) = (source.PlaybackTime, source.MixedTime);
        var offset = (playbackTime - dspTime) * TimeSpan.MillisecondsPerSecond;
        EngineLog.Info(FormattableString.Invariant($"PlaybackTime:{playbackTime}, dspTime:{dspTime}, offset:{offset}"));
        Container.Get<Label>();
    }
}
