using System.Globalization;
using System.Text;
using Engine.UI;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Torquin.Desktop.UI;

/// <summary>The system's fonts: finds one for each character and shapes words with them.</summary>
internal sealed class Fonts : IFontMetrics
{
    private const int MostWordsKept = 8192;
    private const float ShapingSize = 512;

    private static readonly string[] Preferred =
    [
        "Noto Sans", "Segoe UI", "Helvetica Neue", "Noto Sans Devanagari", "Noto Sans Arabic", "NanumBarunGothic", "DejaVu Sans",
    ];

    private readonly Dictionary<(string Text, bool Bold, bool RightToLeft), ShapedWord> words = [];
    private readonly Dictionary<SKTypeface, (SKFont Font, SKShaper Shaper)> tools = [];
    private readonly List<SKTypeface> regular = Load(SKFontStyle.Normal);
    private readonly List<SKTypeface> heavy = Load(SKFontStyle.Bold);
    private bool reportedMissing;

    public float Width(string text, bool bold, bool rightToLeft) => Shape(text, bold, rightToLeft).Width;

    public ShapedWord Shape(string text, bool bold, bool rightToLeft)
    {
        lock (words)
        {
            if (words.TryGetValue((text, bold, rightToLeft), out var known))
                return known;
            if (words.Count >= MostWordsKept)
                words.Clear();
            return words[(text, bold, rightToLeft)] = ShapeAnew(text, bold, rightToLeft);
        }
    }

    private static List<SKTypeface> Load(SKFontStyle style)
    {
        var installed = SKFontManager.Default.FontFamilies.ToHashSet();
        var faces = Preferred.Where(installed.Contains).Select(family => SKTypeface.FromFamilyName(family, style));
        return [.. faces.DefaultIfEmpty(SKTypeface.Default)];
    }

    private ShapedWord ShapeAnew(string text, bool bold, bool rightToLeft)
    {
        var stretches = SplitByFont(text, bold);
        if (rightToLeft)
            stretches.Reverse();

        var runs = new List<GlyphRun>();
        float x = 0;
        foreach (var (face, letters) in stretches.Where(stretch => stretch.Face.GlyphCount > 0))
        {
            using var buffer = new HarfBuzzSharp.Buffer();
            buffer.AddUtf16(letters.ToString());
            buffer.Direction = rightToLeft ? HarfBuzzSharp.Direction.RightToLeft : HarfBuzzSharp.Direction.LeftToRight;
            buffer.GuessSegmentProperties();
            var (font, shaper) = ToolsFor(face);
            var shaped = shaper.Shape(buffer, x, 0, font);
            runs.Add(new GlyphRun(face, [.. shaped.Codepoints.Select(glyph => (ushort)glyph)],
                [.. shaped.Points.Select(point => new Vector2(point.X, point.Y) / ShapingSize)]));
            x += shaped.Width;
        }

        return new ShapedWord(runs, x / ShapingSize);
    }

    private List<(SKTypeface Face, StringBuilder Letters)> SplitByFont(string text, bool bold)
    {
        List<(SKTypeface Face, StringBuilder Letters)> stretches = [];
        foreach (var letter in text.EnumerateRunes())
        {
            // Marks and joiners are shaped with the letter they belong to.
            bool clings = Rune.GetUnicodeCategory(letter) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;
            var face = clings && stretches.Count > 0 ? stretches[^1].Face : FaceFor(letter.Value, bold);
            if (stretches.Count == 0 || stretches[^1].Face != face)
                stretches.Add((face, new StringBuilder()));
            stretches[^1].Letters.Append(letter.ToString());
        }

        return stretches;
    }

    private SKTypeface FaceFor(int letter, bool bold)
    {
        var faces = bold ? heavy : regular;
        if (faces.Find(face => face.GlyphCount > 0 && ToolsFor(face).Font.ContainsGlyph(letter)) is { } known)
            return known;
        if (SKFontManager.Default.MatchCharacter(null, bold ? SKFontStyle.Bold : SKFontStyle.Normal, null, letter) is { } found)
        {
            faces.Add(found);
            return found;
        }

        if (!reportedMissing)
            Log.Warning($"No installed font has the character U+{letter:X4}. On Debian, install fonts-noto-core and fonts-nanum.");
        reportedMissing = true;
        return faces[0];
    }

    private (SKFont Font, SKShaper Shaper) ToolsFor(SKTypeface face) =>
        tools.TryGetValue(face, out var made) ? made : tools[face] = (new SKFont(face, ShapingSize), new SKShaper(face));
}
