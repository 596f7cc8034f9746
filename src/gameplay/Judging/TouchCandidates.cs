using static Tavrin.Gameplay.Judging.JudgeSystem;

namespace Tavrin.Gameplay.Judging;

/// <summary>The notes that one touch-down can reach, each kind in the order of baking.</summary>
public sealed class TouchCandidates
{
    private const int InitialCapacity = 64;

    public List<JudgePair> SelectedTaps { get; } = new(InitialCapacity);

    public List<JudgePair> SelectedSlides { get; } = new(InitialCapacity);

    public List<JudgePair> SelectedHolds { get; } = new(InitialCapacity);

    /// <summary>Drags compete with nothing: those listed here have been judged already.</summary>
    public List<JudgePair> SelectedDrags { get; } = new(InitialCapacity);

    public void Clear()
    {
        SelectedTaps.Clear();
        SelectedSlides.Clear();
        SelectedHolds.Clear();
        SelectedDrags.Clear();
    }
}
