using Tavrin.Engine.Rendering;
using Tavrin.Engine.Scenes;
using Tavrin.Engine.Widgets.Controls;
using Tavrin.Engine.Widgets.Graphics;
using Tavrin.Engine.Widgets.Layout;
using Tavrin.Engine.Widgets.Text;

namespace Tavrin.Engine.Widgets;

/// <summary>
/// Makes widgets. Each <c>Add</c> puts one on a new child of the parent's object, over the earlier children and
/// filling the parent until <see cref="Placing"/> says otherwise.
/// </summary>
public static class Building
{
    public static T AddChild<T>(this Component parent, T component) where T : Component =>
        parent.Object.AddChild(typeof(T).Name).Add(component);

    /// <summary>An empty box, to place other widgets in.</summary>
    public static Box AddBox(this Component parent) => parent.AddChild(new Box());

    public static CanvasGroup AddGroup(this Component parent) => parent.AddChild(new CanvasGroup());

    public static Canvas AddCanvas(this Component parent) => parent.AddChild(new Canvas());

    /// <summary>A button with no looks.</summary>
    public static Button AddButton(this Component parent) => parent.AddChild(new Button());

    public static Image AddImage(this Component parent, Color color) => parent.AddChild(new Image { Color = color });

    public static Image AddCircle(this Component parent, Color color, float diameter) =>
        parent.AddImage(color).Sized(diameter, diameter).Rounded();

    public static Image AddPicture(this Component parent, Picture? picture = null, PictureFit fit = PictureFit.Crop) =>
        parent.AddChild(new Image { Picture = picture, Fit = fit });

    public static RawImage AddRawImage(this Component parent, PictureFit fit = PictureFit.Crop) =>
        parent.AddChild(new RawImage { Fit = fit });

    public static Icon AddIcon(this Component parent, IconShape shape, Color color, float size) =>
        parent.AddChild(new Icon { Shape = shape, Color = color }).Sized(size, size);

    public static Label AddLabel(this Component parent, string text, TextStyle style, Color color) =>
        parent.AddChild(new Label { Text = text, Style = style, Color = color });

    /// <summary>Names the widget's object.</summary>
    public static T Named<T>(this T widget, string name) where T : Component
    {
        widget.Object.Name = name;
        return widget;
    }

    /// <param name="radius">Left out, as round as can be.</param>
    public static T Rounded<T>(this T widget, float radius = float.PositiveInfinity) where T : Widget
    {
        widget.CornerRadius = radius;
        return widget;
    }

    /// <summary>Lets touches pass through to what lies beneath.</summary>
    public static T Untouchable<T>(this T widget) where T : Widget
    {
        widget.CatchesTouches = false;
        return widget;
    }

    public static Image Outlined(this Image image, float width)
    {
        image.Outline = width;
        return image;
    }

    public static Label Aligned(this Label label, Vector2 anchor)
    {
        label.Alignment = anchor;
        return label;
    }

    public static Label Wrapped(this Label label)
    {
        label.Wraps = true;
        return label;
    }

    /// <summary>Lets Escape click the button.</summary>
    public static Button OnEscape(this Button button)
    {
        button.AnswersEscape = true;
        return button;
    }
}
