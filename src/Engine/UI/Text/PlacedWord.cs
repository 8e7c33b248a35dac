namespace Engine.UI;

/// <summary>A word or a gap of one style and direction. Its position is the left end of its baseline, from the block's top left.</summary>
public readonly record struct PlacedWord(string Text, TextStyle Style, int Level, float Width, Vector2 Position = default)
{
    /// <summary>How far its letters reach above and below the baseline, in font sizes.</summary>
    public Vector2 Extent { get; init; } = new(TextBlock.Ascent, TextBlock.LineHeight - TextBlock.Ascent);

    public bool RightToLeft => Level % 2 == 1;

    public bool IsGap => Text[0] == ' ';
}
