/*
 * Assigns direction levels to a paragraph's characters and uses them to put a line's words in
 * drawing order. Levels sorts characters into kinds with Classify, then settles neutrals by the
 * text on both sides. TextBlock cuts words where the level changes, breaks lines in reading order,
 * and only then hands a finished line to Reorder.
 */
using System.Globalization;

namespace Engine.UI;

/// <summary>Works out which way each character of a paragraph runs: even levels left to right, odd levels right to left.</summary>
internal static class TextDirection
{
    private enum Kind
    {
        Neutral,
        Left,
        Right,
        Number,
    }

    /// <summary>Whether the first letter belongs to a right-to-left script.</summary>
    public static bool IsRightToLeft(ReadOnlySpan<char> text)
    {
        foreach (char letter in text)
        {
            if (char.IsLetter(letter))
                return KindOf(letter) == Kind.Right;
        }

        return false;
    }

    public static int[] Levels(ReadOnlySpan<char> text)
    {
        var kinds = Classify(text);
        var paragraph = IsRightToLeft(text) ? Kind.Right : Kind.Left;
        var levels = new int[text.Length];
        var before = paragraph;
        for (int i = 0; i < text.Length; i++)
        {
            var kind = kinds[i];
            if (kind is Kind.Left or Kind.Right)
                before = kind;
            else if (kind == Kind.Neutral)
                kind = DirectionAfter(kinds, i, before, paragraph) == before ? before : paragraph;
            // A number after right-to-left letters gets 2, so its digits still run left to right.
            // In a left-to-right paragraph, "ab", a Hebrew word and "12" get 0, 1 and 2, and the
            // space before "12" gets 1.
            bool embedded = paragraph == Kind.Right || (kind == Kind.Number && before == Kind.Right);
            levels[i] = kind == Kind.Right ? 1 : embedded ? 2 : 0;
        }

        return levels;
    }

    /// <summary>Turns a line's words from reading order into left-to-right order.</summary>
    public static void Reorder(Span<PlacedWord> line)
    {
        // Starts at 2, the highest level that Levels gives. Runs of level 2 turn first and turn
        // again within the wider run, which restores their own order: ab, Hebrew, 12 becomes ab,
        // 12, Hebrew.
        for (int level = 2; level > 0; level--)
        {
            for (int start = 0, end = 0; start < line.Length; start = ++end)
            {
                while (end < line.Length && line[end].Level >= level)
                    end++;
                line[start..end].Reverse();
            }
        }
    }

    private static Kind DirectionAfter(Kind[] kinds, int index, Kind before, Kind paragraph)
    {
        int next = kinds.AsSpan(index).IndexOfAnyExcept(Kind.Neutral);
        if (next < 0)
            return paragraph;
        // A number takes the side of the letters before it, so the space between a Hebrew word and
        // "12" stays with the word.
        return kinds[index + next] == Kind.Number ? before : kinds[index + next];
    }

    private static Kind[] Classify(ReadOnlySpan<char> text)
    {
        var kinds = new Kind[text.Length];
        for (int i = 0; i < text.Length; i++)
        {
            bool digitBefore = i > 0 && char.IsDigit(text[i - 1]);
            bool digitAfter = i + 1 < text.Length && char.IsDigit(text[i + 1]);
            // The point in "3.5" joins the number, while the one that ends "3." stays neutral.
            bool separator = text[i] is '.' or ',' or ':' or '/' && digitBefore && digitAfter;
            bool unit = text[i] is '%' or '$' or '°' && (digitBefore || digitAfter);
            if (i > 0 && ClingsToPrevious(text[i]))
                kinds[i] = kinds[i - 1];
            else if (separator || unit)
                kinds[i] = Kind.Number;
            else
                kinds[i] = KindOf(text[i]);
        }

        return kinds;
    }

    private static bool ClingsToPrevious(char letter) =>
        char.GetUnicodeCategory(letter) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.Format;

    /// <summary>
    /// Digits come first because the next arm would make them neutral as non-letters.
    /// </summary>
    private static Kind KindOf(char letter) => letter switch
    {
        _ when char.IsDigit(letter) => Kind.Number,
        _ when !char.IsLetter(letter) => Kind.Neutral,
        (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFEFC') => Kind.Right,
        _ => Kind.Left,
    };
}
