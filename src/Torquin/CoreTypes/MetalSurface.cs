namespace Torquin.CoreTypes;

/// <summary>Makes projectiles ricochet off its object.</summary>
public sealed class MetalSurface : Component, IMetalSurface;
