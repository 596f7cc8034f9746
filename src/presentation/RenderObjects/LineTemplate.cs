using Tavrin.Engine.Rendering.Shapes;
using Tavrin.Framework.Diagnostics;
using Tavrin.Presentation.Pipeline.Shaders;

namespace Tavrin.Presentation.RenderObjects;

/// <summary>The object that draws one line or note.</summary>
internal static class LineTemplate
{
    public const string Address = "LineInstance";

    private const float Width = 1.7f;

    public static Template Template { get; } = new(Address, line => line.Add(new LineRenderer(TavrinShaders.Line)));

    /// <summary>
    /// The last idle renderer that has not gone with its scene, or else a new one; enabled either way.
    /// </summary>
    public static LineRenderer PopOrMake(Stack<LineRenderer> idle, Template? template)
    {
        while (idle.TryPop(out var renderer))
        {
            if (renderer.IsDestroyed)
                continue;

            renderer.Enabled = true;
            return renderer;
        }

        Guard.NotNull(template);
        var made = template.Instantiate().Get<LineRenderer>();
        made.Object.Active = true;
        made.Enabled = true;
        made.Width = Width;
        return made;
    }
}
