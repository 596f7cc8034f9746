/*
 * Checks the entity store: handles and queries, jobs spread over workers, and the place of systems
 * in a frame. Most tests use a world of their own filled by CreateCounting, whose int components
 * Increment raises through Spread. The test of systems needs a whole HeadlessHost instead, since
 * it works on EntityWorld.Current and on a Witness component that notes both component steps.
 */
using Tavrin.Engine.Entities;

namespace Tavrin.Engine.Tests.Entities;

public sealed class EntityWorldTests
{
    private readonly EntityWorld _world = new();

    [Fact]
    public void A_slot_is_used_again_but_the_old_handle_reaches_nothing()
    {
        var entities = CreateCounting(3);

        _world.Destroy([entities[1]]);
        var heir = _world.Create();
        Assert.False(_world.Has<int>(heir));
        _world.Add(heir, 7);

        // The heir was added last but stands second, in the slot that entities[1] left. Queries
        // pass over the stale handle and the default one, while Get and Add throw.
        Assert.Equal([entities[0], heir, entities[2]], _world.Query<int>().ToArray());
        Assert.Equal([heir], _world.Query<int>(among: [entities[1], heir, default]).ToArray());
        Assert.Throws<InvalidOperationException>(() => _world.Get<int>(entities[1]));
        Assert.Throws<InvalidOperationException>(() => _world.Add(entities[1], 0));
    }

    [Fact]
    public void A_spread_job_visits_every_entity_once_however_often_it_is_run()
    {
        const int Runs = 500;
        // Not a multiple of the batch size: 62 batches of 16 leave 9 entities over.
        var entities = CreateCounting(1001);

        for (var run = 0; run < Runs; run++)
            _world.Spread(new Increment(), entities, batchSize: 16);

        // Entity i began at i, so 500 visits leave it at 500 + i; a visit lost or doubled would
        // show.
        Assert.Equal(Enumerable.Range(Runs, 1001), entities.Select(entity => _world.Get<int>(entity)));
    }

    [Fact]
    public void A_failure_on_a_worker_reaches_the_caller_and_spoils_no_later_run()
    {
        var entities = CreateCounting(1000);

        // The default entity at the end makes Get throw inside the job. How many others were
        // raised by then is not fixed, so the counts are read anew before the next run.
        Assert.Throws<InvalidOperationException>(() => _world.Spread(new Increment(), [.. entities, default], 16));
        var before = Array.ConvertAll(entities, entity => _world.Get<int>(entity));
        _world.Spread(new Increment(), entities, 16);

        Assert.Equal(before.Select(count => count + 1), entities.Select(entity => _world.Get<int>(entity)));
    }

    [Fact]
    public void Systems_run_in_their_order_between_the_two_steps_of_components_even_after_one_fails()
    {
        List<string> steps = [];
        // Otherwise host.Step would throw the logged exception before the order could be compared.
        using var host = new HeadlessHost { ThrowsLoggedExceptions = false };
        new SceneObject("Witness").Add(new Witness(steps));
        EntityWorld.Current.AddSystem(new Step(() => steps.Add("first")));
        EntityWorld.Current.AddSystem(new Step(() => throw new InvalidOperationException()));
        EntityWorld.Current.AddSystem(new Step(() => steps.Add("last")));

        host.Step();

        Assert.Equal(["frame", "first", "last", "late frame"], steps);
        Assert.Single(host.Log.Exceptions);
    }

    /// <summary>
    /// Gives each entity its index as its value, in query order, so entities[i] holds i.
    /// </summary>
    private Entity[] CreateCounting(int count)
    {
        for (var i = 0; i < count; i++)
            _world.Add(_world.Create(), i);
        return _world.Query<int>().ToArray();
    }

    private readonly struct Increment : IEntityJob
    {
        /// <summary>
        /// Get returns a reference, so the increment changes the stored component itself.
        /// </summary>
        public void Execute(EntityWorld world, Entity entity) => world.Get<int>(entity)++;
    }

    private sealed class Step(Action update) : EntitySystem
    {
        protected override void OnUpdate() => update();
    }

    private sealed class Witness(List<string> steps) : Component
    {
        protected override void OnFrame() => steps.Add("frame");

        protected override void OnLateFrame() => steps.Add("late frame");
    }
}
