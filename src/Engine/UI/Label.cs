namespace Engine.UI;

/// <summary>Text in a rectangle. It wraps, and shrinks as far as <see cref="MinFontSize"/> rather than overflow.</summary>
public class Label : Graphic, IContentSize
{
    private const float ShrinkStep = 0.94f;

    private (Request Request, TextBlock? Block) shown;
    private (Request Request, TextBlock? Block) unwrapped;
    private (Request Request, TextBlock? Block) wrapped;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    public float FontSize { get; set; } = 18;

    /// <summary>Above zero, the size down to which the text shrinks to fit its rectangle.</summary>
    public float MinFontSize { get; set; }

    public bool Bold { get; set; }

    public Align Align { get; set; } = Align.Centre;

    /// <summary>The alignment as drawn: where the screen reads from the right, a side is the other one.</summary>
    public Align ShownAlign => RectTransform.ReadsFromRight ? Align.Mirrored() : Align;

    public bool Wraps { get; set; } = true;

    /// <summary>Whether tags for bold, size and colour are obeyed. Off for what the player types.</summary>
    public bool Rich { get; set; } = true;

    /// <summary>A soft dark halo, for text that stands on the world instead of a panel.</summary>
    public bool Shadow { get; set; }

    /// <summary>The width of the text at full size, unwrapped.</summary>
    public float PreferredWidth => Cached(ref unwrapped, Vector2.PositiveInfinity).Size.X;

    /// <summary>The height of one line of the text at full size, in whole units: taller where its face stands taller.</summary>
    public float OneLineHeight
    {
        get
        {
            var block = Cached(ref unwrapped, Vector2.PositiveInfinity);
            return MathF.Ceiling(block.Size.Y / Math.Max(block.LineCount, 1));
        }
    }

    /// <summary>The height of the text at full size, wrapped to the rectangle's width.</summary>
    public float PreferredHeight => Cached(ref wrapped, RectTransform.Size with { Y = float.PositiveInfinity }).Size.Y;

    /// <summary>The text as it is drawn.</summary>
    public TextBlock Block => Cached(ref shown, RectTransform.Size);

    /// <summary>The top left corner of <see cref="Block"/>, in the rectangle's space.</summary>
    public Vector2 BlockOrigin
    {
        get
        {
            var rect = RectTransform.Rect;
            var size = Block.Size;
            return rect.Min + (rect.Size - size) * ShownAlign.Fraction() + new Vector2(0, size.Y);
        }
    }

    private TextBlock Cached(ref (Request Request, TextBlock? Block) cache, Vector2 room)
    {
        var request = new Request(Text, FontSize, MinFontSize, Bold, ShownAlign, Wraps, Rich, room);
        if (cache.Block is null || cache.Request != request)
            cache = (request, Fit(room));
        return cache.Block;
    }

    private TextBlock Fit(Vector2 room)
    {
        for (float size = FontSize; ; size = MathF.Max(size * ShrinkStep, MinFontSize))
        {
            var block = new TextBlock(Text, new TextStyle(size, Bold), Wraps ? room.X : float.PositiveInfinity, ShownAlign.Fraction().X, Rich);
            if (MinFontSize <= 0 || size <= MinFontSize || block.FitsIn(room))
                return block;
        }
    }

    private readonly record struct Request(
        string Text, float Size, float MinSize, bool Bold, Align Align, bool Wraps, bool Rich, Vector2 Room);
}
