using Tavrin.Chart.Velocity;

namespace Tavrin.Gameplay.Notes;

/// <summary>How far above its line each beat of one note floats in this frame, in hundreds of local units.</summary>
internal readonly struct NoteHeight(
    VelocityLineComponent velocityLines, in BasicComponentData note, float currentBeat, float flowSpeed)
{
    // A missing key gives a line without segments, on which the note lies flat.
    private readonly VelocityLineForEcs _line = velocityLines.Map.GetValueOrDefault(note.RelativeIndex);
    private readonly float _startBeat = note.StartBeat;

    public float At(float beat) => flowSpeed * _line.NoteHeightIntegral(_startBeat, beat, currentBeat);
}
