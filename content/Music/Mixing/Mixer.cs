/*
 * Renders a score track by track into one stereo mix. Play builds each track in the shared _stem:
 * notes, then echoes, then low cut, ducking and levelling. Mix adds the result to a dry mix and,
 * by the part's reverb share, to a send that goes through the room once, after the last track. The
 * ducking curve is worked out beforehand, in the constructor, from the kick notes.
 */
using NWaves.Utils;
using Tavrin.Content.Music.Analysis;
using Tavrin.Content.Music.Scores;
using Tavrin.Content.Music.Synthesis;

namespace Tavrin.Content.Music.Mixing;

/// <summary>Plays a score. Each track is measured and brought to its part's level.</summary>
public sealed class Mixer
{
    private const double LeadLufs = -22;

    private const double EchoBeats = 0.75;
    private const int EchoCount = 4;
    private const double EchoFeedback = 0.45;
    private const double EchoPan = 0.75;
    private const double EchoHighCut = 3800;

    private const double DuckAttack = 0.005;
    private const double DuckBeats = 0.55;

    private readonly Score _score;
    private readonly Stereo _stem;
    private readonly Stereo _echoes;
    private readonly float[] _ducking;

    public Mixer(Score score, double seconds)
    {
        _score = score;
        _stem = Stereo.Lasting(seconds);
        _echoes = Stereo.Lasting(seconds);
        // Comes last, as Ducking reads _score and the length of _stem.
        _ducking = Ducking();
    }

    public Stereo Mix(Room room)
    {
        var dry = new Stereo(_stem.Length);
        var send = new Stereo(_stem.Length);
        foreach (var track in _score.Tracks)
        {
            var stem = Play(track);
            dry.Add(stem, pan: track.Part.Pan);
            send.Add(stem, gain: track.Part.Reverb);
        }

        return dry.Add(room.Reverberate(send));
    }

    /// <summary>
    /// Returns the shared _stem, which the next call clears, so the caller must add it to the mix
    /// first.
    /// </summary>
    private Stereo Play(Track track)
    {
        var part = track.Part;
        // One cache per track, as the key does not say which instrument played the tone.
        var sounds = new Dictionary<Tone, Stereo>();
        _stem.Clear();
        foreach (var note in track.Notes)
            _stem.Add(SoundOf(note), SampleAt(note.Beat));

        if (part.Echo > 0)
        {
            // Each echo is placed by its beat, so it keeps time when the tempo changes.
            _echoes.Clear();
            foreach (var note in track.Notes)
            {
                for (var echo = 0; echo < EchoCount; echo++)
                {
                    // A note on beat 2 echoes at 2.75, 3.5, 4.25 and 5, with gains of 1, 0.45, 0.2
                    // and 0.09.
                    var at = SampleAt(note.Beat + (echo + 1) * EchoBeats);
                    _echoes.Add(SoundOf(note), at, Math.Pow(EchoFeedback, echo), echo % 2 == 0 ? -EchoPan : EchoPan);
                }
            }

            _stem.Add(_echoes.HighCut(EchoHighCut), gain: part.Echo);
        }

        _stem.LowCut(part.LowCut).Shape(i => 1 - part.Duck * _ducking[i]);
        // Measured after echoes and ducking, so these do not shift the part's level. A stem at -30
        // LUFS with a Level of -3 gets -22 - 3 + 30 = 5 dB.
        return _stem.Scale(Scale.FromDecibel(LeadLufs + part.Level - Loudness.Of(_stem)));

        Stereo SoundOf(Note note)
        {
            // Rounded, so that notes which nobody could tell apart are synthesised once.
            var tone = new Tone(note.Pitch, Math.Round(_score.Tempo.SecondsOf(note), 3), Math.Round(note.Loudness, 2));
            return sounds.TryGetValue(tone, out var sound) ? sound : sounds[tone] = part.Instrument.Play(tone);
        }
    }

    /// <summary>For each sample, how far the kick pushes the other parts aside, from 0 to 1.</summary>
    private float[] Ducking()
    {
        var ducking = new float[_stem.Length];
        var attack = DuckAttack * Stereo.Rate;
        foreach (var kick in _score.NotesOf(Role.Kick))
        {
            var (start, end) = (SampleAt(kick.Beat), SampleAt(kick.Beat + DuckBeats));
            for (var i = start; i < Math.Min(end, ducking.Length); i++)
            {
                // Rises over 5 ms and falls over the whole 0.55 beats. Where kicks overlap, the
                // deeper value counts and not the sum, so the result stays within 1.
                var depth = Envelope.Ease((i - start) / attack) * Envelope.Ease((double)(end - i) / (end - start));
                ducking[i] = Math.Max(ducking[i], (float)depth);
            }
        }

        return ducking;
    }

    private int SampleAt(double beat) => Stereo.Samples(_score.Tempo.SecondsAt(beat));
}
