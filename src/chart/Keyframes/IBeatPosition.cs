namespace Tavrin.Chart.Keyframes;

/// <summary>Something that stands at a beat of the chart.</summary>
public interface IBeatPosition
{
    float BeatPosition { get; set; }
}
