namespace Orvik;

/// <summary>Marks an object that is laid out on whole grid cells. It does nothing itself.</summary>
public sealed class IntegerGridPlacer : Component;
