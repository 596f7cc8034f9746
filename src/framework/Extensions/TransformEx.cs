using Tavrin.Engine.Scenes;

namespace Tavrin.Framework.Extensions;

/// <summary>Shorthands for an object's children.</summary>
public static class TransformEx
{
    /// <summary>The children stay in place until the end of the frame.</summary>
    public static SceneObject ClearAllChildren(this SceneObject transform)
    {
        foreach (var child in transform.Children)
            child.Destroy();

        return transform;
    }

    /// <param name="childName">A child's name, or names separated by slashes. The child must exist.</param>
    public static T? FindAndGetComponentInChildren<T>(this SceneObject transform, string childName) where T : class =>
        (transform.FindChild(childName) ?? throw new NullReferenceException($"{transform} has no child {childName}"))
        .Find<T>();
}
