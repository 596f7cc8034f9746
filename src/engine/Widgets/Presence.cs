/*
 * Folds visibility and input down the scene tree: Of recurses to the root, where alpha is 1 and
 * input is on, and OfChild applies each object's components on the way back.
 */
using Tavrin.Engine.Scenes;

namespace Tavrin.Engine.Widgets;

/// <summary>What the canvases and groups on an object and above it leave of it.</summary>
internal readonly record struct Presence(float Alpha, bool TakesInput)
{
    public bool IsVisible => Alpha > 0;

    public static Presence Of(SceneObject? shown) =>
        shown is null ? new Presence(1, TakesInput: true) : Of(shown.Parent).OfChild(shown);

    public Presence OfChild(SceneObject child)
    {
        if (!child.IsActiveInScene)
            return default;

        var result = this;
        foreach (var component in child.Components)
        {
            // The disabled canvas is matched first, whatever its TakesInput. Groups multiply: 0.5
            // inside 0.5 leaves 0.25.
            result = component switch
            {
                Canvas { Enabled: false } => default,
                Canvas { TakesInput: false } => result with { TakesInput = false },
                CanvasGroup { Enabled: true } group =>
                    new Presence(result.Alpha * group.Alpha, result.TakesInput && group.TakesInput),
                _ => result,
            };
        }

        return result;
    }
}
