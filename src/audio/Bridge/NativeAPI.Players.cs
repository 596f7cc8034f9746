/*
 * Makes, removes and drives the players of the running library, each known to the caller by its
 * index. Nearly all entries are one-line wrappers: Do and Set change a voice and Get reads one.
 * These helpers find the voice, hold the mixer during the step and turn a missing player into a
 * status. A player has to come from GetNewNativeAudioPlayer before the other entries can find it.
 */
using Tavrin.Audio.Library;

namespace Tavrin.Audio.Bridge;

// The entries that make and drive players.
public static partial class NativeAPI
{
    /// <summary>The buffer index that unbinds.</summary>
    public const int NoBuffer = -1;

    public static int GetNewNativeAudioPlayer(ref int player)
    {
        if (Running is not { } library)
            return Status.NotInitiated;
        player = library.AddPlayer();
        return Status.Success;
    }

    public static bool DestroyNativeAudioPlayer(int player) => Running?.RemovePlayer(player) ?? false;

    /// <summary>Binding and unbinding both stop the player and put it back to time 0.</summary>
    public static int SetAudioBuffer(int self, int buffer, int numSampleRate)
    {
        // Stays null for NoBuffer, so the same SetShared call unbinds. The sample rate is then not
        // checked.
        Sound? sound = null;
        if (buffer != NoBuffer)
        {
            // The buffer is checked before the rate, so an unknown buffer with rate 0 answers
            // NoSuchBuffer. So does a library that is not running.
            if (Running?.FindBuffer(buffer) is not { } samples)
                return Status.NoSuchBuffer;
            if (numSampleRate < 1)
                return Status.InvalidArgument;
            sound = new Sound(samples, numSampleRate);
            Running.OnSoundBound();
        }

        return Set(self, sound, static (voice, sound) => voice.SetShared(sound));
    }

    public static int Start(int self) => Do(self, static voice => voice.Start());

    public static int PlayOneShot(int self) => Do(self, static voice => voice.PlayOneShot());

    public static int Pause(int self) => Do(self, static voice => voice.Pause());

    public static int Resume(int self) => Do(self, static voice => voice.Resume());

    /// <summary>Also rewinds.</summary>
    public static int Stop(int self) => Do(self, static voice => voice.Stop());

    /// <summary>
    /// NaN and the infinities are refused before the player is looked up. Negative positions and
    /// those past the end go on to Seek.
    /// </summary>
    public static int SetPosition(int self, double position) => double.IsFinite(position)
        ? Set(self, position, static (voice, seconds) => voice.Seek(seconds))
        : Status.InvalidArgument;

    public static int SetGain(int self, float gain) => float.IsFinite(gain)
        ? Set(self, gain, static (voice, value) => voice.SetGain(value))
        : Status.InvalidArgument;

    public static int SetLoop(int self, bool isLoop) => Set(self, isLoop, static (voice, loop) => voice.Loop = loop);

    public static int GetPosition(int self, ref double position) =>
        Get(self, ref position, static voice => voice.Position);

    public static int GetPlaybackTime(int self, ref double position) =>
        Get(self, ref position, static voice => voice.ReadPlaybackTime());

    public static int IsPlaying(int self, ref bool state) => Get(self, ref state, static voice => voice.IsPlaying);

    public static int HasNormalEnd(int self, ref bool state) => Get(self, ref state, static voice => voice.HasEnded);

    /// <summary>
    /// Returns no status, so a missing player shows only in the preset value staying as it was.
    /// </summary>
    public static void GetLoop(int self, ref bool isLoop) => Get(self, ref isLoop, static voice => voice.Loop);

    public static void GetLength(int self, ref double length) => Get(self, ref length, static voice => voice.Length);

    /// <summary>
    /// Passes the action itself as the value, which lets Do reuse Set's lookup and hold without a
    /// closure.
    /// </summary>
    private static int Do(int self, Action<Voice> step) => Set(self, step, static (voice, action) => action(voice));

    /// <summary>
    /// The value travels beside the step rather than being captured, so the callers' lambdas can be
    /// static and allocate nothing per call. Without a library the answer is NoSuchPlayer, not
    /// NotInitiated.
    /// </summary>
    private static int Set<T>(int self, T value, Action<Voice, T> step)
    {
        if (Running?.FindPlayer(self) is not { } voice)
            return Status.NoSuchPlayer;
        // The using lets go of the mixer even when the step throws.
        using (Running.HoldMixer())
            step(voice, value);
        return Status.Success;
    }

    /// <summary>
    /// The counterpart of Set for reading, with the same lookup and hold. The result is assigned
    /// only once the read has returned.
    /// </summary>
    private static int Get<T>(int self, ref T result, Func<Voice, T> read)
    {
        if (Running?.FindPlayer(self) is not { } voice)
            return Status.NoSuchPlayer;
        using (Running.HoldMixer())
            result = read(voice);
        return Status.Success;
    }
}
