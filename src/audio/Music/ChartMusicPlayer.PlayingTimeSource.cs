using Tavrin.Audio.Bridge;
using Tavrin.Engine.Timing;
using Tavrin.Gameplay.Clock;

namespace Tavrin.Audio.Music;

public sealed partial class ChartMusicPlayer
{
    /// <summary>The song clock: a player's playback time, and the song time at which a touch landed.</summary>
    public sealed class PlayingTimeSource(NativeAudioPlayer player) : ITimeSource
    {
        // The real time at which the song would have begun, had it always played as it does now.
        private double _startTime;

        public NativeAudioPlayer ChartMusicPlayer => player;

        public float Time => (float)player.GetPlaybackTime();

        /// <summary>0 while no song is bound.</summary>
        public float Progress =>
            player.GetLength() is > 0 and var length ? (float)(player.GetPlaybackTime() / length) : 0;

        /// <summary>Follows the controls alone: it stays true when the song has played to its end.</summary>
        public bool IsPlaying { get; private set; }

        public float GetTimeFromMusicStart(double realTime)
        {
            KeepInStep();
            return IsPlaying ? (float)(realTime - _startTime) : Time;
        }

        internal void Run()
        {
            Anchor();
            IsPlaying = true;
        }

        internal void Halt() => IsPlaying = false;

        /// <summary>A card runs a little fast or slow and may drop out, so no anchor stays true for long.</summary>
        internal void KeepInStep()
        {
            if (player.IsPlaying())
                Anchor();
        }

        private void Anchor() => _startTime = RealTime.Now - player.GetPlaybackTime();
    }
}
