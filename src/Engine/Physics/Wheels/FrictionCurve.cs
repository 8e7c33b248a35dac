namespace Engine;

/// <summary>A tyre's grip by its slip: it rises to a peak, then eases to what is left in a full slide.</summary>
public record struct FrictionCurve(float ExtremumSlip, float ExtremumValue, float AsymptoteSlip, float AsymptoteValue, float Stiffness = 1f)
{
    /// <summary>The force for each newton of load.</summary>
    public readonly float Evaluate(float slip)
    {
        slip = MathF.Abs(slip);
        if (slip >= ExtremumSlip)
            return Stiffness * Maths.SmoothStep(ExtremumValue, AsymptoteValue, Maths.InverseLerp(ExtremumSlip, AsymptoteSlip, slip));

        float share = slip / ExtremumSlip;
        return Stiffness * ExtremumValue * share * (2f - share);
    }
}
