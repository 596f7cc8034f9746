/*
 * Takes a chart out of the world in a fixed order: render objects are returned, components are
 * disposed, entities are destroyed, and then the stage and the notes in play are emptied. The
 * first two steps find their targets by querying entities, so they must come before the
 * destruction. BakeSystem runs this on a clear, before each bake and after a failed one, so it has
 * to cope with an empty or half-baked world. Rehearse sends a small private world down the same
 * path.
 */
using Tavrin.Gameplay.Colors;
using Tavrin.Gameplay.Judging;
using Tavrin.Gameplay.Lines;
using Tavrin.Gameplay.Notes;
using Tavrin.Gameplay.Output;

namespace Tavrin.Gameplay.Baking;

/// <summary>Destroys a chart's entities and frees what they hold.</summary>
public static class ChartTeardown
{
    internal static void Run(EntityWorld world)
    {
        foreach (var entity in world.Query<IRenderObjects>())
            world.Get<IRenderObjects>(entity).Return();

        // Queries go by component type, so a new type that needs disposing must get its own line
        // here.
        DisposeAll<NormalLineComponentData>(world);
        DisposeAll<NormalLineRuntimeComponentData>(world);
        DisposeAll<CircleLineComponentData>(world);
        DisposeAll<FlipLineComponentData>(world);
        DisposeAll<FlipLineRuntimeComponentData>(world);
        DisposeAll<GlobalControlComponentData>(world);
        DisposeAll<ShortNoteComponentData>(world);
        DisposeAll<LongNoteComponentData>(world);
        DisposeAll<JudgementComponentData>(world);
        DisposeAll<RenderableComponentData>(world);
        // The singleton itself stays in the world, and the next bake fills its map again.
        world.Singleton<VelocityLineComponent>().Dispose();

        // Two queries are needed, because global controls carry no BasicComponentData and the
        // first would miss them.
        world.Destroy(world.Query<BasicComponentData>());
        world.Destroy(world.Query<GlobalControlComponentData>());
        world.Singleton<Stage>().Clear();
        world.Singleton<NotesInPlay>().Clear();
    }

    /// <summary>
    /// Tears down a world of its own, with one entity of each kind, so that the first chart to be torn down, at the
    /// end of a song, finds this code compiled for every kind of component. Any thread may call it.
    /// </summary>
    public static void Rehearse()
    {
        var world = new EntityWorld();
        world.AddSingleton(new VelocityLineComponent(new() { [BakeSystem.TempoLineKey] = default }));
        world.AddSingleton(new Stage(world));
        world.AddSingleton(new NotesInPlay(world));
        IRenderObjects nothingDrawn = new NoPresenter();

        // A component type added to Run needs an entity here too. With an empty query the loop in
        // DisposeAll never reaches Get or Dispose, and their code for that type would first be
        // compiled at the end of a song.
        AddDrawn(world, new NormalLineComponentData(), new NormalLineRuntimeComponentData(), nothingDrawn);
        AddDrawn(world, new CircleLineComponentData(), new CircleLineRuntimeComponentData(), nothingDrawn);
        AddDrawn(world, new FlipLineComponentData(), new FlipLineRuntimeComponentData(), nothingDrawn);
        AddDrawn(world, new ShortNoteComponentData(), new JudgementComponentData(), nothingDrawn);
        AddDrawn(world, new LongNoteComponentData(), new JudgementComponentData(), nothingDrawn);
        var control = world.Create();
        world.Add(control, new GlobalControlComponentData());
        world.Add(control, new GlobalControlRuntimeData());
        Run(world);
    }

    // As the baker makes them.
    private static void AddDrawn<TKeyframes, TState>(
        EntityWorld world, in TKeyframes keyframes, in TState state, IRenderObjects renderObjects)
    {
        var entity = world.Create();
        world.Add(entity, new BasicComponentData());
        world.Add(entity, keyframes);
        world.Add(entity, state);
        world.Add(entity, new RenderableComponentData());
        world.Add(entity, renderObjects);
    }

    /// <summary>
    /// Get returns a reference, so Dispose acts on the stored struct and not on a copy.
    /// </summary>
    private static void DisposeAll<T>(EntityWorld world) where T : struct, IDisposable
    {
        foreach (var entity in world.Query<T>())
            world.Get<T>(entity).Dispose();
    }
}
