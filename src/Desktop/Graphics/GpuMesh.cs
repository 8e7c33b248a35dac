using System.Buffers;
using System.Runtime.InteropServices;

namespace Torquin.Desktop.Graphics;

/// <summary>Vertices and indices as the driver holds them.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const int InstancePlace = 4, InstanceTurn = 5;

    private readonly uint layout = Gl.Create(Gl.GenVertexArrays);
    private readonly uint vertices = Gl.Create(Gl.GenBuffers);
    private readonly uint indices = Gl.Create(Gl.GenBuffers);
    private int version = -1;

    /// <summary>For each material slot of the mesh followed, the largest share of the sky that its vertices have; 1 if unknown.</summary>
    private float[] mostSky = [];

    public GpuMesh()
    {
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.ArrayBuffer, vertices);
        Gl.Attribute(0, 4, Gl.Float, sizeof(Vertex), 0);
        Gl.Attribute(1, 4, Gl.Float, sizeof(Vertex), 16);
        Gl.Attribute(2, 4, Gl.UnsignedByte, sizeof(Vertex), 32);
        Gl.Attribute(3, 2, Gl.Float, sizeof(Vertex), 36);
    }

    public int LastUsed { get; set; }

    public float MostSkyOf(int slot) => slot < mostSky.Length ? mostSky[slot] : 1f;

    /// <summary>Takes the mesh's present state, unless it has it already.</summary>
    /// <param name="welded">Gives all vertices at one place one normal, so that the mesh can be grown without tearing.</param>
    public void Follow(Mesh mesh, bool welded = false)
    {
        if (version == mesh.Version)
            return;

        version = mesh.Version;
        Dictionary<Vector3, Vector3>? normals = welded ? WeldedNormals(mesh) : null;
        Vertex[] packed = ArrayPool<Vertex>.Shared.Rent(mesh.Positions.Length);
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            Vector3 normal = normals?[mesh.Positions[i]] ?? mesh.NormalAt(i);
            packed[i] = new Vertex(mesh.Positions[i], normal, mesh.ColorAt(i), mesh.OcclusionAt(i), mesh.UvAt(i));
        }

        Fill(packed.AsSpan(0, mesh.Positions.Length), mesh.Indices, Gl.StaticDraw);
        ArrayPool<Vertex>.Shared.Return(packed);
        mostSky = MostSky(mesh);
    }

    private static float[] MostSky(Mesh mesh)
    {
        var most = new float[mesh.SlotCount];
        for (int slot = 0; slot < most.Length; slot++)
        {
            Mesh.Section section = mesh.SectionOf(slot);
            foreach (int vertex in mesh.Indices.AsSpan(section.Start, section.Count))
                most[slot] = MathF.Max(most[slot], mesh.OcclusionAt(vertex).Y);
        }

        return most;
    }

    public void Fill(ReadOnlySpan<Vertex> newVertices, ReadOnlySpan<int> newIndices, int usage)
    {
        Gl.BindVertexArray(layout);
        Gl.Upload(Gl.ArrayBuffer, vertices, newVertices, usage);
        Gl.Upload(Gl.IndexBuffer, indices, newIndices, usage);
    }

    public void Draw(Mesh.Section section)
    {
        Gl.BindVertexArray(layout);
        Gl.DrawElements(Gl.Triangles, section.Count, Gl.UnsignedInt, section.Start * sizeof(int));
    }

    /// <param name="copies">The run of <see cref="Instance"/>s in the buffer.</param>
    public void Draw(Mesh.Section section, uint instanceBuffer, Mesh.Section copies)
    {
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.ArrayBuffer, instanceBuffer);
        for (int row = InstancePlace; row <= InstanceTurn; row++)
        {
            Gl.Attribute(row, 4, Gl.Float, sizeof(Instance), copies.Start * sizeof(Instance) + (row - InstancePlace) * sizeof(Vector4));
            Gl.VertexAttribDivisor(row, 1);
        }

        Gl.DrawElementsInstanced(Gl.Triangles, section.Count, Gl.UnsignedInt, section.Start * sizeof(int), copies.Count);
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, layout);
        Gl.Delete(Gl.DeleteBuffers, vertices);
        Gl.Delete(Gl.DeleteBuffers, indices);
    }

    private static Dictionary<Vector3, Vector3> WeldedNormals(Mesh mesh)
    {
        Dictionary<Vector3, Vector3> sums = [];
        for (int i = 0; i < mesh.Positions.Length; i++)
            CollectionsMarshal.GetValueRefOrAddDefault(sums, mesh.Positions[i], out _) += mesh.NormalAt(i);
        return sums;
    }

    /// <summary>As vertex.glsl reads it: the baked occlusion rides in the spare lanes of the place and the normal.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public readonly struct Vertex(Vector3 position, Vector3 normal, Color32 color, Vector2 occlusion, Vector2 uv)
    {
        public readonly Vector4 PositionAndOcclusion = new(position, occlusion.X);
        public readonly Vector4 NormalAndSky = new(normal, occlusion.Y);
        public readonly Color32 Color = color;
        public readonly Vector2 Uv = uv;
    }

    public readonly record struct Instance(Vector3 Position, float Scale, float CosYaw, float SinYaw, float HeightScale, float Shade);
}
