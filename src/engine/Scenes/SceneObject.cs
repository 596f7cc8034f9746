using System.Runtime.InteropServices;

namespace Tavrin.Engine.Scenes;

/// <summary>A named place in the scene's tree that carries components.</summary>
public sealed class SceneObject : IDestroyable
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Parent = parent;
        Siblings.Add(this);
        RefreshActivity();
    }

    public string Name { get; set; }

    public SceneObject? Parent { get; private set; }

    /// <summary>In drawing order: a later child lies on top.</summary>
    public ReadOnlySpan<SceneObject> Children => CollectionsMarshal.AsSpan(_children);

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    /// <summary>Relative to the parent, y upwards. For a widget, the offset from its anchors.</summary>
    public Vector3 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    public Vector3 WorldPosition
    {
        get => Parent is null
            ? Position
            : new Vector3(Vector2.Transform(Position.AsVector2(), Parent.ToWorld), Parent.WorldPosition.Z + Position.Z);
        set => Position = Parent is not null && Matrix3x2.Invert(Parent.ToWorld, out var toParent)
            ? new Vector3(Vector2.Transform(value.AsVector2(), toParent), value.Z - Parent.WorldPosition.Z)
            : value;
    }

    /// <summary>This object's own switch. An inactive object stops everything on it and below it.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>This object and all above it are active.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>A top-level object with this set stays, with its children, when another scene loads.</summary>
    public bool SurvivesSceneLoads { get; set; }

    public bool IsDestroyed { get; private set; }

    private List<SceneObject> Siblings => Parent?._children ?? Scene.Roots;

    private Matrix3x2 ToWorld =>
        Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation)) *
        Matrix3x2.CreateTranslation(Position.AsVector2()) * (Parent?.ToWorld ?? Matrix3x2.Identity);

    public SceneObject AddChild(string name) => new(name, this);

    /// <summary>The component wakes at once, unless the object is inactive or a scene is still being wired.</summary>
    public T Add<T>(T component) where T : Component
    {
        _components.Add(component);
        component.AttachTo(this);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Makes this the parent's last child, or with null a top-level one. Its local position stays.</summary>
    public void MoveUnder(SceneObject? parent)
    {
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        RefreshActivity();
    }

    /// <summary>Moves this behind its siblings in the tree, so that it is drawn over them.</summary>
    public void BringToFront() => MoveUnder(Parent);

    /// <summary>Destroys this object and all below it at the end of the frame.</summary>
    public void Destroy() => Scene.DestroyAfterFrame(this);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Active = false;
        IsDestroyed = true;
        for (var i = 0; i < _components.Count; i++)
            _components[i].End();
        foreach (var child in _children.ToArray())
            child.DestroyNow();
        Siblings.Remove(this);
    }

    private void RefreshActivity()
    {
        var isActive = Active && !IsDestroyed && (Parent?.IsActiveInScene ?? true);
        if (isActive == IsActiveInScene)
            return;

        IsActiveInScene = isActive;

        // By index: a component may add to either list as it wakes.
        for (var i = 0; i < _components.Count; i++)
            _components[i].Refresh();
        for (var i = 0; i < _children.Count; i++)
            _children[i].RefreshActivity();
    }
}
