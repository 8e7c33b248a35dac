namespace Engine;

/// <summary>A way over a <see cref="NavGrid"/> as straight legs, from the start to the reachable point nearest the goal.</summary>
public sealed class NavPath
{
    public List<Vector3> Corners { get; } = [];
}
