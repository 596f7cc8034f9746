using System.Diagnostics.CodeAnalysis;
using Tavrin.Chart.Keyframes;
using Tavrin.Framework.Copying;

namespace Tavrin.Legacy.Keyframes;

/// <summary>What the records do to a keyframe list as they hand it out, take it in or copy it.</summary>
public static class StateListEx
{
    /// <summary>A sorted deep copy in which every keyframe has an identifier.</summary>
    public static List<T> SortCloneList<T>(this List<T>? list) where T : struct, IOldKeyframe<T> =>
        list.CloneList().ConvertAll(keyframe => keyframe with { UID = IUID.ValidAndReturn(keyframe.UID) }).Sorted();

    /// <summary>The list itself, sorted.</summary>
    internal static List<T> Sorted<T>(this List<T> list) where T : IBeatPosition
    {
        StateHelper.Sort(list);
        return list;
    }

    /// <summary>Sorts the list, then returns another with the same elements.</summary>
    [return: NotNullIfNotNull(nameof(list))]
    internal static List<T>? SortedApart<T>(this List<T>? list) where T : IBeatPosition =>
        list is null ? null : [.. list.Sorted()];

    /// <summary>The list itself, or a new one with the default keyframe in place of a missing or empty one.</summary>
    internal static List<T> OrDefault<T>(this List<T>? list) where T : IHasDefault<T> =>
        list is null or [] ? [T.Default] : list;

    /// <summary>As <see cref="OrDefault"/>, but an empty list is filled, which all who share it will see.</summary>
    internal static List<T> FilledWithDefault<T>(this List<T>? list) where T : IHasDefault<T>
    {
        if (list is [])
            list.Add(T.Default);

        return list.OrDefault();
    }
}
