using Tavrin.Framework.Copying;

namespace Tavrin.Legacy;

/// <summary>
/// A part of a legacy chart. Its data members are what is stored, under the format's short keys; the identifier is not.
/// </summary>
/// <remarks>
/// Records are values whose getters fill in and repair what is missing, so reading one can change it, and reading a
/// copy (an element taken from a list, say) changes only the copy. Plain copies share their lists; clones do not.
/// </remarks>
public interface ILegacyRecord<T> : IDeepCopy, IDeepCopy<T>, IUID where T : struct
{
    object IDeepCopy.Clone() => ((IDeepCopy<T>)this).Clone();
}
