namespace Tavrin.Gameplay.Clock;

/// <summary>The one reading of the chart clock that all systems of a frame work from.</summary>
public readonly struct GlobalTimeComponent(float time, float beat, int flowSpeed10X)
{
    public readonly float MusicTime = time;
    public readonly float MusicBeat = beat;
    public readonly float FlowSpeed = flowSpeed10X / 10f;
}
