namespace Orvik;

/// <summary>Marks a point for whoever lays out a scene; the game shows nothing.</summary>
public sealed class EditorPoint : Component;
