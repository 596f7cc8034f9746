namespace Tavrin.App.Screens;

/// <summary>Widgets that show a model.</summary>
public interface IView<in TModel>
{
    void Init(TModel model);

    void UpdateView(TModel model);
}

/// <summary>A screen's widgets. It can be found by its class once it wakes, before any controller starts.</summary>
public abstract class ViewBase : Component
{
    private static readonly Registry Views = new("Not view bind to get", "View has bind, but destroyed");

    public static T GetSingletonView<T>() where T : ViewBase => Views.Get<T>();

    /// <summary>Puts the widgets into the state in which the scene begins.</summary>
    public virtual void Init() { }

    protected void Bind() => Views.Add(this);

    protected override void OnCreated()
    {
        Init();
        Bind();
    }

    protected override void OnDestroyed() => Views.Remove(this);
}

/// <summary>A view of one model.</summary>
public abstract class ViewBase<TModel> : ViewBase, IView<TModel>
{
    public abstract void UpdateView(TModel model);

    public virtual void Init(TModel model) => UpdateView(model);
}

/// <summary>A view of two models.</summary>
public abstract class ViewBase<TModel1, TModel2> : ViewBase<TModel1>, IView<TModel2>
{
    public abstract void UpdateView(TModel2 model);

    public virtual void Init(TModel2 model) => UpdateView(model);

    public virtual void Init(TModel1 model1, TModel2 model2)
    {
        Init(model1);
        Init(model2);
    }
}

/// <summary>A view of three models.</summary>
public abstract class ViewBase<TModel1, TModel2, TModel3> : ViewBase<TModel1, TModel2>, IView<TModel3>
{
    public abstract void UpdateView(TModel3 model);

    public virtual void Init(TModel3 model) => UpdateView(model);

    public virtual void Init(TModel1 model1, TModel2 model2, TModel3 model3)
    {
        Init(model1, model2);
        Init(model3);
    }
}
