using SkiaSharp;

namespace Torquin.Desktop.UI;

/// <summary>A word as glyphs, left to right, at font size 1.</summary>
internal sealed record ShapedWord(List<GlyphRun> Runs, float Width);

/// <summary>Glyphs of one font, and where each stands from the start of the baseline, y down.</summary>
internal sealed record GlyphRun(SKTypeface Face, ushort[] Glyphs, Vector2[] Positions);
