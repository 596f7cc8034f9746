namespace Tavrin.Framework.Observing;

/// <summary>Wraps an element whose changes a derived class announces to listeners, in subscription order.</summary>
public class ObservableElement<T> where T : new()
{
    protected ObservableElement(T element) => Element = element;

    public T Element { get; set; }

    public Action? ModifiedAction { get; set; }

    public void Listen(Action callback) => ModifiedAction += callback;

    public void WithdrawListen(Action callback) => ModifiedAction -= callback;

    public T GetInternalElement() => Element;
}
