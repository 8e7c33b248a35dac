namespace Engine.UI;

/// <summary>Knows how wide text is. The window supplies real fonts; without one, <see cref="ApproximateFontMetrics"/> serves.</summary>
public interface IFontMetrics
{
    /// <summary>The advance of a run of text of one direction, at font size 1.</summary>
    float Width(string text, bool bold, bool rightToLeft);
}
