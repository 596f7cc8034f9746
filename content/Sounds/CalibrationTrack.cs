using Tavrin.Content.Music.Instruments;
using Tavrin.Content.Music.Synthesis;

namespace Tavrin.Content.Sounds;

/// <summary>The beat that latency is measured against: at 1.5 s, and every 2 s after that.</summary>
public static class CalibrationTrack
{
    private const int Beats = 45;
    private const double FirstBeat = 1.5;
    private const double Period = 2;

    // Nobody can feel out two seconds of silence to within a few milliseconds, so faint ticks count each beat in.
    private const int TicksPerBeat = 3;
    private const double TickSpacing = 0.5;
    private const double TickPeak = 0.07;
    private const double BeatPeak = 0.8;

    public static Stereo Render()
    {
        var beat = HitSounds.Strike(BeatPeak,
            new Drumhead(880, Punch: 1.5, PunchDecay: 0.002, Seconds: 0.16) + Drums.TightKick);
        var tick = HitSounds.Strike(TickPeak, Drums.Hat);

        var track = Stereo.Lasting(Beats * Period);
        for (var index = 0; index < Beats; index++)
        {
            var time = FirstBeat + index * Period;
            track.Add(beat, Stereo.Samples(time));
            for (var before = 1; before <= TicksPerBeat; before++)
                track.Add(tick, Stereo.Samples(time - before * TickSpacing));
        }

        return track;
    }
}
