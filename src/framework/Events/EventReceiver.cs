using Tavrin.Engine;
using Tavrin.Framework.Collections;

namespace Tavrin.Framework.Events;

/// <summary>A subscription to the <see cref="EventBus"/>, and the register of message types by short name.</summary>
public abstract class EventReceiver
{
    private static readonly PerRun<TrieTree<MAction>> Invokers = new(() => new());

    public abstract string TypeName { get; }

    protected static TrieTree<MAction> TypeInvokerNew => Invokers.Value;

    public static void InvokeByTypeName(string typeName)
    {
        if (TypeInvokerNew.TryGetValue(typeName, out var invoker))
            invoker.Invoke();
    }
}

/// <summary>A subscription to messages of one type, which can be switched on and off any number of times.</summary>
public sealed class EventReceiver<T> : EventReceiver, IDisposable where T : struct
{
    private static readonly PerRun<MAction<T>.MFuncContainer?> Actions = new();

    private readonly MAction<T>.MFuncContainer _action;
    private bool _isActive;

    public EventReceiver(MAction<T>.MFuncContainer action, bool isActive = true)
    {
        if (!TypeInvokerNew.ContainsKey(TypeName))
            TypeInvokerNew.Insert(TypeName, new MAction<T>(Invoke));

        _action = action;
        if (isActive)
            Active();
    }

    public EventReceiver(Action<T> action, bool isActive = true) : this(AlwaysHandled(action), isActive)
    {
    }

    public EventReceiver(Action action, bool isActive = true) : this(AlwaysHandled(_ => action()), isActive)
    {
    }

    public override string TypeName => typeof(T).Name;

    /// <summary>
    /// Calls the receivers that are active now, in the order of their activation, and returns the last one's answer.
    /// </summary>
    public static bool Invoke(T message) => Actions.Value?.Invoke(message) ?? false;

    public void Active()
    {
        if (!_isActive)
            Actions.Value += _action;

        _isActive = true;
    }

    public void DisActive()
    {
        if (_isActive)
            Actions.Value -= _action;

        _isActive = false;
    }

    public void Dispose() => DisActive();

    private static MAction<T>.MFuncContainer AlwaysHandled(Action<T> action) => message =>
    {
        action(message);
        return true;
    };
}
