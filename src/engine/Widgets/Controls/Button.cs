namespace Tavrin.Engine.Widgets.Controls;

/// <summary>A control that is tapped.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    /// <summary>
    /// Marks a back or pause button. Escape clicks the topmost such button that a finger could reach.
    /// </summary>
    public bool AnswersEscape { get; set; }

    private protected override void OnClicked() => Clicked?.Invoke();
}
