namespace Tavrin.Framework.Copying;

/// <summary>Something that can make a copy of itself which shares nothing with it.</summary>
public interface IDeepCopy
{
    object Clone();
}

/// <inheritdoc cref="IDeepCopy"/>
public interface IDeepCopy<out T>
{
    T Clone();
}
