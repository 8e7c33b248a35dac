namespace Orvik;

/// <summary>Marks a round area for whoever lays out a scene; the game shows nothing.</summary>
public sealed class EditorAreaCircle : Component;
