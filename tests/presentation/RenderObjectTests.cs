/*
 * Checks the objects that draw notes and lines: their markers, the sparks of a held hold, and the
 * pools that reuse renderers. Some tests run a chart through ShownPlay, others call a pool or a
 * component directly. Shown and MarkerColors then read the scene and count only running renderers,
 * since stopped ones can stay there idle.
 */
using Tavrin.Chart;
using Tavrin.Engine.Memory;
using Tavrin.Engine.Rendering;
using Tavrin.Engine.Rendering.Shapes;
using Tavrin.Engine.Scenes;
using Tavrin.Gameplay.Entities;
using Tavrin.Presentation.Effects;
using Tavrin.Presentation.RenderObjects;
using static Tavrin.Support.Charts;

namespace Tavrin.Presentation.Tests;

public sealed class RenderObjectTests
{
    private static readonly Color Cyan = new(0, 1, 1);

    [Fact]
    public void Taps_and_holds_carry_a_marker_that_is_cyan_when_they_share_a_beat()
    {
        using var play = ShownPlay.On(new HeadlessHost());
        // The tap and the hold at beat 1 make a pair. The tap at 3 stays white, because the slide
        // and the drag that start with it carry no marker. The tap at 8 is not shown yet.
        var chart = Flat(
            TapAt(1, 0.2f), HoldOver([1, 2], 0.4f), TapAt(3, 0.6f), SlideAt(3), DragOver([3, 4]), TapAt(8));

        play.Load(chart).Step();
        Assert.Equal(6, Shown<LineRenderer>().Count);
        Assert.Equal([Cyan, Cyan, Color.White], MarkerColors());

        // The last tap takes over a marker that was cyan.
        play.JumpTo(2.9).Step().JumpTo(7).Step();
        Assert.Equal([Color.White], MarkerColors());

        ChartContainer.ClearAll();
        play.Step();
        Assert.DoesNotContain(Shown<Renderer>(), renderer => renderer.Object.FindAbove<HitEffect>() is null);
    }

    [Fact]
    public void A_held_hold_sparks_where_it_meets_its_line_and_the_last_sparks_live_on()
    {
        using var play = ShownPlay.On(new HeadlessHost());
        play.Load(Flat(HoldOver([1, 3], position: 0.5f, endPosition: 0.75f))).AutoPlay().RunTo(2);

        var effect = Scene.FindAll<HoldEffect>().Single();
        var sparks = effect.Object.Get<ParticleEmitter>();
        // At 2 the hold is halfway from 0.5 to 0.75, at 0.625, which on a screen 1920 pixels wide
        // is 1200.
        var place = Camera.Main!.WorldToScreen(effect.Object.WorldPosition);
        Assert.Equal(1200, place.X, tolerance: 10f);
        Assert.Equal((540, 10), (MathF.Round(place.Y), place.Z));

        // Sparks already in the air outlive the emission: some are left when it stops, and none
        // half a second later.
        play.Host.RunUntil(() => !sparks.IsEmitting, limitSeconds: 2);
        Assert.NotEqual(0, sparks.AliveCount);
        play.Host.Run(0.5);
        Assert.Equal(0, sparks.AliveCount);
    }

    [Fact]
    public void The_pool_keeps_129_idle_renderers_and_passes_over_those_that_were_destroyed()
    {
        using var play = ShownPlay.On(new HeadlessHost());
        // The list is needed, since going through the bare query again would take new renderers
        // from the pool.
        var taken = Enumerable.Range(0, 130).Select(_ => LineRendererPool.GetNewLineRenderer()).ToList();

        // The pool has room for 129, so the last one returned, taken[129], is destroyed instead of
        // kept.
        taken.ForEach(LineRendererPool.Return);
        play.Step();
        Assert.Equal([taken[129]], taken.Where(line => line.IsDestroyed));

        // The pool hands out the latest return first. That would be taken[128], but it is
        // destroyed here, so taken[127] comes next.
        taken[128].Object.Destroy();
        play.Step();
        Assert.Same(taken[127], LineRendererPool.GetNewLineRenderer());
    }

    /// <summary>
    /// A usage outside the four points, such as -1 or 9, draws all of them. The NaN in MidPoint
    /// leaves the marker without a place, so it goes to 999 on each axis.
    /// </summary>
    [Theory]
    [InlineData(-1, 4)]
    [InlineData(3, 3)]
    [InlineData(9, 4)]
    public void Only_the_points_in_use_are_drawn_and_a_marker_without_a_place_is_parked(int usage, int drawn)
    {
        using var play = ShownPlay.On(new HeadlessHost());
        using var objects = new ManagedRenderComponent();
        using var data = new RenderableComponentData
        {
            Points = new(4, Allocator.Persistent),
            PointUsage = usage,
            MidPoint = new Vector3(0, float.NaN, 0),
        };

        objects.Draw(new BasicComponentData { Index = new TypeIndex(EntityType.Tap, 0) }, data);

        Assert.Equal(drawn, objects.LineRenderer!.Points.Length);
        Assert.Equal(new Vector3(999), objects.Dot!.Object.WorldPosition);
    }

    [Fact]
    public void The_pool_with_tables_keeps_one_set_of_objects_for_each_entity()
    {
        using var play = ShownPlay.On(new HeadlessHost());
        // Both have index 9000, so only the type keeps their objects apart. Drawing the tap twice
        // must not make a second set, and the flip line gets no marker.
        var (tap, line) = (new TypeIndex(EntityType.Tap, 9000), new TypeIndex(EntityType.FlipLine, 9000));

        RenderTables.LineRendererPool.Draw(default, tap);
        RenderTables.LineRendererPool.Draw(default, tap);
        RenderTables.LineRendererPool.Draw(default, line);
        Assert.Equal(["Tap_9000", "LittleDot", "FlipLine_9000"], Shown<Renderer>().Select(each => each.Object.Name));

        RenderTables.LineRendererPool.Stop(line);
        Assert.Equal(2, Shown<Renderer>().Count);
        RenderTables.LineRendererPool.StopAll();
        Assert.Empty(Shown<Renderer>());
        Assert.Throws<ArgumentOutOfRangeException>(() => RenderTables.LineRendererPool.Stop(default));
    }

    private static List<T> Shown<T>() where T : Renderer => Scene.FindAll<T>().FindAll(renderer => renderer.IsRunning);

    /// <summary>
    /// Sorted from left to right, so that the colours follow the positions in the chart and not the
    /// order in which markers were taken.
    /// </summary>
    private static IEnumerable<Color> MarkerColors() => Shown<SpriteRenderer>()
        .Where(sprite => sprite.Object.Find<LittleDot>() is not null)
        .OrderBy(sprite => sprite.Object.WorldPosition.X)
        .Select(sprite => sprite.Material.ColorOf(LittleDot.MainColorIndex));
}
