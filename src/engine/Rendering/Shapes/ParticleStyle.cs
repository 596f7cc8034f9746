namespace Tavrin.Engine.Rendering.Shapes;

/// <summary>
/// How an emitter's sparks are born and fly. Lengths are world units, and each pair is a random range.
/// </summary>
public sealed record ParticleStyle
{
    /// <summary>How many fly off at once when the emitter starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many follow each second until it stops.</summary>
    public float Rate { get; init; }

    public required (float Least, float Most) Seconds { get; init; }

    public required (float Least, float Most) Speed { get; init; }

    public required (float Least, float Most) Width { get; init; }

    /// <summary>How far from the emitter a spark is born.</summary>
    public float StartRadius { get; init; }

    /// <summary>The speed falls by a factor of e this many times a second.</summary>
    public float Drag { get; init; }

    /// <summary>A spark is as long as the way that it flies in this time.</summary>
    public required float StreakSeconds { get; init; }

    internal int MostAlive => Burst + (int)MathF.Ceiling(Rate * Seconds.Most) + 1;
}
