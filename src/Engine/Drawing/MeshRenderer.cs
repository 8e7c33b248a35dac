namespace Engine;

/// <summary>Draws a mesh at its transform. Clones share the mesh: whoever dents one gives it a <see cref="Mesh.Copy"/> first.</summary>
public class MeshRenderer : Renderer
{
    private (Mesh? Mesh, int MeshVersion, int TransformVersion) measured;
    private Bounds bounds;

    public Mesh? Mesh { get; set; }

    /// <summary>The mesh as it is drawn in this frame.</summary>
    public virtual Mesh? PosedMesh => Mesh;

    public override Bounds Bounds
    {
        get
        {
            if (PosedMesh is not { } mesh)
                return new Bounds(Transform.Position, Vector3.Zero);

            var state = (mesh, mesh.Version, Transform.Version);
            if (measured != state)
                (measured, bounds) = (state, mesh.Bounds.Transformed(Transform.Matrix));
            return bounds;
        }
    }
}
