namespace Engine;

/// <summary>Converts levels in decibels to factors.</summary>
public static class Decibels
{
    /// <summary>At and below this level nothing is heard at all.</summary>
    public const float Silence = -80f;

    public static float ToGain(float decibels) => decibels <= Silence ? 0f : MathF.Pow(10f, decibels / 20f);
}
