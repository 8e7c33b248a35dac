namespace Engine;

/// <summary>Draws a mesh at its transform. Clones share the mesh: whoever dents one gives it a <see cref="Mesh.Copy"/> first.</summary>
public class MeshRenderer : Renderer
{
    private (Mesh? Mesh, int MeshVersion, int TransformVersion) measured;
    private Bounds bounds, extent;

    public Mesh? Mesh { get; set; }

    /// <summary>For one cell of a model shown in cells: the whole model's box, in the mesh's space.</summary>
    public Bounds? Whole { get; set; }

    /// <summary>The mesh as it is drawn in this frame.</summary>
    public virtual Mesh? PosedMesh => Mesh;

    public override Bounds Bounds
    {
        get
        {
            Measure();
            return bounds;
        }
    }

    public override Bounds Extent
    {
        get
        {
            Measure();
            return extent;
        }
    }

    private void Measure()
    {
        if (PosedMesh is not { } mesh)
        {
            bounds = extent = new Bounds(Transform.Position, Vector3.Zero);
            measured = default;
            return;
        }

        int transformVersion = Transform.Version;
        if (ReferenceEquals(measured.Mesh, mesh) && measured.MeshVersion == mesh.Version && measured.TransformVersion == transformVersion)
            return;

        measured = (mesh, mesh.Version, transformVersion);
        bounds = mesh.Bounds.Transformed(Transform.Matrix);
        extent = Whole is { } whole ? whole.Transformed(Transform.Matrix) : bounds;
    }
}
