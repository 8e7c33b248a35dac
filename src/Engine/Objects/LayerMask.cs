/*
 * Stores layers as the bits of an int, so that sets combine with bitwise operators: Of(0, 3) gives
 * 1 + 8 = 9.
 */
namespace Engine;

/// <summary>A set of the 32 layers, one bit for each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    /// <summary>
    /// Compares with zero because layer 31 is the sign bit and makes the result negative.
    /// </summary>
    public bool Contains(int layer) => (Bits & 1 << layer) != 0;
}
