namespace Torquin.CoreTypes;

/// <summary>Marks an object off which a projectile ricochets.</summary>
public interface IMetalSurface;
