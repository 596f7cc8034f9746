using Tavrin.Engine.Rendering;
using Tavrin.Framework.Assets;

namespace Tavrin.App.Look;

/// <summary>The pictures that are part of a layout.</summary>
public static class Artwork
{
    /// <summary>Null when it is missing. Nobody need release it: it lasts as long as a widget shows it.</summary>
    public static Picture? Load(string address)
    {
        var picture = ResourceManager.Load<Picture>(address);
        ResourceManager.Release(picture);
        return picture;
    }
}
