using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Runtime.InteropServices;
using Tavrin.Engine.Rendering;
using Tavrin.Engine.Widgets.Graphics;
using Tavrin.Engine.Widgets.Layout;

namespace Tavrin.Engine.Widgets.Text;

/// <summary>
/// Text, with <c>&lt;b&gt;</c>, <c>&lt;size=20&gt;</c> and <c>&lt;color=grey&gt;</c> or <c>&lt;color=#RRGGBB&gt;</c>.
/// Anything else in angle brackets is shown as it stands.
/// </summary>
public sealed class Label : Graphic
{
    // Tags included. With this room from the start, a number that grows by a digit allocates nothing.
    private const int UsualMostCharacters = 128;

    private readonly List<char> _characters = new(UsualMostCharacters);
    private readonly TextLayout _layout = new();
    private readonly GlyphRuns _runs = new();
    private string? _text = "";
    private TextFormat? _laidOutAs;

    public Label() => (Color, CatchesTouches) = (Color.Black, false);

    /// <summary>Null empties the label.</summary>
    [AllowNull]
    public string Text
    {
        get => _text ??= new string(Characters);
        set
        {
            SetText(value);
            _text = value;
        }
    }

    public TextStyle Style { get; set; } = new(Size: 32);

    /// <summary>The <see cref="Anchor"/> of the box that the text keeps to; null for the box's pivot.</summary>
    public Vector2? Alignment { get; set; }

    public bool Wraps { get; set; }

    /// <summary>Whether text that is too much for the box is set smaller. A box of no size sets no limit.</summary>
    public bool ShrinksToFit { get; set; } = true;

    /// <summary>Turn it off for what a player typed.</summary>
    public bool ReadsTags { get; set; } = true;

    /// <summary>
    /// Whether a line that is too long for the box, even set a little smaller, is cut and ends in an ellipsis, in
    /// place of being set as small as it takes. For a name: <see cref="Text"/> keeps it whole.
    /// </summary>
    public bool CutsToFit { get; set; }

    /// <summary>The room that the text takes as it is set now.</summary>
    public Vector2 TextSize => LaidOut().Size;

    private ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(_characters);

    /// <summary>Allocates nothing, and neither does showing the text: for numbers that change during a song.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Characters))
            return;

        _characters.Clear();
        _characters.AddRange(text);
        (_text, _laidOutAs) = (null, null);
    }

    /// <summary>Writes the number the same in every locale, without allocating.</summary>
    /// <param name="format">Words around the number go in it too, between single quotes.</param>
    public void SetNumber<T>(T number, string? format = null) where T : ISpanFormattable
    {
        Span<char> text = stackalloc char[UsualMostCharacters];
        number.TryFormat(text, out var length, format, CultureInfo.InvariantCulture);
        SetText(text[..length]);
    }

    internal TextLayout LaidOut() => LaidOut(Placement.Of(Object));

    internal override void Paint(Brush brush) => _runs.Paint(LaidOut(brush.Placement), brush, Color);

    protected override void OnDestroyed() => _runs.Clear();

    private TextLayout LaidOut(in Placement box)
    {
        var format = new TextFormat(
            Style, box.Size, Alignment ?? box.Pivot, Wraps, ShrinksToFit, ReadsTags, CutsToFit && !Wraps);
        if (_laidOutAs != format)
        {
            _layout.Set(Characters, format);
            _runs.Clear();
            _laidOutAs = format;
        }

        return _layout;
    }
}
