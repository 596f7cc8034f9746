using Tavrin.Content.Music.Mixing;
using Tavrin.Content.Music.Scores;
using Tavrin.Content.Music.Synthesis;

namespace Tavrin.Content.Sounds;

/// <summary>Renders a score so that its last sample runs on into its first.</summary>
public static class MenuLoop
{
    // A little under the songs, so that choosing one is a step up.
    private const double Lufs = -17;
    private const double RingOutSeconds = 6;

    public static Stereo Render(Score score, Room room)
    {
        var once = new Mixer(score, score.Seconds + RingOutSeconds).Mix(room);
        var loop = Stereo.Lasting(score.Seconds);

        // What rings on past the end is heard under the beginning.
        return loop.Add(once).Add(once, at: -loop.Length).Master(Lufs);
    }
}
