namespace Orvik;

/// <summary>A shape marked for whoever lays out a scene; the game shows nothing.</summary>
public abstract class OnGizmosDrawer : Component;
