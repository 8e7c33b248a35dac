/*
 * Holds a low and a high number with arithmetic on both ends, and parses such a range from text.
 * The operators return new ranges, while SetZero, Add and AddValue change the variable they are
 * called on, so on a copy of this struct they leave the source as it was.
 */
using System.Globalization;

namespace Torquin.CoreData;

/// <summary>A range of numbers.</summary>
public struct MinMaxValue(float min, float max)
{
    public float min = min;
    public float max = max;

    public static MinMaxValue Zero => default;

    public static MinMaxValue operator +(MinMaxValue a, MinMaxValue b) => new(a.min + b.min, a.max + b.max);

    public static MinMaxValue operator *(MinMaxValue range, float factor) => new(range.min * factor, range.max * factor);

    /// <summary>Reads "3-7" or "5" in whole numbers. Empty text is zero; other text is logged and gives 0 to 1.</summary>
    public static MinMaxValue ParseMinMax(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return Zero;

        string[] parts = text.Split('-');
        // Text without a dash gives one part, which serves as both ends: "5" becomes 5 to 5. A
        // leading minus counts as a dash, so "-5" splits into an empty part and "5", fails and
        // gives 0 to 1.
        if (parts.Length > 2)
            Clog.Log($"failed to parse {text} into 'min-max' ");
        else if (TryParse(parts[0], out int min) && TryParse(parts[^1], out int max))
            return new MinMaxValue(min, max);

        return new MinMaxValue(0f, 1f);
    }

    public readonly bool NonZero() => min != 0f || max != 0f;

    public void SetZero() => this = Zero;

    public void Add(MinMaxValue other) => this += other;

    public void AddValue(float value) => Add(new MinMaxValue(value, value));

    public readonly float GetRandom() => Rng.Range(min, max);

    public readonly float Average() => (min + max) / 2f;

    public readonly string AsString() => $"min={min}, max={max}";

    private static bool TryParse(string part, out int value)
    {
        bool parsed = int.TryParse(part, CultureInfo.InvariantCulture, out value);
        if (!parsed)
            Clog.Log($"Failed to parse {part} into value");
        return parsed;
    }
}
