/*
 * Builds the rows of the settings pages and the controls at their right ends. AddRow appends a row
 * to a page, AddVolume or AddSelector fills it, and the caller then stacks the rows into a column.
 * Both leave their texts empty: the view writes the volumes, and a selector writes its own value.
 */
using Tavrin.App.Settings.Selectors;

namespace Tavrin.App.Settings;

/// <summary>What the pages of the settings screen are made of.</summary>
internal static class SettingRows
{
    public const float SelectorWidth = 320;

    private const float RowWidth = 960;
    private const float RowHeight = 150;
    private const float StepButtonDiameter = 68;
    // Room for the widest value, "100%".
    private const float PercentWidth = 104;
    private const float SliderWidth = 300;

    private static readonly TextStyle Note = Theme.Body with { Size = 26, LineSpacing = 1.35f };
    private static readonly TextStyle Value = Theme.Body.ForNumbers() with { Weight = FontWeight.Medium };

    /// <summary>A setting's name over a line that says what it does. The control goes at its right end.</summary>
    public static Box AddRow(this Canvas page, string name, string explanation)
    {
        // Asked before the row is added, since the row itself would count as a child. The first
        // row gets no dividing line above it.
        var isFirst = page.Object.Children.IsEmpty;
        var row = page.AddBox().Named(name).Sized(RowWidth, RowHeight);
        row.AddLabel(name, Value, Theme.Ink).At(Anchor.Left, 0, 21);
        row.AddNote(explanation).At(Anchor.Left, 0, -23);
        if (!isFirst)
            row.AddRule().Along(Anchor.Top, Theme.LineWidth);
        return row;
    }

    public static Label AddNote(this Box parent, string text) => parent.AddLabel(text, Note, Theme.Slate);

    /// <summary>
    /// The slider stops short of the percentage by a gap and the reach of its knob, which keeps the
    /// knob clear of the text at full volume.
    /// </summary>
    public static (Slider Slider, Label Text) AddVolume(this Box row) => (
        row.AddSlider().At(Anchor.Right, -(PercentWidth + Theme.Gap + Switches.SliderKnobReach))
            .Sized(SliderWidth, Theme.ControlHeight),
        row.AddLabel("", Value, Theme.Ink).At(Anchor.Right).Sized(PercentWidth, Theme.ControlHeight));

    public static T AddSelector<T>(this Box parent, T selector) where T : TextButtonSelector
    {
        parent.AddChild(selector).At(Anchor.Right).Sized(SelectorWidth, Theme.ControlHeight);
        selector.AddQuietButton(Icons.Minus, StepButtonDiameter).Named(nameof(selector.PrevButton)).At(Anchor.Left);
        selector.AddQuietButton(Icons.Plus, StepButtonDiameter).Named(nameof(selector.NextButton)).At(Anchor.Right);
        // The text gets what the two buttons leave: 320 - 2 * 68 = 184, less one gap.
        selector.AddLabel("", Value, Theme.Ink).Named(nameof(selector.ResultText))
            .Sized(SelectorWidth - 2 * StepButtonDiameter - Theme.Gap, Theme.ControlHeight);
        // Bind finds the parts by the names given above, so it has to come after them.
        selector.Bind();
        return selector;
    }
}
