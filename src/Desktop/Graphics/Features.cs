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
    SoftShadows = 1 << 3,
    PerPixel = 1 << 4,
    Glossy = 1 << 5,
    Unlit = 1 << 6,
    TwoSided = 1 << 7,
    Liquid = 1 << 8,
    Blended = 1 << 9,
    Additive = 1 << 10,
    Round = 1 << 11,
    Clouds = 1 << 12,
    Gather = 1 << 13,
    SmoothEdges = 1 << 14,
    PostProcess = 1 << 15,
    Billboard = 1 << 16,

    /// <summary>Alpha says how much is covered instead of how much blooms.</summary>
    Coverage = 1 << 17,
}
