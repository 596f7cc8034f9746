using SkiaSharp;

namespace Tavrin.Engine.Widgets.Text;

/// <summary>A character's shape in the face that has it.</summary>
/// <param name="Face">Shared, so its size is set before each use.</param>
/// <param name="Advance">In ems.</param>
internal readonly record struct Glyph(SKFont Face, ushort Id, float Advance);

/// <summary>
/// One weight of the type family, with the system's other fonts behind it for the characters that it lacks. Faces are
/// opened when they are first needed and kept for the life of the process.
/// </summary>
internal sealed class Font
{
    private const int UsualMostGlyphs = 512;
    private const float MeasuringSize = 256;

    private static readonly string[] PreferredFamilies =
        ["Inter", "Segoe UI", "Helvetica Neue", "Noto Sans", "DejaVu Sans"];

    // Characters that Chinese shares with Japanese and Korean take their simplified Chinese forms.
    private static readonly string[] Languages = ["zh-CN"];
    private static readonly Dictionary<FontWeight, Font> Weights = [];

    private readonly Dictionary<int, Glyph> _glyphs = new(UsualMostGlyphs);
    private readonly List<SKFont> _faces = [];
    private readonly SKFontStyle _style;

    private Font(FontWeight weight)
    {
        _style = new SKFontStyle((int)weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        var preferred = PreferredFamilies
            .Select(family => SKFontManager.Default.MatchFamily(family, _style))
            .FirstOrDefault(typeface => typeface is not null);
        Open(preferred ?? SKTypeface.FromFamilyName(null, _style));
    }

    public static Font Of(FontWeight weight) =>
        Weights.TryGetValue(weight, out var font) ? font : Weights[weight] = new Font(weight);

    public Glyph GlyphOf(int codePoint) =>
        _glyphs.TryGetValue(codePoint, out var glyph) ? glyph : _glyphs[codePoint] = Measure(codePoint);

    private Glyph Measure(int codePoint)
    {
        var face = FaceWith(codePoint);
        var id = face.GetGlyph(codePoint);
        face.Size = MeasuringSize;
        return new Glyph(face, id, face.MeasureText([id]) / MeasuringSize);
    }

    private SKFont FaceWith(int codePoint)
    {
        foreach (var face in _faces)
        {
            if (face.GetGlyph(codePoint) != 0)
                return face;
        }

        var found = SKFontManager.Default.MatchCharacter(null, _style, Languages, codePoint);
        return found is null ? _faces[0] : Open(found);
    }

    // Unhinted, so that text keeps its shape and its width while it is scaled.
    private SKFont Open(SKTypeface typeface)
    {
        _faces.Add(new SKFont(typeface) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true });
        return _faces[^1];
    }
}
