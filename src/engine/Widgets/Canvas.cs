using Tavrin.Engine.Scenes;

namespace Tavrin.Engine.Widgets;

/// <summary>
/// Shows the widgets on its object and below it, over what the cameras drew. Disabling it hides them, nested canvases
/// included, while their components run on.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly PerRun<List<Canvas>> Living = new(() => []);

    /// <summary>The least room that a canvas has, whatever the size and shape of the screen.</summary>
    public static Vector2 ReferenceSize => new(1920, 1080);

    /// <summary>
    /// A higher canvas lies on top; of two equals, the one made later. A nested canvas that leaves this at 0 is drawn
    /// at its place in the tree.
    /// </summary>
    public int SortOrder { get; set; }

    /// <summary>When false, touches pass through everything on the canvas.</summary>
    public bool TakesInput { get; set; } = true;

    internal static List<Canvas> All => Living.Value;

    internal bool IsSortedApart => SortOrder != 0 || Object.Parent?.FindAbove<Canvas>() is null;

    /// <summary>A canvas that fills the screen, on a new object.</summary>
    public static Canvas Create(string name, int sortOrder = 0, SceneObject? parent = null) =>
        new SceneObject(name, parent).Add(new Canvas { SortOrder = sortOrder });

    protected override void OnCreated() => All.Add(this);

    protected override void OnDestroyed() => All.Remove(this);
}
