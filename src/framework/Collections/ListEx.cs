namespace Tavrin.Framework.Collections;

/// <summary>Indexed walks over lists and arrays, which see changes made between their steps.</summary>
public static class ListEx
{
    public static IEnumerable<(int Index, T Item)> Foreach<T>(this IReadOnlyList<T>? list, bool reverse = false)
    {
        if (list is null)
            yield break;

        if (reverse)
        {
            for (var i = list.Count - 1; i >= 0; i--)
                yield return (i, list[i]);
        }
        else
        {
            for (var i = 0; i < list.Count; i++)
                yield return (i, list[i]);
        }
    }
}
