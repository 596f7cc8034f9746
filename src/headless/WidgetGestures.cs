using Tavrin.Engine.Input;
using Tavrin.Engine.Scenes;
using Tavrin.Engine.Widgets;

namespace Tavrin.Headless;

/// <summary>Works the widgets of a headless game as a player would.</summary>
public static class WidgetGestures
{
    /// <summary>Taps the middle of the widget.</summary>
    /// <exception cref="InvalidOperationException">A finger could not get to it.</exception>
    public static void Tap(this HeadlessHost host, Component widget)
    {
        if (!widget.IsReachable())
            throw new InvalidOperationException($"{widget.Object} is hidden, covered or off the screen.");

        host.Tap(widget.ScreenCentre());
    }

    /// <summary>Presses the keys, and runs the frame that sees them.</summary>
    public static void PressKeys(this HeadlessHost host, params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
            host.Input.KeyPressed(key);
        host.Step();
    }

    /// <summary>Types the text, and runs the frame that sees it.</summary>
    public static void Type(this HeadlessHost host, string text)
    {
        host.Input.TextTyped(text);
        host.Step();
    }
}
