using System.Globalization;

/// <summary>Figures on labels that are refreshed every frame.</summary>
public static class Vexo_Readouts
{
    /// <summary>Makes a new text only when the whole number has changed.</summary>
    public static void ShowNumber(this Label label, float value, ref int? shown)
    {
        int whole = (int)MathF.Round(value);
        if (shown != whole)
            (label.Text, shown) = (whole.ToString(CultureInfo.InvariantCulture), whole);
    }
}
