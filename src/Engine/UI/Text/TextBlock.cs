using System.Globalization;
using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>Text broken into lines and words, each with its place: all that is left to do is to draw the words.</summary>
public sealed class TextBlock
{
    /// <summary>The height of a line, in font sizes, unless a face needs more.</summary>
    public const float LineHeight = 1.3f;

    /// <summary>How far below a line's top its baseline lies, in font sizes, unless a face needs more.</summary>
    public const float Ascent = 1.01f;

    // A box made exactly as wide as its text must hold it, whatever the rounding.
    private const float Slack = 0.01f;

    private readonly List<PlacedWord> words = [];
    private readonly List<PlacedWord> line = [];
    private readonly List<(int Start, int End, float Width)> lines = [];
    private readonly float maxWidth;
    private readonly float plainSize;
    private float lineWidth;
    private bool cutsWords;

    /// <param name="maxWidth">Where lines wrap; infinity for never.</param>
    /// <param name="alignment">0 sets the lines flush left, 0.5 centres them, 1 sets them flush right.</param>
    public TextBlock(string source, TextStyle style, float maxWidth = float.PositiveInfinity, float alignment = 0, bool rich = true)
    {
        this.maxWidth = maxWidth + Slack;
        plainSize = style.Size;
        source = source.Replace("\r", "").Replace('\t', ' ');
        var (text, styles) = rich ? RichText.Parse(source, style) : (source, [.. Enumerable.Repeat(style, source.Length)]);
        RightToLeft = TextDirection.IsRightToLeft(text);
        foreach (var paragraph in text.AsSpan().Split('\n'))
            AddParagraph(text[paragraph], CollectionsMarshal.AsSpan(styles)[paragraph]);

        // Wrapped text that is read from the right starts at the right.
        AlignLines(RightToLeft && alignment == 0 ? 1 : alignment);
    }

    public static IFontMetrics Metrics { get; set; } = new ApproximateFontMetrics();

    public ReadOnlySpan<PlacedWord> Words => CollectionsMarshal.AsSpan(words);

    public Vector2 Size { get; private set; }

    public int LineCount => lines.Count;

    public bool RightToLeft { get; }

    /// <summary>Whether the block lies within the given size without a word having been cut in two.</summary>
    public bool FitsIn(Vector2 room) => !cutsWords && Size.X <= room.X + Slack && Size.Y <= room.Y + Slack;

    private void AddParagraph(string text, ReadOnlySpan<TextStyle> styles)
    {
        int[] levels = TextDirection.Levels(text);
        for (int start = 0, end = 1; start < text.Length; start = end++)
        {
            bool gap = text[start] == ' ';
            while (end < text.Length && (text[end] == ' ') == gap && styles[end] == styles[start] && levels[end] == levels[start])
                end++;
            Add(Measure(text[start..end], styles[start], levels[start]));
        }

        EndLine(line.Count);
    }

    private static PlacedWord Measure(string text, TextStyle style, int level) =>
        new(text, style, level, Metrics.Width(text, style.Bold, level % 2 == 1) * style.Size) { Extent = Metrics.Extent(text, style.Bold, level % 2 == 1) };

    private void Add(PlacedWord word)
    {
        if (Overflows(word) && line.FindLastIndex(placed => placed.IsGap) is >= 0 and var gap)
        {
            line.RemoveAt(gap);
            EndLine(gap);
        }

        while (Overflows(word) && FittingLength(word) is var length && length < word.Text.Length)
        {
            cutsWords = true;
            line.Add(Measure(word.Text[..length], word.Style, word.Level));
            EndLine(line.Count);
            word = Measure(word.Text[length..], word.Style, word.Level);
        }

        line.Add(word);
        lineWidth += word.Width;
    }

    private bool Overflows(PlacedWord word) => !word.IsGap && lineWidth + word.Width > maxWidth;

    /// <summary>How much of a word fits on this line: whole letters with their marks, and at least one.</summary>
    private int FittingLength(PlacedWord word)
    {
        int length = StringInfo.GetNextTextElementLength(word.Text);
        while (length < word.Text.Length)
        {
            int longer = length + StringInfo.GetNextTextElementLength(word.Text, length);
            if (Overflows(Measure(word.Text[..longer], word.Style, word.Level)))
                break;
            length = longer;
        }

        return length;
    }

    /// <summary>Places the first words of those waiting as a line; the rest begin the next one.</summary>
    private void EndLine(int count)
    {
        var ended = CollectionsMarshal.AsSpan(line)[..count];
        TextDirection.Reorder(ended);
        float size = count == 0 ? plainSize : line.Take(count).Max(word => word.Style.Size);
        // A line of the usual faces is exactly its size's line high; a taller face adds what it needs above and below.
        var (above, below) = (size * Ascent, size * LineHeight - size * Ascent);
        foreach (var word in ended)
        {
            if (word.Extent.X > Ascent || word.Extent.Y > LineHeight - Ascent)
                (above, below) = (MathF.Max(above, word.Style.Size * word.Extent.X), MathF.Max(below, word.Style.Size * word.Extent.Y));
        }

        float x = 0;
        foreach (var word in ended)
        {
            words.Add(word with { Position = new Vector2(x, -Size.Y - above) });
            x += word.Width;
        }

        lines.Add((words.Count - count, words.Count, x));
        Size = new Vector2(MathF.Max(Size.X, x), Size.Y + above + below);
        line.RemoveRange(0, count);
        lineWidth = line.Sum(word => word.Width);
    }

    private void AlignLines(float alignment)
    {
        foreach (var (start, end, width) in lines)
        {
            for (int i = start; i < end; i++)
                words[i] = words[i] with { Position = words[i].Position + new Vector2((Size.X - width) * alignment, 0) };
        }
    }
}
