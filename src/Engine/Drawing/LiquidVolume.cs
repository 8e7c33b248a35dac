namespace Engine;

/// <summary>
/// A closed mesh partly filled with a liquid whose top stays level however it is tilted. The materials, if any, are the container's
/// and should be transparent.
/// </summary>
public sealed class LiquidVolume : MeshRenderer
{
    public Material Liquid { get; set; } = new() { Gloss = 0.6f };

    /// <summary>0 is empty and 1 full, by height.</summary>
    public float Level { get; set; } = 0.5f;

    /// <summary>Fills from the top down, as a poured stream does.</summary>
    public bool Hangs { get; set; }

    /// <summary>The world height at which the liquid ends.</summary>
    public float SurfaceHeight => Maths.Lerp(Bounds.Min.Y, Bounds.Max.Y, Hangs ? 1f - Level : Level);
}
