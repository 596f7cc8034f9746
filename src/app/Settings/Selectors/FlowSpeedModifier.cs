namespace Tavrin.App.Settings.Selectors;

/// <summary>Chooses how fast the notes approach.</summary>
public sealed class FlowSpeedModifier : SettingSelector
{
    /// <summary>In tenths.</summary>
    public int step { get; init; } = 1;

    protected override void Step(int direction) => Record.FlowSpeed10X += direction * step;

    protected override void Apply() => SetText(AsFactor(Record.flowSpeed10X));
}
