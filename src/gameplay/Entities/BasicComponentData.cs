namespace Tavrin.Gameplay.Entities;

/// <summary>What every line and note has: who it is, when it exists and, for a note, which line carries it.</summary>
public struct BasicComponentData
{
    /// <summary>The object exists at the frame's beat.</summary>
    public bool EnableFlag;

    public bool ChangeFlag;
    public bool IsTrigged;

    /// <summary>The note is judged, and not merely shown.</summary>
    public bool CanTrigger;

    /// <summary>The judge time of a tap or slide, in seconds.</summary>
    public float TriggerTime;

    /// <summary>The beat at which a note is to be hit.</summary>
    public float FirstTriggerBeat;

    /// <summary>The beat at which a hold or drag ends.</summary>
    public float EndTriggerBeat;

    public float StartBeat;
    public float EndBeat;

    /// <summary>The key of the note's velocity line.</summary>
    public int RelativeIndex;

    public TypeIndex Index;

    /// <summary>A line's place in the chart's list of lines of its kind.</summary>
    public int LocalIndex;

    public Entity ParentEntity;
}
