namespace Engine.UI;

/// <summary>Knows how wide text is. The window supplies real fonts; without one, <see cref="ApproximateFontMetrics"/> serves.</summary>
public interface IFontMetrics
{
    /// <summary>The advance of a run of text of one direction, at font size 1.</summary>
    float Width(string text, bool bold, bool rightToLeft);

    /// <summary>
    /// How far a line must reach above and below its baseline to hold the text, at font size 1: the usual room, or more for
    /// a face whose letters stand taller, such as a Nastaliq.
    /// </summary>
    Vector2 Extent(string text, bool bold, bool rightToLeft) => new(TextBlock.Ascent, TextBlock.LineHeight - TextBlock.Ascent);
}
