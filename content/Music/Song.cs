using Tavrin.Content.Music.Mixing;
using Tavrin.Content.Music.Scores;
using Tavrin.Content.Music.Synthesis;

namespace Tavrin.Content.Music;

/// <summary>A piece that can be played in the game.</summary>
/// <param name="Name">The address of its sound, and its key in the tables.</param>
/// <param name="Preview">The name of the section that the song list plays.</param>
public sealed record Song(string Name, string Title, string Preview, Room Room, Score Score)
{
    /// <summary>Every song is this loud, which leaves room above it for the hit sounds.</summary>
    public const double Lufs = -14;

    private const double RingOutSeconds = 1.5;

    public double Seconds => Score.Seconds + RingOutSeconds;
    public double PreviewStart => Score.Tempo.SecondsAt(Score.Section(Preview).Start);
    public double PreviewEnd => Score.Tempo.SecondsAt(Score.Section(Preview).End);

    public Stereo Render() => new Mixer(Score, Seconds).Mix(Room).FadeOut(RingOutSeconds).Master(Lufs);
}
