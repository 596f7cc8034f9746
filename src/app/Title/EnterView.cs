/*
 * Holds the references that TitleLayout fills in as it builds the screen, and through which
 * EnterController binds the clicks and switches the canvas.
 */
namespace Tavrin.App.Title;

/// <summary>The widgets of the title screen.</summary>
public sealed class EnterView : ViewBase
{
    public required Canvas selfCanvas { get; init; }

    public required CanvasGroup selfCanvasGroup { get; init; }

    public required Button freeModeButton { get; init; }

    public required Button storyModeButton { get; init; }

    public required Button shopButton { get; init; }

    public required Button collectionButton { get; init; }

    public required Button settingButton { get; init; }
}
