/*
 * Draws a laid-out text from cached native blobs. Paint builds them from the layout only when the
 * list is empty, so whoever changes the layout must call Clear before the next Paint, as Label
 * does. Clear is also what gives the native memory back, since no finalizer stands behind a bare
 * handle.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Tavrin.Engine.Rendering;
using Tavrin.Engine.Widgets.Graphics;

namespace Tavrin.Engine.Widgets.Text;

/// <summary>
/// A label's letters as Skia draws them: a text blob for each stretch of one face, size and colour. The blobs are held
/// by their bare handles, because SkiaSharp's wrapper would be garbage each time that the score changes.
/// </summary>
internal sealed partial class GlyphRuns
{
    private const string Skia = "libSkiaSharp";
    private const int UsualMostRuns = 8;

    private static readonly SKTextBlobBuilder Builder = new();

    private readonly List<(nint Blob, Color? Color)> _runs = new(UsualMostRuns);

    /// <summary>Frees the blobs; the next painting makes them anew.</summary>
    public void Clear()
    {
        foreach (var run in _runs)
            ReleaseBlob(run.Blob);
        _runs.Clear();
    }

    public void Paint(TextLayout layout, Brush brush, Color labelColor)
    {
        if (_runs.Count == 0)
            Build(layout);

        foreach (var (blob, tagged) in _runs)
        {
            // A tagged colour keeps its hue but fades with the label: 0.5 under a label at 0.5
            // draws at 0.25.
            var paint = brush.Paint(tagged?.WithAlpha(tagged.Value.A * labelColor.A) ?? labelColor);
            DrawBlob(brush.Canvas.Handle, blob, 0, 0, paint.Handle);
        }
    }

    private void Build(TextLayout layout)
    {
        for (var rest = layout.Letters; !rest.IsEmpty;)
        {
            var (first, length) = (rest[0], 1);
            while (length < rest.Length && LookAlike(first, rest[length]))
                length++;

            _runs.Add((BlobOf(rest[..length], layout.Scale), first.Color));
            rest = rest[length..];
        }
    }

    private static bool LookAlike(in Letter a, in Letter b) =>
        a.Glyph.Face == b.Glyph.Face && a.Size == b.Size && a.Color == b.Color;

    private static nint BlobOf(ReadOnlySpan<Letter> letters, float scale)
    {
        var face = letters[0].Glyph.Face;
        // Must precede the allocation, which records the font as it is then; measuring a new glyph
        // leaves the shared face at another size.
        face.Size = letters[0].Size * scale;
        var run = Builder.AllocateRawPositionedRun(face, letters.Length);
        for (var i = 0; i < letters.Length; i++)
        {
            var letter = letters[i];
            // Centres the glyph in its room. At scale 1, a width of 20 around an advance of 16
            // gives 2. Origin is already scaled, so only the margin is multiplied.
            var margin = (letter.Width - letter.Glyph.Advance * letter.Size) / 2 * scale;
            run.Glyphs[i] = letter.Glyph.Id;
            run.Positions[i] = new SKPoint(letter.Origin.X + margin, letter.Origin.Y);
        }

        // Making the blob also empties the shared builder for the next run. The caller owns the
        // reference returned.
        return MakeBlob(Builder.Handle);
    }

    [LibraryImport(Skia, EntryPoint = "sk_textblob_builder_make")]
    private static partial nint MakeBlob(nint builder);

    [LibraryImport(Skia, EntryPoint = "sk_canvas_draw_text_blob")]
    private static partial void DrawBlob(nint canvas, nint blob, float x, float y, nint paint);

    [LibraryImport(Skia, EntryPoint = "sk_textblob_unref")]
    private static partial void ReleaseBlob(nint blob);
}
