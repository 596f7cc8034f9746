/*
 * Passes touches, wheel turns, keys and typed text on to the widgets, and at the end of a frame
 * moves the hover mark and paints. The constructor subscribes to the player's input; FinishFrame
 * collects the widgets in view, from back to front, and uses that one stack for both the hover
 * test and the painting. Escape arrives as an event, so it collects a stack of its own.
 */
using SkiaSharp;
using Tavrin.Engine.Input;
using Tavrin.Engine.Logging;
using Tavrin.Engine.Scenes;
using Tavrin.Engine.Widgets.Controls;
using Tavrin.Engine.Widgets.Graphics;
using Tavrin.Engine.Widgets.Layout;
using Tavrin.Engine.Widgets.Pointers;

namespace Tavrin.Engine.Widgets;

/// <summary>The widgets' share of a run: brings the player's input to them, and paints them.</summary>
internal sealed class WidgetSystem : IDisposable
{
    private readonly Brush _brush = new();
    private Control? _hovered;

    public WidgetSystem()
    {
        PlayerInput.Touched += new PointerRouter().Route;
        PlayerInput.WheelTurned += PointerRouter.RouteWheel;
        PlayerInput.KeyPressed += OnKeyPressed;
        PlayerInput.TextTyped += text => TextField.Focused?.Type(text);
    }

    /// <param name="overlay">Null when nobody is looking.</param>
    public void FinishFrame(SKCanvas? overlay)
    {
        // With neither a canvas nor a mouse nothing below reads the stack, so the walk through the
        // widgets is spared.
        var stack = overlay is null && PlayerInput.MousePosition is null ? default : WidgetStack.Collect();
        // Cleared before the new search, so the old control loses its mark when the mouse leaves
        // it, and ends up marked again when the mouse stays.
        _hovered?.IsHovered = false;
        _hovered = PlayerInput.MousePosition is { } mouse ? stack.HitAt(mouse)?.FindAbove<Control>() : null;
        _hovered?.IsHovered = true;

        if (overlay is not null)
            Paint(WithoutHidden(stack.Layers), overlay);
    }

    public void Dispose() => _brush.Dispose();

    private static void OnKeyPressed(Key key)
    {
        // Escape that finds no button goes on to the focused text field like other keys.
        if (key == Key.Escape && FindEscapeButton() is { } button)
            button.Click();
        else
            TextField.Focused?.Press(key);
    }

    private static Button? FindEscapeButton()
    {
        var stack = WidgetStack.Collect();
        // From the front, so of several such buttons the topmost that a touch could reach is
        // clicked.
        for (var i = stack.Layers.Length - 1; i >= 0; i--)
        {
            if (stack.Layers[i].Widget is Button { AnswersEscape: true } button && stack.Reaches(button.Object))
                return button;
        }

        return null;
    }

    // On a software renderer every layer that fills the screen costs milliseconds.
    private static ReadOnlySpan<Layer> WithoutHidden(ReadOnlySpan<Layer> layers)
    {
        var screen = Placement.Of(null);
        // Of five layers with a full cover at index 3, only 3 and 4 are painted. Index 0 is not
        // tested, as nothing lies behind it.
        for (var i = layers.Length - 1; i > 0; i--)
        {
            if (layers[i] is { Widget: Graphic { IsOpaque: true }, Presence.Alpha: >= 1 } &&
                Covers(layers[i].Placement, screen))
                return layers[i..];
        }

        return layers;
    }

    private static bool Covers(in Placement cover, in Placement screen)
    {
        // Just inside the corners, where rounding cannot decide.
        const float Low = 0.0001f, High = 1 - Low;
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(Low, Low), new(Low, High), new(High, Low), new(High, High)])
        {
            if (!cover.Contains(screen.PixelAt(corner)))
                return false;
        }

        return true;
    }

    private void Paint(ReadOnlySpan<Layer> layers, SKCanvas overlay)
    {
        // The count kept here lets the restore below undo canvas states that graphics left pushed.
        var untouched = overlay.Save();
        foreach (ref readonly var layer in layers)
        {
            if (layer.Widget is not Graphic { Alpha: > 0 } graphic)
                continue;

            _brush.Begin(overlay, layer);
            // The lambda is static and gets its data as an argument, so no closure is allocated
            // per graphic.
            EngineLog.Catching((graphic, _brush), static job => job.graphic.Paint(job._brush));
        }

        overlay.RestoreToCount(untouched);
    }
}
