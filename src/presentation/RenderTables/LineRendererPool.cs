/*
 * Lends out line renderers and dots for entities named by a TypeIndex, and remembers in two tables
 * which entity holds what. The first Draw of an index fills its slots, later ones update the same
 * objects, and Stop or StopAll empties the slots again. Renderers given back are disabled and wait
 * on a stack, from which Get takes before it makes a new one; dots go back to the pool in
 * LittleDot.
 */
using Tavrin.Engine;
using Tavrin.Engine.Rendering.Shading;
using Tavrin.Engine.Rendering.Shapes;
using Tavrin.Framework.Assets;
using Tavrin.Framework.Logging;
using Tavrin.Gameplay.Entities;
using Tavrin.Presentation.RenderObjects;
using static Tavrin.Gameplay.Entities.EntityType;

namespace Tavrin.Presentation.RenderTables;

/// <summary>
/// Draws entities by their identity, keeping the borrowed objects in tables of its own. Charts are drawn through
/// <see cref="ManagedRenderComponent"/> instead, and only clear this one.
/// </summary>
public static class LineRendererPool
{
    public static readonly int MainColor = ShaderProperty.Id("_MainColor");
    public static readonly int Intensity = ShaderProperty.Id("_Intensity");

    private const string NoMidPoint =
        "Point is NaN, which means LittleDot will not show correctly, " +
        "please check if any line to short or control point is overlay";

    private static readonly PerRun<Template?> _cacheTemplate =
        new(() => ResourceManager.GetTemplate(LineTemplate.Address));
    private static readonly PerRun<Stack<LineRenderer>> Stack = new(() => []);
    private static readonly PerRun<LineRendererDictionary> Lines = new(() => new(), tables => tables.Dispose());
    private static readonly PerRun<LittleDotDictionary> Dots = new(() => new(), tables => tables.Dispose());

    public static void StopAll()
    {
        Lines.Value.ClearAll();
        Dots.Value.ClearAll();
    }

    public static void Draw(in RenderableComponentData data, TypeIndex index)
    {
        var hasDot = LittleDot.Marks(index.Type);
        // The line's slot answers for the dot as well, so both must be filled and cleared
        // together. Were only the line cleared, the next Draw would store a new dot over one never
        // returned.
        if (!Lines.Value.IsEnable(index))
        {
            Lines.Value.Set(index, Get());
            if (hasDot)
                Dots.Value.Set(index);
        }

        var line = Lines.Value.Get(index)!;
        line.Points = data.DrawnPoints;
        line.Loop = data.Loop;
        line.Object.Name = $"{index.Type}_{index.Index}";
        line.Material.Set(MainColor, ToColor(data.Color.Color));
        line.Material.Set(Intensity, data.Color.Intensity);

        // A NaN in X leaves the dot where it last stood. One in Y or Z alone gets past this test,
        // and the dot's own setter then moves it out of sight.
        if (hasDot && float.IsNaN(data.MidPoint.X))
            Log.Verbose(NoMidPoint);
        else if (hasDot)
            Dots.Value.Get(index)!.Position = data.MidPoint;
    }

    public static LineRenderer Get() => LineTemplate.PopOrMake(Stack.Value, _cacheTemplate.Value);

    /// <summary>
    /// Null is let through because clearing an empty slot may give it. A renderer must come back
    /// only once, or the stack would lend it to two borrowers.
    /// </summary>
    public static void Return(LineRenderer? renderer)
    {
        if (renderer is null)
            return;

        renderer.Enabled = false;
        Stack.Value.Push(renderer);
    }

    public static void Stop(TypeIndex index)
    {
        Return(Lines.Value.Clear(index));
        // Dots has tables for taps and holds only, and TableOf throws for any other type.
        if (LittleDot.Marks(index.Type))
            Dots.Value.Clear(index);
    }

    public static Color ToColor(Vector4 color) => ManagedRenderComponent.ToColor(color);

    /// <summary>The renderer of each line and note.</summary>
    public sealed class LineRendererDictionary() : EntityTables<LineRenderer>(
        (NormalLine, 512), (CircleLine, 512), (FlipLine, 512), (Tap, 8192), (Slide, 8192), (Hold, 4096), (Drag, 4096))
    {
        /// <summary>
        /// Overwrites without giving back what was there, so the slot has to be empty.
        /// </summary>
        public void Set(TypeIndex index, LineRenderer renderer) => TableOf(index.Type)[index.Index] = renderer;

        /// <summary>Hands the renderer to the caller, not to the pool.</summary>
        public LineRenderer? Clear(TypeIndex index) => TableOf(index.Type).Clear(index.Index);

        protected override void GiveBack(LineRenderer? component) => Return(component);
    }

    /// <summary>The marker of each tap and hold. It takes and returns the markers itself.</summary>
    public sealed class LittleDotDictionary() : EntityTables<LittleDot>((Tap, 8192), (Hold, 8192))
    {
        public void Set(TypeIndex index) => TableOf(index.Type)[index.Index] = LittleDot.NewInstance;

        public void Clear(TypeIndex index) => GiveBack(TableOf(index.Type).Clear(index.Index));

        protected override void GiveBack(LittleDot? component)
        {
            if (component is not null)
                LittleDot.Return(component);
        }
    }
}
