namespace Tavrin.Framework.Events;

/// <summary>Delivers a message whose type the caller does not know.</summary>
public abstract class MAction
{
    public abstract bool Invoke();
}

/// <summary>Delivers the default message of one type to a subscriber.</summary>
public sealed class MAction<T>(MAction<T>.MFuncContainer? action) : MAction where T : struct
{
    private readonly T _value = new();

    /// <summary>A subscriber; it answers whether it handled the message.</summary>
    public delegate bool MFuncContainer(T message);

    public override bool Invoke() => action?.Invoke(_value) ?? false;
}
