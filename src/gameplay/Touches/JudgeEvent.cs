namespace Tavrin.Gameplay.Touches;

/// <summary>Something that a finger did.</summary>
/// <param name="Position">Pixels from the bottom-left corner.</param>
/// <param name="Time">
/// Chart seconds. A move and a lift carry the time at which their finger went down; only the holding event that
/// each finger gets once a frame carries the time of the frame.
/// </param>
public readonly record struct JudgeEvent(JudgeEvent.TouchType Type, Vector2 Position, float Time, int TouchId)
{
    public enum TouchType
    {
        Touch,
        Holding,

        /// <summary>Only ever recorded: a move is judged as <see cref="Holding"/>.</summary>
        Moving,
        Release,
    }
}
