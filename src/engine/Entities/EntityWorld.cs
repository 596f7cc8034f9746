using System.Runtime.CompilerServices;
using Tavrin.Engine.Logging;

namespace Tavrin.Engine.Entities;

/// <summary>
/// Entities with their components, the singletons, and the systems that work on them each frame. Jobs may read and
/// write components from any thread; everything else belongs to the main thread.
/// </summary>
public sealed class EntityWorld
{
    private static readonly PerRun<EntityWorld> Running = new(() => new EntityWorld());

    private readonly List<(int Version, bool IsAlive)> _slots = [];
    private readonly Dictionary<Type, object> _singletons = [];
    private readonly List<EntitySystem> _systems = [];
    private Column?[] _columns = [];
    private int _firstFreeSlot;

    /// <summary>The world of this run, which is updated every frame between the components' two steps.</summary>
    public static EntityWorld Current => Running.Value;

    /// <summary>Takes the lowest free slot, so the entities of an emptied world are in the order made.</summary>
    public Entity Create()
    {
        while (_firstFreeSlot < _slots.Count && _slots[_firstFreeSlot].IsAlive)
            _firstFreeSlot++;
        if (_firstFreeSlot == _slots.Count)
            _slots.Add(default);

        var entity = new Entity(_firstFreeSlot, _slots[_firstFreeSlot].Version + 1);
        _slots[entity.Index] = (entity.Version, true);
        return entity;
    }

    // Called seldom but over a whole chart: compiled at once for speed, it is not compiled again in mid-loop.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Destroy(ReadOnlySpan<Entity> entities)
    {
        foreach (var entity in entities)
        {
            RequireAlive(entity);
            foreach (var column in _columns)
                column?.Remove(entity);
            _slots[entity.Index] = (entity.Version, false);
            _firstFreeSlot = Math.Min(_firstFreeSlot, entity.Index);
        }
    }

    public void Add<T>(Entity entity, in T component)
    {
        RequireAlive(entity);
        ColumnOf<T>().Add(entity, component);
    }

    public bool Has<T>(Entity entity) => FindColumn<T>()?.Has(entity) == true;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public ref T Get<T>(Entity entity) => ref ColumnOf<T>()[entity];

    /// <summary>Every entity that has a <typeparamref name="T"/>, in order; good until the next such query.</summary>
    public ReadOnlySpan<Entity> Query<T>() => ColumnOf<T>().Owners();

    /// <summary>Those of the entities that have a <typeparamref name="T"/>; good until the next such query.</summary>
    public ReadOnlySpan<Entity> Query<T>(ReadOnlySpan<Entity> among) => ColumnOf<T>().OwnersAmong(among);

    public void AddSingleton<T>(T value) => _singletons.Add(typeof(T), new StrongBox<T>(value));

    public ref T Singleton<T>()
    {
        if (!_singletons.TryGetValue(typeof(T), out var box))
            throw new InvalidOperationException($"The world has no {typeof(T).Name}.");
        return ref ((StrongBox<T>)box).Value!;
    }

    /// <summary>Systems are updated in the order in which they are added, and destroyed in the reverse.</summary>
    public void AddSystem(EntitySystem system)
    {
        system.World = this;
        system.OnCreate();
        _systems.Add(system);
    }

    internal void UpdateSystems()
    {
        foreach (var system in _systems)
            EngineLog.Catching(system, static system => system.OnUpdate());
    }

    internal void DestroySystems()
    {
        for (var i = _systems.Count - 1; i >= 0; i--)
            EngineLog.Catching(_systems[i], static system => system.OnDestroy());
        _systems.Clear();
    }

    private void RequireAlive(Entity entity)
    {
        if ((uint)entity.Index >= _slots.Count || _slots[entity.Index] != (entity.Version, true))
            throw new InvalidOperationException($"{entity} does not exist.");
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Column<T>? FindColumn<T>() =>
        Column<T>.TypeId < _columns.Length ? (Column<T>?)_columns[Column<T>.TypeId] : null;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Column<T> ColumnOf<T>() => FindColumn<T>() ?? AddColumn<T>();

    private Column<T> AddColumn<T>()
    {
        var column = new Column<T>();
        Array.Resize(ref _columns, Math.Max(_columns.Length, Column<T>.TypeId + 1));
        _columns[Column<T>.TypeId] = column;
        return column;
    }
}
