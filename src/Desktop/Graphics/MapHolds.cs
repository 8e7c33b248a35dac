using System.Runtime.InteropServices;

namespace Torquin.Desktop.Graphics;

/// <summary>
/// What a depth map holds: from where it was drawn, how large, and of what, each mesh as it then stood. Drawn again of the same, it
/// would come out as it is.
/// </summary>
internal sealed class MapHolds
{
    private readonly List<Cast> casts = [];
    private readonly List<GpuMesh.Instance> instances = [];
    private (Matrix4x4 ToClip, int Size)? drawnFor;

    /// <summary>Whether the map holds what these would draw; if not, it is taken to hold them from now, as they are about to be drawn.</summary>
    /// <param name="drawn">In the order they are drawn.</param>
    /// <param name="copies">The instances that the draws' copies are runs of.</param>
    public bool Already(in Matrix4x4 toClip, int size, ReadOnlySpan<Cast> drawn, ReadOnlySpan<GpuMesh.Instance> copies)
    {
        if (drawnFor == (toClip, size) && drawn.SequenceEqual(CollectionsMarshal.AsSpan(casts))
            && copies.SequenceEqual(CollectionsMarshal.AsSpan(instances)))
            return true;

        drawnFor = (toClip, size);
        casts.Clear();
        casts.AddRange(drawn);
        instances.Clear();
        instances.AddRange(copies);
        return false;
    }

    /// <summary>Takes the map to hold nothing known, as when it is drawn only in part.</summary>
    public void Forget() => drawnFor = null;

    /// <summary>Of a draw, all that the depth of its triangles follows from: a mesh changes its version whenever it changes.</summary>
    public readonly record struct Cast(GpuMesh Mesh, int Version, Mesh.Section Section, Mesh.Section Copies, Features Features, Matrix4x4 ToWorld)
    {
        public static Cast Of(in Draw draw) =>
            new(draw.Mesh, draw.Mesh.Version, draw.Section, draw.Copies, draw.Features, draw.Object.ToWorld);
    }
}
