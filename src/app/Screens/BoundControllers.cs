/*
 * Connects a controller to the view beside it and to one or two models. The base class's OnStarted
 * runs InitModel, InitView and Bind in that order, and each step needs the one before: the view is
 * first drawn from the model, then subscribed to it. DeBind undoes the subscription when the
 * controller is destroyed.
 */
using Tavrin.Framework.Diagnostics;

namespace Tavrin.App.Screens;

/// <summary>A controller with a view on the same object, and no model.</summary>
public abstract class ControllerBase<TView> : ControllerBase where TView : ViewBase
{
    /// <summary>
    /// Null until InitView has run, so an override of InitModel cannot use it.
    /// </summary>
    public TView View { get; private set; } = null!;

    protected virtual TView? ViewFactory => Object.Find<TView>();

    protected override void InitView()
    {
        var view = ViewFactory;
        Guard.NotNull(view);
        View = view;
    }
}

/// <summary>A controller whose view is redrawn whenever its model changes.</summary>
public abstract class ControllerBase<TModel, TView> : ControllerBase<TView>
    where TModel : ModelBase<TModel>, new()
    where TView : ViewBase, IView<TModel>
{
    private readonly ModelBinding<TModel> _binding = new();

    public TModel Model => _binding.Model;

    /// <summary>
    /// By default the shared instance, so controllers with the same model class see the same data.
    /// Override it to supply another.
    /// </summary>
    protected virtual TModel ModelFactory => Singleton<TModel>.Data;

    protected override void InitModel() => _binding.Take(ModelFactory);

    protected override void InitView()
    {
        base.InitView();
        // Needed for the first drawing, since connecting only subscribes and does not call the
        // view.
        View.Init(Model);
    }

    protected override void Bind()
    {
        // Registers first: a second controller of the same class throws here, before its view is
        // subscribed.
        base.Bind();
        _binding.Connect(View);
    }

    protected override void DeBind()
    {
        base.DeBind();
        // The shared model outlives the scene and would otherwise go on calling a destroyed view.
        _binding.Disconnect();
    }
}

/// <summary>A controller whose view is redrawn whenever either of its models changes.</summary>
public abstract class ControllerBase<TModel1, TModel2, TView> : ControllerBase<TView>
    where TModel1 : ModelBase<TModel1>, new()
    where TModel2 : ModelBase<TModel2>, new()
    where TView : ViewBase<TModel1, TModel2>
{
    private readonly ModelBinding<TModel1> _first = new();
    private readonly ModelBinding<TModel2> _second = new();

    public TModel1 Model1 => _first.Model;

    public TModel2 Model2 => _second.Model;

    protected virtual TModel1 Model1Factory => Singleton<TModel1>.Data;

    protected virtual TModel2 Model2Factory => Singleton<TModel2>.Data;

    protected override void InitModel()
    {
        _first.Take(Model1Factory);
        _second.Take(Model2Factory);
    }

    protected override void InitView()
    {
        base.InitView();
        View.Init(Model1, Model2);
    }

    protected override void Bind()
    {
        base.Bind();
        // Each model is connected to its own UpdateView overload, so a change in one does not
        // redraw the other's part.
        _first.Connect(View);
        _second.Connect(View);
    }

    protected override void DeBind()
    {
        base.DeBind();
        _first.Disconnect();
        _second.Disconnect();
    }
}
