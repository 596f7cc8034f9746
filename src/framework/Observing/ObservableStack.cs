using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Tavrin.Framework.Observing;

/// <summary>A stack that announces its changes and never holds the same value twice in a row.</summary>
public sealed class ObservableStack<T>(int initCapacity)
    : ObservableElement<Stack<T>>(new Stack<T>(initCapacity)), IEnumerable<T> where T : IEquatable<T>
{
    /// <summary>Pushes the value unless it equals the top.</summary>
    public bool CheckTopAndPush(T value)
    {
        if (TryPeek(out var top) && value.Equals(top))
            return false;

        Element.Push(value);
        ModifiedAction?.Invoke();
        return true;
    }

    public bool TryPop([MaybeNullWhen(false)] out T result)
    {
        if (!Element.TryPop(out result))
            return false;

        ModifiedAction?.Invoke();
        return true;
    }

    public bool TryPeek([MaybeNullWhen(false)] out T result) => Element.TryPeek(out result);

    public IEnumerator<T> GetEnumerator() => Element.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
