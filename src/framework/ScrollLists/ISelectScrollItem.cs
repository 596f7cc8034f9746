namespace Tavrin.Framework.ScrollLists;

/// <summary>A card of a <see cref="SelectScrollViewBase"/>, which tells it every frame where it stands.</summary>
public interface ISelectScrollItem
{
    /// <summary>The list's continuous centre index.</summary>
    float CenterIndex { set; }

    /// <summary>The card's place in the list's own space.</summary>
    Vector2 CenterPosition { set; }

    /// <summary>Whether the card is near enough to the centre to be shown. A hidden one hears no more.</summary>
    bool EnableState { set; }
}
