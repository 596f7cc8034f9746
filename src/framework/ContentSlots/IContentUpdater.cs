using Tavrin.Engine.Widgets.Graphics;
using Tavrin.Engine.Widgets.Text;

namespace Tavrin.Framework.ContentSlots;

/// <summary>Puts new content into one kind of widget.</summary>
public interface IContentUpdater
{
    void CallUpdate(string param);

    static T CheckNullAndThrow<T>(T? component) where T : class =>
        component ?? throw new ArgumentException("IContentUpdater:Component cannot be null!");
}

/// <summary>Sets a label's text.</summary>
public sealed class TextUpdater(Label label) : IContentUpdater
{
    private readonly Label _text = IContentUpdater.CheckNullAndThrow(label);

    public void CallUpdate(string param) => _text.Text = param;
}

/// <summary>Refuses every update: what a text should mean to an image has not been settled.</summary>
public sealed class ImageUpdater(Image image) : IContentUpdater
{
    private readonly Image _image = IContentUpdater.CheckNullAndThrow(image);

    public void CallUpdate(string param) =>
        throw new NotImplementedException($"ImageUpdater:Cannot update the image on {_image.Object}");
}
