/*
 * Parse walks the source once, and each character either starts a tag that Apply accepts or is
 * copied with the current style, so Text and Styles match index for index. Apply keeps the list of
 * open tags, and Restyle both checks a tag and applies it.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Engine.UI;

/// <summary>Reads the tags for bold, size and colour. Anything else between angle brackets is ordinary text.</summary>
public static partial class RichText
{
    private const float LargestSize = 1000;

    private static readonly Dictionary<string, string> NamedColours = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = "#FFF",
        ["black"] = "#000",
        ["grey"] = "#888",
        ["red"] = "#F00",
        ["green"] = "#0F0",
        ["blue"] = "#00F",
        ["yellow"] = "#FF0",
        ["orange"] = "#F80",
    };

    /// <summary>The text without its tags, and the style of each of its characters.</summary>
    public static (string Text, List<TextStyle> Styles) Parse(string source, TextStyle plain)
    {
        var text = new StringBuilder(source.Length);
        var styles = new List<TextStyle>(source.Length);
        // A list rather than a stack, because tags may close out of order: after <b><size=20></b>
        // the size is still open.
        var open = new List<(string Name, string Value)>();
        var style = plain;
        for (int i = 0; i < source.Length; i++)
        {
            if (source[i] == '<' && Tag().Match(source, i) is { Success: true } tag && Apply(tag, open, plain))
            {
                // Rebuilt from plain on each tag, so closing one needs no saved style. With a
                // plain size of 20, two nested <size=50%> give 10, then 5; closing one gives 10
                // again.
                style = open.Aggregate(plain, (outer, inner) => Restyle(outer, inner.Name, inner.Value) ?? outer);
                // The loop's own i++ makes up the last character of the tag.
                i += tag.Length - 1;
                continue;
            }

            text.Append(source[i]);
            styles.Add(style);
        }

        return (text.ToString(), styles);
    }

    private static bool Apply(Match tag, List<(string Name, string Value)> open, TextStyle plain)
    {
        string name = tag.Groups["name"].Value.ToLowerInvariant();
        string value = tag.Groups["value"].Value.Trim('"');
        if (tag.Groups["closing"].Success)
        {
            // Closes the latest open tag of that name. A closing tag with nothing to close is
            // still swallowed, not shown.
            int last = open.FindLastIndex(entry => entry.Name == name);
            if (last >= 0)
                open.RemoveAt(last);
            return true;
        }

        // Only a test of the value: when it can't be read, Parse copies the tag out as ordinary
        // text.
        if (Restyle(plain, name, value) is null)
            return false;
        open.Add((name, value));
        return true;
    }

    private static TextStyle? Restyle(TextStyle style, string name, string value) => name switch
    {
        "b" => style with { Bold = true },
        "size" when ParseSize(value, style.Size) is { } size => style with { Size = Math.Clamp(size, 0, LargestSize) },
        "color" when ParseColour(value) is { } colour => style with { Color = colour },
        _ => null,
    };

    /// <summary>
    /// With a current size of 20, "150%" gives 30, "+4" gives 24 and "30" gives 30. An empty value
    /// fails to parse, so value[0] is never reached without a character.
    /// </summary>
    private static float? ParseSize(string value, float current)
    {
        if (!float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out float number) || !float.IsFinite(number))
            return null;
        if (value.EndsWith('%'))
            return current * number / 100;
        return value[0] is '+' or '-' ? current + number : number;
    }

    private static Color? ParseColour(string value)
    {
        string digits = NamedColours.GetValueOrDefault(value, value).TrimStart('#');
        // Short forms double each digit and six digits gain full alpha: F80 becomes FF8800, then
        // FF8800FF.
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        if (digits.Length == 6)
            digits += "FF";
        if (digits.Length != 8 || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint rgba))
            return null;
        // Red is the top byte; each cast to byte drops the channels above the one wanted.
        return new Color((rgba >> 24) / 255f, (byte)(rgba >> 16) / 255f, (byte)(rgba >> 8) / 255f, (byte)rgba / 255f);
    }

    /// <summary>
    /// \G pins the match to the index Parse passes in, so a later tag isn't found early.
    /// </summary>
    [GeneratedRegex(@"\G<(?<closing>/)?(?<name>b|size|color)(=(?<value>[^<>]+))?>", RegexOptions.IgnoreCase)]
    private static partial Regex Tag();
}
