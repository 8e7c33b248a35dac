namespace Orvik;

/// <summary>Marks a line.</summary>
public sealed class OnGizmosLineDrawer : OnGizmosDrawer;
