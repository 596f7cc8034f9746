namespace Tavrin.Framework.Copying;

/// <summary>Copies lists of records.</summary>
public static class ListEx
{
    /// <summary>A new list, of deep copies when the first element is an <see cref="IDeepCopy"/>.</summary>
    public static List<T> CloneList<T>(this List<T>? list) => list switch
    {
        null => [],
        [IDeepCopy, ..] => list.ConvertAll(item => (T)((IDeepCopy)item!).Clone()),
        _ => [.. list],
    };
}
