/*
 * Reads the source's clock and flag afresh each frame and formats them for the label in a stack
 * buffer.
 */
using System.Globalization;
using Tavrin.Engine.Scenes;
using Tavrin.Engine.Widgets.Text;

namespace Tavrin.Audio.Panels;

/// <summary>Shows a source's playback time and playing flag.</summary>
public sealed class PlaybackTime(Label text, NativeAudioSource source) : Component
{
    /// <summary>
    /// Ample: "Time:" takes 5, a double at most 24, the separator 4 and "False" 5, so 38.
    /// </summary>
    private const int LongestText = 64;

    protected override void OnFrame()
    {
        Span<char> line = stackalloc char[LongestText];
        var flag = source.isPlaying ? bool.TrueString : bool.FalseString;
        line.TryWrite(CultureInfo.InvariantCulture, $"Time:{source.PlaybackTime}\n , {flag}", out var length);
        text.SetText(line[..length]);
    }
}
