/*
 * Steps the stored flow speed by tenths and shows it as a factor, so that 15 reads "1.5 X".
 */
namespace Tavrin.App.Settings.Selectors;

/// <summary>Chooses how fast the notes approach.</summary>
public sealed class FlowSpeedModifier : SettingSelector
{
    /// <summary>In tenths.</summary>
    public int step { get; init; } = 1;

    protected override void Step(int direction) => Record.FlowSpeed10X += direction * step;

    protected override void Apply() => SetText(AsFactor(Record.flowSpeed10X));

    protected override bool CanStep(int direction)
    {
        // The step is tried on the shared trial record, so the player's own stays untouched.
        Trial.FlowSpeed10X = Record.flowSpeed10X + direction * step;
        return Moves(Record.flowSpeed10X, Trial.flowSpeed10X, direction);
    }
}
