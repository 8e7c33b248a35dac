using SkiaSharp;

namespace Torquin.Desktop.UI;

/// <summary>A word as glyphs, left to right, at font size 1, with the room that its line needs above and below the baseline.</summary>
internal sealed record ShapedWord(List<GlyphRun> Runs, float Width, Vector2 Extent);

/// <summary>Glyphs of one font drawn at a share of the size, and where each stands from the start of the baseline, y down.</summary>
internal sealed record GlyphRun(SKTypeface Face, float Scale, ushort[] Glyphs, Vector2[] Positions);
