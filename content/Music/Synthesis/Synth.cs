using Tavrin.Content.Music.Notation;

namespace Tavrin.Content.Music.Synthesis;

/// <summary>Detuned oscillators through a low-pass filter that has an envelope of its own.</summary>
public sealed record Synth(Waveform Wave, Envelope Envelope) : Instrument
{
    private const int ControlInterval = 8;
    private const double VibratoHertz = 5.4;
    private const double VibratoDelay = 0.15;
    private const double VibratoRise = 0.3;
    private const double BendDecay = 0.018;

    // Ending a little early leaves a gap in which the next attack is heard.
    private const double Gap = 0.02;

    public int Unison { get; init; } = 1;

    /// <summary>Semitones from the middle oscillator to the outermost.</summary>
    public double Detune { get; init; }

    /// <summary>How far the oscillators are spread to the sides, from 0 to 1.</summary>
    public double Width { get; init; } = 0.8;

    /// <summary>In hertz, for a loud middle C. Higher notes are brighter, and softer ones darker.</summary>
    public double Cutoff { get; init; } = 8000;

    public double Resonance { get; init; } = 0.7;

    /// <summary>Octaves above the cutoff at which the filter starts; below it when negative.</summary>
    public double Sweep { get; init; }

    public double SweepDecay { get; init; } = 0.1;

    /// <summary>In semitones. It sets in only on notes that are held.</summary>
    public double Vibrato { get; init; }

    /// <summary>Semitones off its pitch at which a note starts.</summary>
    public double Bend { get; init; }

    /// <summary>The gain into a saturator after the filter; none at 0.</summary>
    public double Drive { get; init; }

    public override Stereo Play(Tone tone)
    {
        var held = Math.Max(tone.Seconds - Gap, Gap);
        var sound = Stereo.Lasting(held + Envelope.Release);
        var table = new Wavetable(Wave, tone.Hertz);
        var oscillators = Oscillators(tone.NewRandom());
        var (leftFilter, rightFilter) = (new SweepFilter(Resonance), new SweepFilter(Resonance));
        var cutoff = Cutoff * Math.Sqrt(Pitch.Ratio(tone.Pitch - Pitch.MiddleC)) * tone.Loudness;
        var gain = tone.Amplitude;

        double phase = 0, step = 0;
        for (var i = 0; i < sound.Length; i++, phase += step)
        {
            var time = (double)i / Stereo.Rate;
            if (i % ControlInterval == 0)
            {
                step = tone.Hertz * Pitch.Ratio(SemitonesOff(time)) / Stereo.Rate;
                var swept = cutoff * Math.Pow(2, Sweep * Math.Exp(-time / SweepDecay));
                leftFilter.Tune(swept);
                rightFilter.Tune(swept);
            }

            float left = 0, right = 0;
            foreach (var oscillator in oscillators)
            {
                var sample = table.At(oscillator.Start + phase * oscillator.Ratio);
                left += sample * oscillator.Left;
                right += sample * oscillator.Right;
            }

            var level = gain * Envelope.At(time, held);
            sound.Left[i] = (float)(Saturate(leftFilter.Process(left).Low) * level);
            sound.Right[i] = (float)(Saturate(rightFilter.Process(right).Low) * level);
        }

        return sound;
    }

    private (double Start, double Ratio, float Left, float Right)[] Oscillators(Random random) =>
    [
        .. Enumerable.Range(0, Unison).Select(index =>
        {
            var place = Unison == 1 ? 0 : 2.0 * index / (Unison - 1) - 1;
            var (left, right) = Stereo.Gains(Width * (index % 2 == 0 ? place : -place));

            // The middle one is the strongest, so that the others never cancel the note by chance. Evenly spaced
            // detuning would beat in step and be heard as a pulse.
            var level = (place == 0 ? 1.3f : 0.8f) / MathF.Sqrt(Unison);
            var detune = Detune * place * double.Lerp(0.7, 1, random.NextDouble());
            return (place == 0 ? 0 : random.NextDouble(), Pitch.Ratio(detune), left * level, right * level);
        }),
    ];

    private double SemitonesOff(double time) =>
        Bend * Math.Exp(-time / BendDecay)
        + Vibrato * Envelope.Ease((time - VibratoDelay) / VibratoRise) * Math.Sin(Math.Tau * VibratoHertz * time);

    private double Saturate(double sample) => Drive == 0 ? sample : Math.Tanh(sample * Drive) / Math.Sqrt(Drive);
}
