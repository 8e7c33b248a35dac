namespace Torquin.Desktop.Graphics;

/// <summary>
/// What a variant of a shader is compiled with; each is defined there in capitals (<c>PER_PIXEL</c>). A software driver pays for both
/// sides of a branch, so the shaders have variants instead.
/// </summary>
[Flags]
internal enum Features
{
    None = 0,
    Instanced = 1 << 0,
    Textured = 1 << 1,
    Shadows = 1 << 2,
    PerPixel = 1 << 3,
    Glossy = 1 << 4,
    Unlit = 1 << 5,
    TwoSided = 1 << 6,
    Liquid = 1 << 7,
    Blended = 1 << 8,
    Additive = 1 << 9,
    Round = 1 << 10,
    Gather = 1 << 11,
    SmoothEdges = 1 << 12,
    PostProcess = 1 << 13,
    Billboard = 1 << 14,

    /// <summary>Alpha says how much is covered instead of how much blooms.</summary>
    Coverage = 1 << 15,

    /// <summary>A thin tube, widened to a pixel far off.</summary>
    Wire = 1 << 16,

    /// <summary>With <see cref="Shadows"/>: the map is read at four places around the pixel's own.</summary>
    SoftShadows = 1 << 17,

    /// <summary>Shows the light of the way that the eye's ray is turned by the surface.</summary>
    Mirror = 1 << 18,

    /// <summary>Drawn for each pixel: tiny facets in the surface flash where they turn the sun to the eye.</summary>
    Glints = 1 << 19,

    /// <summary>The image is as large as the target that it is drawn to, so that each pixel can read its own texel and the next.</summary>
    OneToOne = 1 << 20,
}
