namespace Tavrin.Content.Music.Scores;

/// <summary>What a part does in the music. It decides the part's place in the mix, and what a chart follows.</summary>
public enum Role
{
    Kick,
    Snare,
    Hats,

    /// <summary>Crashes, which mark the start of a phrase.</summary>
    Cymbal,

    /// <summary>Tom fills, shakers and the like.</summary>
    Percussion,
    Bass,

    /// <summary>Chords that are struck in a rhythm.</summary>
    Chords,

    /// <summary>Held chords. They fade in, so there is no attack to hit.</summary>
    Pad,
    Arpeggio,

    /// <summary>The tune. A song may hand it from one part to another, and double it at the octave.</summary>
    Lead,

    /// <summary>A second line under the tune, an answer to it, or its double.</summary>
    Counter,

    /// <summary>A sweep that swells towards its end. It has no attack either.</summary>
    Riser,
}
