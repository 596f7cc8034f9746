using Tavrin.Framework.Diagnostics;

namespace Tavrin.App.Screens;

/// <summary>A controller's model and the view that listens to it. The model outlives both.</summary>
internal sealed class ModelBinding<TModel> where TModel : ModelBase<TModel>
{
    private IView<TModel>? _view;

    public TModel Model { get; private set; } = null!;

    public void Take(TModel model)
    {
        Guard.NotNull(model);
        Model = model;
    }

    public void Connect(IView<TModel> view)
    {
        _view = view;
        Model.AddListener(view.UpdateView);
    }

    public void Disconnect()
    {
        if (_view is not null)
            Model.RemoveListener(_view.UpdateView);
    }
}
