namespace Orvik;

/// <summary>Marks a cube for whoever lays out a scene; the game shows nothing.</summary>
public sealed class EditorPointCube : Component;
