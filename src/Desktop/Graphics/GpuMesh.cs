using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Torquin.Desktop.Graphics;

/// <summary>Vertices and indices as the driver holds them.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const int InstancePlace = 4, InstanceTurn = 5;

    /// <summary>Vertices, and three times as many indices, copied ahead at a time: a fraction of a millisecond.</summary>
    private const int PieceVertices = 8192;

    private readonly uint vertices = Gl.Create(Gl.GenBuffers);
    private readonly uint indices = Gl.Create(Gl.GenBuffers);

    /// <summary>The window's context's layout; the strips' contexts make theirs as they first draw the mesh.</summary>
    private readonly uint layout;

    private readonly uint[] layouts = new uint[DrawingContext.Most];
    private int version = -1;
    private bool disposed;

    /// <summary>For each material slot of the mesh followed, the largest share of the sky that its vertices have; 1 if unknown.</summary>
    private float[] mostSky = [];

    public GpuMesh() => layout = MakeLayout();

    public int LastUsed { get; set; }

    /// <summary>The version of the mesh that it holds; it changes whenever it takes another.</summary>
    public int Version => version;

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
        Pack(mesh, normals, 0, packed.AsSpan(0, mesh.Positions.Length));
        Fill(packed.AsSpan(0, mesh.Positions.Length), mesh.Indices, Gl.StaticDraw);
        ArrayPool<Vertex>.Shared.Return(packed);
        // A posed figure is followed anew in each frame: its slots stay as they were.
        if (mostSky.Length == mesh.SlotCount)
            Array.Clear(mostSky);
        else
            mostSky = new float[mesh.SlotCount];
        FindMostSky(mesh, 0, mesh.Indices.Length, mostSky);
    }

    /// <summary>
    /// As <see cref="Follow"/>, unwelded, one piece at each step. A draw that asks for the mesh before the last piece takes it
    /// whole, and the pieces stop.
    /// </summary>
    public IEnumerable<bool> FollowInPieces(Mesh mesh)
    {
        if (version == mesh.Version)
            yield break;

        int wanted = mesh.Version, vertexCount = mesh.Positions.Length, indexCount = mesh.Indices.Length;
        int vertexBytes = Unsafe.SizeOf<Vertex>();
        Allocate(vertices, Gl.ArrayBuffer, vertexCount * vertexBytes);
        Allocate(indices, Gl.IndexBuffer, indexCount * sizeof(int));
        var most = new float[mesh.SlotCount];
        Vertex[] packed = ArrayPool<Vertex>.Shared.Rent(PieceVertices);
        try
        {
            for (int first = 0; first < vertexCount; first += PieceVertices)
            {
                int count = Math.Min(PieceVertices, vertexCount - first);
                Pack(mesh, null, first, packed.AsSpan(0, count));
                Write(vertices, Gl.ArrayBuffer, first * vertexBytes, new ReadOnlySpan<Vertex>(packed, 0, count));
                yield return true;
                if (Overtaken())
                    yield break;
            }

            for (int first = 0; first < indexCount; first += PieceVertices * 3)
            {
                int count = Math.Min(PieceVertices * 3, indexCount - first);
                Write(indices, Gl.IndexBuffer, first * sizeof(int), mesh.Indices.AsSpan(first, count));
                FindMostSky(mesh, first, count, most);
                yield return true;
                if (Overtaken())
                    yield break;
            }
        }
        finally
        {
            ArrayPool<Vertex>.Shared.Return(packed);
        }

        (version, mostSky) = (wanted, most);

        // Drawn whole in the meantime, edited or let go: what is left of the copy would be wasted or wrong.
        bool Overtaken() => disposed || version == mesh.Version || mesh.Version != wanted;
    }

    private static void Pack(Mesh mesh, Dictionary<Vector3, Vector3>? normals, int first, Span<Vertex> into)
    {
        for (int i = 0; i < into.Length; i++)
        {
            int vertex = first + i;
            Vector3 normal = normals?[mesh.Positions[vertex]] ?? mesh.NormalAt(vertex);
            into[i] = new Vertex(mesh.Positions[vertex], normal, mesh.ColorAt(vertex), mesh.OcclusionAt(vertex), mesh.UvAt(vertex));
        }
    }

    /// <summary>For each material slot of a mesh, the largest share of the sky that its vertices have.</summary>
    public static float[] MostSkyBySlot(Mesh mesh)
    {
        var most = new float[mesh.SlotCount];
        FindMostSky(mesh, 0, mesh.Indices.Length, most);
        return most;
    }

    /// <summary>Raises each slot's most sky by the vertices of a run of indices.</summary>
    private static void FindMostSky(Mesh mesh, int first, int count, float[] most)
    {
        for (int slot = 0; slot < most.Length; slot++)
        {
            Mesh.Section section = mesh.SectionOf(slot);
            int start = Math.Max(first, section.Start), end = Math.Min(first + count, section.Start + section.Count);
            for (int i = start; i < end; i++)
                most[slot] = MathF.Max(most[slot], mesh.OcclusionAt(mesh.Indices[i]).Y);
        }
    }

    // The layout is bound first, as it keeps which index buffer it reads.
    private void Allocate(uint buffer, int target, int bytes)
    {
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(target, buffer);
        Gl.BufferData(target, bytes, null, Gl.StaticDraw);
    }

    private void Write<T>(uint buffer, int target, int offset, ReadOnlySpan<T> data) where T : unmanaged
    {
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(target, buffer);
        fixed (T* start = data)
            Gl.WriteFresh(target, offset, data.Length * sizeof(T), start);
    }

    public void Fill(ReadOnlySpan<Vertex> newVertices, ReadOnlySpan<int> newIndices, int usage)
    {
        Gl.BindVertexArray(layout);
        Gl.Upload(Gl.ArrayBuffer, vertices, newVertices, usage);
        Gl.Upload(Gl.IndexBuffer, indices, newIndices, usage);
    }

    public void Draw(Mesh.Section section)
    {
        FrameBreakdown.Count(section.Count / 3);
        Gl.BindVertexArray(LayoutHere());
        Gl.DrawElements(Gl.Triangles, section.Count, Gl.UnsignedInt, section.Start * sizeof(int));
        SendingOn.Drawn(section.Count / 3);
    }

    /// <param name="copies">The run of <see cref="Instance"/>s in the buffer.</param>
    public void Draw(Mesh.Section section, uint instanceBuffer, Mesh.Section copies)
    {
        Gl.BindVertexArray(LayoutHere());
        Gl.BindBuffer(Gl.ArrayBuffer, instanceBuffer);
        for (int row = InstancePlace; row <= InstanceTurn; row++)
        {
            Gl.Attribute(row, 4, Gl.Float, sizeof(Instance), copies.Start * sizeof(Instance) + (row - InstancePlace) * sizeof(Vector4));
            Gl.VertexAttribDivisor(row, 1);
        }

        FrameBreakdown.Count(section.Count / 3 * copies.Count);
        Gl.DrawElementsInstanced(Gl.Triangles, section.Count, Gl.UnsignedInt, section.Start * sizeof(int), copies.Count);
        SendingOn.Drawn(section.Count / 3 * copies.Count);
    }

    public void Dispose()
    {
        disposed = true;
        Gl.Delete(Gl.DeleteVertexArrays, layout);
        for (int context = 1; context < layouts.Length; context++)
        {
            if (layouts[context] != 0)
                DrawingContext.Of(context).LetGo(layouts[context]);
        }

        Gl.Delete(Gl.DeleteBuffers, vertices);
        Gl.Delete(Gl.DeleteBuffers, indices);
    }

    /// <summary>The calling thread's context's layout of this mesh.</summary>
    private uint LayoutHere()
    {
        int context = DrawingContext.Current.Index;
        if (context == 0)
            return layout;

        ref uint made = ref layouts[context];
        if (made == 0)
            made = MakeLayout();
        return made;
    }

    private uint MakeLayout()
    {
        uint made = Gl.Create(Gl.GenVertexArrays);
        Gl.BindVertexArray(made);
        Gl.BindBuffer(Gl.ArrayBuffer, vertices);
        Gl.Attribute(0, 4, Gl.Float, sizeof(Vertex), 0);
        Gl.Attribute(1, 4, Gl.Float, sizeof(Vertex), 16);
        Gl.Attribute(2, 4, Gl.UnsignedByte, sizeof(Vertex), 32);
        Gl.Attribute(3, 2, Gl.Float, sizeof(Vertex), 36);
        Gl.BindBuffer(Gl.IndexBuffer, indices);
        return made;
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
