using System.Globalization;

namespace Engine.UI;

/// <summary>Typical letter widths, for laying screens out where there are no fonts.</summary>
public sealed class ApproximateFontMetrics : IFontMetrics
{
    private const char FirstWideLetter = '\u2E80';
    private const float BoldWidening = 1.06f;

    public float Width(string text, bool bold, bool rightToLeft) => text.Sum(Width) * (bold ? BoldWidening : 1);

    private static float Width(char letter) => letter switch
    {
        ' ' => 0.26f,
        >= FirstWideLetter => 0.95f,
        _ when char.GetUnicodeCategory(letter) == UnicodeCategory.NonSpacingMark => 0,
        _ => 0.55f,
    };
}
