/*
 * Keeps idle line renderers on a stack for reuse. AutoInit fetches the template, which
 * GetNewLineRenderer needs only when the stack holds no renderer that is still alive.
 */
using Tavrin.Engine;
using Tavrin.Engine.Rendering.Shapes;
using Tavrin.Framework.Assets;
using Tavrin.Framework.Startup;

namespace Tavrin.Presentation.RenderObjects;

/// <summary>The line renderers that lines and notes borrow while they are in view.</summary>
[AutoInit]
public static class LineRendererPool
{
    private const int IdleLimit = 128;

    private static readonly PerRun<Template?> _lineRendererTemplate = new();
    private static readonly PerRun<Stack<LineRenderer>> _lineRendererPool = new(() => []);

    public static void AutoInit() => _lineRendererTemplate.Value = ResourceManager.GetTemplate(LineTemplate.Address);

    public static LineRenderer GetNewLineRenderer() =>
        LineTemplate.PopOrMake(_lineRendererPool.Value, _lineRendererTemplate.Value);

    public static void Return(LineRenderer? renderer)
    {
        if (renderer is null)
            return;

        // Drops the old line before the next borrower enables the renderer. PopOrMake resets
        // nothing but Enabled on a reused one, so other changes, such as to Width, carry over.
        renderer.Points = [];
        renderer.Enabled = false;
        if (_lineRendererPool.Value.Count > IdleLimit)
            renderer.Object.Destroy();
        else
            _lineRendererPool.Value.Push(renderer);
    }
}
