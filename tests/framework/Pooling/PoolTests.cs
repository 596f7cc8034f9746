/*
 * Covers three pools: a plain one that lends and takes back items, one that also lists what is
 * out, and one that takes items back by itself after a delay. They build their items from the
 * shared Dots template, and Dot counts the callbacks it gets, so a test can tell how often an item
 * was taken or returned. Host steps let time pass for destruction, scene loads and timed returns.
 */
using Tavrin.Engine.Assets;
using Tavrin.Engine.Scenes;
using Tavrin.Framework.Pooling;

namespace Tavrin.Framework.Tests.Pooling;

public sealed class PoolTests : HostedTests
{
    private static readonly Template Dots = new("Dot", dot => dot.Add<Dot>());

    [Fact]
    public void The_item_returned_last_is_taken_first()
    {
        var pool = new ComponentPool<Dot>(Dots);
        var (first, second) = (pool.Take(), pool.Take());
        pool.Return(first);
        pool.Return(second);

        Assert.Same(second, pool.Take());
        // Taken twice, before its return and again just now, but returned once.
        Assert.Equal((2, 1), (second.Takes, second.Returns));
    }

    [Fact]
    public void Items_beyond_1025_idle_ones_are_destroyed()
    {
        var pool = new ComponentPool<Dot>(Dots);
        // ToList takes all 1026 before the first goes back, so 1025 returns fill the idle store
        // and the last finds it full.
        var dots = Enumerable.Range(0, 1026).Select(_ => pool.Take()).ToList();

        dots.ForEach(pool.Return);
        Host.Step();

        Assert.Same(dots[^1], Assert.Single(dots, dot => dot.IsDestroyed));
        Assert.Same(dots[^1], Assert.Single(dots, dot => dot.IsDropped));
    }

    [Fact]
    public void A_template_without_the_component_is_refused()
    {
        // The refusal comes from the constructor, before any item is taken.
        var error = Assert.Throws<ArgumentException>(() => new ComponentPool<Dot>(new Template("Bare", _ => { })));

        Assert.StartsWith("ComponentObjectPool<Dot", error.Message);
    }

    /// <summary>
    /// With its parent at (-3, -4, -5), a dot at the world's origin needs the local position (3, 4,
    /// 5). Resetting the scale gives 1 instead of the 2 set below, and also puts the local z at 0.
    /// </summary>
    [Theory]
    [InlineData(false, 5, 2)]
    [InlineData(true, 0, 1)]
    public void An_item_goes_under_its_parent_without_moving_in_the_world(bool resetScale, float z, float scale)
    {
        var pool = new ComponentPool<Dot>(Dots);
        var parent = new SceneObject("parent") { Position = new Vector3(-3, -4, -5) };
        var dot = pool.Take();
        dot.Object.Scale = new Vector2(2);
        pool.Return(dot);

        // The dot just returned is the only idle one, so this call takes it again.
        pool.Take(parent, resetScale);

        Assert.Same(parent, dot.Object.Parent);
        Assert.Equal((new Vector3(3, 4, z), new Vector2(scale)), (dot.Object.Position, dot.Object.Scale));
    }

    [Fact]
    public void A_store_pool_lists_exactly_what_is_out_however_items_come_back()
    {
        AssetCatalogue.AddTemplate(Dots);
        var pool = StoreComponentPool<Dot>.FromCatalogue("Dot");
        pool.EnsureCapacity(5, null);
        // Copied, because the pool's own list shrinks as items go back.
        var dots = pool.ActiveComponents.ToArray();

        pool.Return(dots[1]);
        // Four are out, 0, 2, 3 and 4; asking for two returns the surplus from the end and keeps
        // the order.
        pool.EnsureCapacity(2, null);
        Assert.Equal([dots[0], dots[2]], pool.ActiveComponents);

        pool.ReturnAll();
        Assert.Equal(0, pool.Count);
        Assert.All(dots, dot => Assert.Equal(1, dot.Returns));
    }

    [Fact]
    public void Items_destroyed_by_a_scene_load_are_never_handed_out_again()
    {
        var pool = new StoreComponentPool<Dot>(Dots);
        // One dot is idle at the load, one is returned only after it, and one never comes back;
        // none of the three may count towards the new capacity.
        var (idle, returnedLate, _) = (pool.TakeAndStore(), pool.TakeAndStore(), pool.TakeAndStore());
        pool.Return(idle);

        LoadEmptyScene();
        pool.Return(returnedLate);
        pool.EnsureCapacity(3, null);

        Assert.Equal([false, false, false], pool.ActiveComponents.Select(dot => dot.IsDestroyed));
    }

    [Fact]
    public void Each_item_of_an_auto_pool_comes_back_once_after_its_own_delay()
    {
        var pool = new AutoComponentPool<Dot>(Dots);
        Dot[] dots = [pool.Take(1f), pool.Take(0.5f), pool.Take(0.5f)];
        // Returned by hand ahead of its delay, which must not return it a second time when it runs
        // out.
        pool.Return(dots[2]);

        // Just short of the half-second delays; the single step below carries the clock past them.
        Host.Run(0.48);
        Assert.Equal([0, 0, 1], dots.Select(dot => dot.Returns));
        Host.Step();
        Assert.Equal([0, 1, 1], dots.Select(dot => dot.Returns));
        Host.Run(0.5);
        Assert.Equal([1, 1, 1], dots.Select(dot => dot.Returns));
    }

    [Fact]
    public void Taking_and_returning_allocate_nothing()
    {
        var (store, auto) = (new StoreComponentPool<Dot>(Dots), new AutoComponentPool<Dot>(Dots));
        var parent = new SceneObject("parent");

        // The dot taken second is due first, and both delays end within the run, so the cycle
        // leaves nothing out and can be repeated.
        Assert.Equal(0, Allocated.OnceWarm(() =>
        {
            store.EnsureCapacity(8, parent);
            store.Return(store.TakeAndStore());
            store.ReturnAll();
            auto.Take(0.05f);
            auto.Take(0.02f);
            Host.Run(0.1);
        }));
    }

    private sealed class Dot : Component, IPoolObject
    {
        public int Takes { get; private set; }

        public int Returns { get; private set; }

        public bool IsDropped { get; private set; }

        public void OnTake() => Takes++;

        public void OnReturn() => Returns++;

        public void OnDestroy() => IsDropped = true;
    }
}
