/*
 * Picks the largest unit the amount reaches, testing from billions down, and prints the amount in
 * that unit. The decimal mark follows the current culture, so SetDecimalOperatorToDot must run
 * first where a dot is required.
 */
using System.Globalization;

namespace Orvik;

/// <summary>Writes amounts of money short: "999", "1.5K", "2M", "1.0B".</summary>
public static class MoneyConverter
{
    private const float Thousand = 1e3f;
    private const float Million = 1e6f;
    private const float Billion = 1e9f;

    public static void SetDecimalOperatorToDot()
    {
        // The clone is needed because the current culture may be read-only, and changing its
        // number format would then throw.
        var culture = (CultureInfo)CultureInfo.CurrentCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = ".";
        CultureInfo.CurrentCulture = culture;
    }

    public static string ConvertToString(float amount) => amount switch
    {
        >= Billion => $"{amount / Billion:N1}B",
        >= Million => InUnits(amount, Million, 'M'),
        >= Thousand => InUnits(amount, Thousand, 'K'),
        _ => $"{(int)MathF.Round(amount)}",
    };

    /// <summary>
    /// 1500 % 1000 leaves 500, which gives "1.5K"; 2000 leaves 0, which gives "2K".
    /// </summary>
    private static string InUnits(float amount, float unit, char letter) =>
        amount % unit == 0f ? $"{(int)(amount / unit)}{letter}" : $"{amount / unit:N1}{letter}";
}
