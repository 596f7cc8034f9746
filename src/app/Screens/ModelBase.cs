namespace Tavrin.App.Screens;

/// <summary>Data that tells its listeners when it has changed.</summary>
public interface IModel<out T>
{
    event Action<T> onValueChanged;

    void AddListener(Action<T> action);

    void RemoveListener(Action<T> action);
}

/// <summary>The data that a screen shows.</summary>
public abstract class ModelBase;

/// <inheritdoc cref="ModelBase"/>
/// <typeparam name="T">The model's own class.</typeparam>
public abstract class ModelBase<T> : ModelBase, IModel<T>
{
    public event Action<T>? onValueChanged;

    public virtual void AddListener(Action<T> action) => onValueChanged += action;

    public virtual void RemoveListener(Action<T> action) => onValueChanged -= action;

    public virtual void Init() { }

    /// <summary>Redraws every bound view at once. A model calls it with itself after a change.</summary>
    public void OnValueChanged(T obj) => onValueChanged?.Invoke(obj);
}
