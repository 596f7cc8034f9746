namespace Tavrin.Content.Music.Synthesis;

/// <summary>A bar, tine or bell, given by its modes at middle C. A softer stroke sounds purer.</summary>
public sealed record Chime(double Release, params Mode[] Modes) : Resonator(Release)
{
    protected override IEnumerable<Mode> ModesOf(Tone tone) => Modes.Select((mode, index) =>
        new Mode(mode.Ratio, mode.Level * (index == 0 ? 1 : tone.Loudness), mode.Decay * Persistence(tone)));
}
