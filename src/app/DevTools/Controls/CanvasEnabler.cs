using Tavrin.Framework.Diagnostics;

namespace Tavrin.App.DevTools.Controls;

/// <summary>Switches a canvas on and off with the button on its object.</summary>
public sealed class CanvasEnabler : Component
{
    public required Canvas canvas { get; init; }

    public bool defaultEnableState { get; init; }

    protected override void OnCreated()
    {
        Guard.NotNull(canvas);
        canvas.Enabled = defaultEnableState;
        var button = Object.Find<Button>() ?? throw new NullReferenceException("Button component cannot found");
        button.Bind(() => canvas.Enabled = !canvas.Enabled);
    }
}
