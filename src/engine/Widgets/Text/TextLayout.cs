using System.Runtime.InteropServices;

namespace Tavrin.Engine.Widgets.Text;

/// <summary>The letters of a label, broken into lines, fitted and aligned.</summary>
internal sealed class TextLayout
{
    private const int UsualMostLetters = 48;

    // The share of the em above the baseline that centres both capitals and Chinese characters in a line.
    private const float Ascent = 0.865f;
    private const float ShrinkStep = 0.96f;
    private const float SmallestWrappedScale = 0.3f;

    // Any smaller, and a cut text would stand out among its neighbours.
    private const float SmallestCutScale = 0.8f;
    private const int Ellipsis = '…';

    private static readonly Markup Markup = new();

    private readonly List<Letter> _letters = new(UsualMostLetters);
    private TextFormat _format;

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    /// <summary>Below 1 when the text was shrunk to fit.</summary>
    public float Scale { get; private set; }

    public Vector2 Size { get; private set; }

    public void Set(ReadOnlySpan<char> text, in TextFormat format)
    {
        _format = format;
        Markup.Read(text, format, _letters);
        Scale = 1;
        var natural = SetLines();
        if (format is { ShrinksToFit: true, Room: { X: > 0, Y: > 0 } room })
        {
            while (format.Wraps && natural.Y * Scale > room.Y && Scale > SmallestWrappedScale)
            {
                Scale *= ShrinkStep;
                natural = SetLines();
            }

            var widthScale = format.Cuts ? Math.Max(room.X / natural.X, SmallestCutScale) : room.X / natural.X;
            Scale = Math.Min(Scale, Math.Min(widthScale, room.Y / natural.Y));
        }

        if (format is { Cuts: true, Room.X: > 0 } && natural.X * Scale > format.Room.X)
            natural = CutTo(format.Room.X / Scale);

        Size = natural * Scale;
        var top = (format.Room.Y - Size.Y) * (1 - format.Alignment.Y);
        var offset = new Vector2(format.Room.X * format.Alignment.X, top);
        foreach (ref var letter in Letters)
            letter.Origin = letter.Origin * Scale + offset;
    }

    /// <summary>
    /// How far from the left of the box a caret stands that comes before this index of a one-line text.
    /// </summary>
    public float CaretX(int index)
    {
        foreach (ref var letter in Letters)
        {
            if (letter.Index >= index)
                return letter.Origin.X;
        }

        return Letters is [.., var last] ? last.Origin.X + last.Width * Scale : _format.Room.X * _format.Alignment.X;
    }

    /// <summary>The index of the first letter whose middle lies to the right of x; null when there is none.</summary>
    public int? IndexAfter(float x)
    {
        foreach (ref var letter in Letters)
        {
            if (letter.Origin.X + letter.Width * Scale / 2 > x)
                return letter.Index;
        }

        return null;
    }

    // Letters go from the end until the rest and an ellipsis fit, and so do the spaces that would come before it.
    private Vector2 CutTo(float width)
    {
        var last = _letters[^1];
        var glyph = Font.Of(_format.Style.Weight).GlyphOf(Ellipsis);
        var ellipsis = last with { CodePoint = Ellipsis, Glyph = glyph, Width = glyph.Advance * last.Size, Gap = 0 };

        var (kept, advance) = (0, 0f);
        while (kept < _letters.Count && advance + _letters[kept].Width + ellipsis.Width <= width)
            advance += _letters[kept].Width + _letters[kept++].Gap;
        while (kept > 0 && _letters[kept - 1].CodePoint == ' ')
            kept--;

        _letters.RemoveRange(kept, _letters.Count - kept);
        _letters.Add(ellipsis);
        return SetLines();
    }

    /// <summary>Sets the lines unshrunk, aligned about x = 0, and returns the room that they take.</summary>
    private Vector2 SetLines()
    {
        var limit = _format.Wraps ? _format.Room.X / Scale : float.PositiveInfinity;
        var (top, size) = (0f, Vector2.Zero);
        for (var rest = Letters; !rest.IsEmpty;)
        {
            var line = rest[..LineBreaks.FirstLineLength(rest, limit)];
            rest = rest[line.Length..];

            var (width, height) = Measure(line);
            var pen = new Vector2(-width * _format.Alignment.X, top + height * Ascent);
            foreach (ref var letter in line)
            {
                letter.Origin = pen;
                pen.X += letter.Width + letter.Gap;
            }

            size = new Vector2(Math.Max(size.X, width), top + height);
            top += height * _format.Style.LineSpacing;
        }

        return size;
    }

    // Spaces at the end of a line take no room.
    private static (float Width, float Height) Measure(ReadOnlySpan<Letter> line)
    {
        var (x, width, height) = (0f, 0f, 0f);
        foreach (ref readonly var letter in line)
        {
            if (letter.CodePoint is not (' ' or '\n'))
                width = x + letter.Width;
            height = Math.Max(height, letter.Size);
            x += letter.Width + letter.Gap;
        }

        return (width, height);
    }
}
