using Tavrin.Engine.Rendering;

namespace Tavrin.Engine.Widgets.Text;

/// <summary>Everything but the text that decides where the letters of a label go.</summary>
internal readonly record struct TextFormat(
    TextStyle Style, Vector2 Room, Vector2 Alignment, bool Wraps, bool ShrinksToFit, bool ReadsTags, bool Cuts);

/// <summary>One character of a label. Its lengths are those before any shrinking.</summary>
/// <param name="Index">Where it stands in the text.</param>
/// <param name="Color">Null for the label's own.</param>
/// <param name="Width">Its room in the line, in the middle of which the glyph stands.</param>
/// <param name="Gap">The letter spacing that follows it.</param>
internal record struct Letter(int CodePoint, int Index, Glyph Glyph, float Size, Color? Color, float Width, float Gap)
{
    /// <summary>The left end of its baseline as finally set, from the top-left corner of the box.</summary>
    public Vector2 Origin { get; set; }
}
