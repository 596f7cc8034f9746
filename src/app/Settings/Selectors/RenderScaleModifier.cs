/*
 * Steps the stored render scale by tenths, shows it as a factor and hands it to the render
 * pipeline, at the start as well as after each step.
 */
using Tavrin.Presentation.Pipeline;

namespace Tavrin.App.Settings.Selectors;

/// <summary>Chooses the resolution at which charts are drawn.</summary>
public sealed class RenderScaleModifier : SettingSelector
{
    /// <summary>In tenths.</summary>
    public int step { get; init; } = 1;

    protected override void Step(int direction) => Record.RenderScale10X += direction * step;

    protected override void Apply()
    {
        // Dividing by 10f keeps the fraction: a stored 8 gives 0.8, where whole-number division
        // would give 0.
        TavrinRenderPipelineParameter.RenderScale = Record.renderScale10X / 10f;
        SetText(AsFactor(Record.renderScale10X));
    }

    protected override bool CanStep(int direction)
    {
        Trial.RenderScale10X = Record.renderScale10X + direction * step;
        return Moves(Record.renderScale10X, Trial.renderScale10X, direction);
    }
}
