using Tavrin.Engine.Rendering;

namespace Tavrin.Engine.Input;

/// <summary>The part of the screen that charts are played in, and that the keys are laid over.</summary>
public static class PlayArea
{
    public const float Aspect = 16f / 9;

    /// <summary>The screen's width, up to a screen twice as wide as high; from there on, a centred band.</summary>
    public static float WidthOn(PixelSize screen) =>
        screen.Height > 0 && screen.Width >= 2 * screen.Height ? screen.Height * Aspect : screen.Width;
}
