namespace Orvik;

/// <summary>Marks a sphere.</summary>
public sealed class OnGizmosSphereDrawer : OnGizmosDrawer;
