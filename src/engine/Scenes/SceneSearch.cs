namespace Tavrin.Engine.Scenes;

/// <summary>Finds components by class or interface, and children by name. Inactive objects are searched too.</summary>
public static class SceneSearch
{
    public static T Get<T>(this SceneObject self) where T : class =>
        self.Find<T>() ?? throw new InvalidOperationException($"{self} has no {typeof(T).Name}.");

    public static T? Find<T>(this SceneObject self) where T : class
    {
        foreach (var component in self.Components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>The nearest on this object or above it.</summary>
    public static T? FindAbove<T>(this SceneObject self) where T : class =>
        self.Find<T>() ?? self.Parent?.FindAbove<T>();

    /// <summary>The first on this object or below it.</summary>
    public static T? FindBelow<T>(this SceneObject self) where T : class => self.FindAllBelow<T>().FirstOrDefault();

    /// <summary>All on this object and below it, depth first.</summary>
    public static List<T> FindAllBelow<T>(this SceneObject self) where T : class
    {
        List<T> found = [];
        Collect(self, found);
        return found;
    }

    /// <param name="path">A child's name, or names separated by slashes.</param>
    public static SceneObject? FindChild(this SceneObject self, string path)
    {
        var names = path.Split('/', 2);
        foreach (var child in self.Children)
        {
            if (child.Name == names[0])
                return names is [_, var rest] ? child.FindChild(rest) : child;
        }

        return null;
    }

    private static void Collect<T>(SceneObject from, List<T> found)
    {
        foreach (var component in from.Components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in from.Children)
            Collect(child, found);
    }
}
