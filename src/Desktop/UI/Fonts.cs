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

    // Urdu is written in Nastaliq where the face is installed, and in a plain Arabic face where it is not.
    private static readonly string[] Preferred =
    [
        "Noto Sans", "Segoe UI", "Helvetica Neue", "Noto Sans Devanagari", "Noto Nastaliq Urdu", "Noto Sans Arabic", "NanumBarunGothic",
        "DejaVu Sans",
    ];

    // A Nastaliq's letters are large for its size: drawn smaller, they match the other scripts beside them.
    private static readonly Dictionary<string, float> Scales = new() { ["Noto Nastaliq Urdu"] = 0.85f };

    // A face whose own line is this much taller than the usual one is given the room that it asks for.
    private const float TallLine = 1.25f * TextBlock.LineHeight;

    private readonly Dictionary<(string Text, bool Bold, bool RightToLeft), ShapedWord> words = [];
    private readonly Dictionary<SKTypeface, (SKFont Font, SKShaper Shaper)> tools = [];
    private readonly List<SKTypeface> regular = Load(SKFontStyle.Normal);
    private readonly List<SKTypeface> heavy = Load(SKFontStyle.Bold);
    private bool reportedMissing;

    public float Width(string text, bool bold, bool rightToLeft) => Shape(text, bold, rightToLeft).Width;

    public Vector2 Extent(string text, bool bold, bool rightToLeft) => Shape(text, bold, rightToLeft).Extent;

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
        var extent = new Vector2(TextBlock.Ascent, TextBlock.LineHeight - TextBlock.Ascent);
        float x = 0;
        foreach (var (face, letters) in stretches.Where(stretch => stretch.Face.GlyphCount > 0))
        {
            using var buffer = new HarfBuzzSharp.Buffer();
            buffer.AddUtf16(letters.ToString());
            buffer.Direction = rightToLeft ? HarfBuzzSharp.Direction.RightToLeft : HarfBuzzSharp.Direction.LeftToRight;
            buffer.GuessSegmentProperties();
            var (font, shaper) = ToolsFor(face);
            float scale = Scales.GetValueOrDefault(face.FamilyName, 1);
            var shaped = shaper.Shape(buffer, 0, 0, font);
            runs.Add(new GlyphRun(face, scale, [.. shaped.Codepoints.Select(glyph => (ushort)glyph)],
                [.. shaped.Points.Select(point => new Vector2(x + point.X * scale / ShapingSize, point.Y * scale / ShapingSize))]));
            x += shaped.Width * scale / ShapingSize;
            extent = Vector2.Max(extent, LineOf(font, scale, runs[^1]));
        }

        return new ShapedWord(runs, x, extent);
    }

    /// <summary>
    /// The room above and below the baseline that a face asks for, at size 1, when it is more than the usual line: as far up
    /// as the word's letters reach, and down as far as the face's own line, or its letters where they reach further.
    /// </summary>
    private static Vector2 LineOf(SKFont font, float scale, GlyphRun run)
    {
        var own = new Vector2(-font.Metrics.Ascent, font.Metrics.Descent) * scale / ShapingSize;
        if (own.X + own.Y <= TallLine)
            return Vector2.Zero;

        // Above, a word takes only the room that its own letters reach, so that the line's middle stays near that of what is written.
        own.X = 0;
        var bounds = new SKRect[run.Glyphs.Length];
        font.GetGlyphWidths(run.Glyphs, null, bounds);
        for (int i = 0; i < bounds.Length; i++)
        {
            var ink = new Vector2(-bounds[i].Top, bounds[i].Bottom) * scale / ShapingSize + new Vector2(-run.Positions[i].Y, run.Positions[i].Y);
            own = Vector2.Max(own, ink);
        }

        return own;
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
