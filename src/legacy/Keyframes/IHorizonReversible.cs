using System.Collections;

namespace Tavrin.Legacy.Keyframes;

/// <summary>A keyframe that has a mirror image. Start values are never mirrored.</summary>
public interface IHorizonReversible
{
    object Reverse();

    /// <summary>
    /// Mirrors a list in place, up to its first element that has no mirror image. With a
    /// <paramref name="stateType"/>, lists of any other type are left alone.
    /// </summary>
    static void ReverseAll(IList? list, Type? stateType = null)
    {
        if (list is null or [] || (stateType is not null && stateType != ReflectTool.GetNestedType(list)))
            return;

        for (var i = 0; i < list.Count && list[i] is IHorizonReversible keyframe; i++)
            list[i] = keyframe.Reverse();
    }

    /// <summary>The same place on a line, measured from its other end.</summary>
    internal static float Mirror(float fraction) => Math.Clamp(1 - fraction, 0, 1);
}

/// <inheritdoc cref="IHorizonReversible"/>
public interface IHorizonReversible<T> : IHorizonReversible where T : struct
{
    new T Reverse();

    object IHorizonReversible.Reverse() => Reverse();
}
