/*
 * Checks cutting a mesh into cells along the ground: no triangle is lost, doubled or changed, and
 * each piece can also be drawn as a range of one shared whole. Triangles turns a mesh into
 * comparable text, so meshes with different vertex and index orders can be matched. DrawnOf builds
 * the mesh that a piece's ranges in the whole would draw. The model Floor is static and shared by
 * the tests, so they must not edit it.
 */
using Engine.Modelling;

namespace Engine.Tests.Drawing;

public sealed class MeshCutTests : IDisposable
{
    private readonly HeadlessHost host = new();

    /// <summary>A baked floor of 10 by 4 metres in fine cells, with a solid block on it in a second finish: two sections.</summary>
    private static readonly Model Floor = Model.Make(m => m.Bake().Tessellate(0.7f)
        .Paint(Color.Red, new Material { Name = "Floor" }).Box((0, 0.1, 0), (10, 0.2, 4))
        .Paint(Color.Blue, new Material { Name = "Block" }).Solid().Box((3.2, 0.7, 0.5), (1.6, 1, 1)));

    public void Dispose() => host.Dispose();

    [Fact]
    public void EachTriangleLandsInExactlyOnePieceWithItsSectionAndAllItsVerticesCarry()
    {
        Mesh whole = Floor.Mesh;
        Mesh[] pieces = whole.Cut(3f);

        // Ten metres make three cells of 3.33, four metres one.
        Assert.Equal(3, pieces.Length);
        // Cutting regroups the triangles, so both lists are sorted before comparing. A triangle
        // missing or present twice still shows.
        Assert.Equal(Triangles(whole).Order(), pieces.SelectMany(Triangles).Order());
        foreach (Mesh piece in pieces)
        {
            // The block spans x from 2.4 to 4, inside the last cell, yet the other pieces keep a
            // section for it so that slots still match materials.
            Assert.Equal(whole.SlotCount, piece.Sections.Length);
            // No piece carries a vertex that its triangles do not use.
            Assert.Equal(piece.Positions.Length, piece.Indices.Distinct().Count());
            float[] middles = [.. Enumerable.Range(0, piece.TriangleCount)
                .Select(t => (piece.Positions[piece.Indices[t * 3]].X + piece.Positions[piece.Indices[t * 3 + 1]].X + piece.Positions[piece.Indices[t * 3 + 2]].X) / 3f)];
            // Triangles are kept uncut and may reach over a cell's edge, so their middles are
            // measured instead of their corners.
            Assert.True(middles.Max() - middles.Min() <= 10f / 3f, $"a piece spans {middles.Min()} to {middles.Max()}");
        }

        Mesh small = Model.Make(m => m.Box(default, (2, 1, 2))).Mesh;
        // A mesh that fits in one cell comes back as the same object, not a copy.
        Assert.Same(small, Assert.Single(small.Cut(3f)));
    }

    [Fact]
    public void EachPieceIsDrawnWithinTheWholeAsItsOwnTrianglesNextToTheNextPiece()
    {
        Mesh[] pieces = Floor.Mesh.Cut(3f);
        // Single after Distinct proves that the pieces share one whole.
        Mesh whole = Assert.Single(pieces.Select(piece => piece.Within!.Whole).Distinct());

        Assert.Equal(Triangles(Floor.Mesh).Order(), Triangles(whole).Order());
        for (int slot = 0; slot < whole.SlotCount; slot++)
        {
            // In each slot the first piece starts where the section starts, each ends where the
            // next begins, and the last ends with the section. The ranges thus fill it without gap
            // or overlap.
            Assert.Equal(whole.SectionOf(slot).Start, pieces[0].Within!.Sections[slot].Start);
            for (int p = 0; p < pieces.Length; p++)
            {
                Mesh.Section own = pieces[p].Within!.Sections[slot], all = whole.SectionOf(slot);
                int end = p + 1 < pieces.Length ? pieces[p + 1].Within!.Sections[slot].Start : all.Start + all.Count;
                Assert.Equal(end, own.Start + own.Count);
            }
        }

        // Not sorted here: a piece and its range must hold the same triangles in the same order.
        Assert.All(pieces, piece => Assert.Equal(Triangles(piece), Triangles(DrawnOf(piece))));

        // Cut for its shape alone, a piece keeps its positions and baked light, and is drawn within the whole with all the rest.
        Mesh[] shapes = Floor.Mesh.Cut(3f, shapeOnly: true);
        Assert.Equal(pieces.Select(Triangles), shapes.Select(shape => Triangles(DrawnOf(shape))));
        Assert.All(shapes, shape =>
        {
            // Baked light stays at one value per vertex, while normals and colours are dropped.
            Assert.Equal(shape.Positions.Length, shape.Occlusion.Length);
            Assert.Empty(shape.Normals);
            Assert.Empty(shape.Colors);
        });

        // Dented or copied, a piece is drawn as itself.
        pieces[0].MarkChanged();
        Assert.Null(pieces[0].Within);
        Assert.Null(pieces[1].Copy().Within);
        // A mesh too small to be cut has no whole to be drawn within.
        Assert.Null(Model.Make(m => m.Box(default, (2, 1, 2))).Mesh.Cut(3f)[0].Within);
    }

    [Fact]
    public void AModelShownInCellsStillCollidesAndIsLitAsTheWhole()
    {
        SceneObject plain = Floor.Place(), cut = Floor.Place(cells: 3f);
        // Moved and turned, so that bounds left in the model's own space would not pass.
        cut.Transform.Position = new Vector3(5f, 1f, -2f);
        cut.Transform.Rotation = Quaternion.Euler(0, 30, 0);

        MeshRenderer[] cells = [.. cut.GetAll<MeshRenderer>()];
        Assert.Equal(plain.GetAll<Collider>().Count, cut.GetAll<Collider>().Count);
        Assert.Equal(Floor.Cut(3f), cells.Select(cell => cell.Mesh!));
        Bounds whole = Floor.Bounds.Transformed(cut.Transform.Matrix);
        Assert.All(cells, cell =>
        {
            Assert.Equal(Floor.Materials, cell.Materials);
            // Extent is the box of the whole model in the world, the same for each cell, while
            // Bounds is the cell's own.
            Assert.Equal(whole, cell.Extent);
            // Turned by 30 degrees, 10 by 4 metres span about 10.7 along x, and a cell of 3.33 by
            // 4 about 4.9, well under three quarters.
            Assert.True(cell.Bounds.Size.X < whole.Size.X * 0.75f);
        });
        Assert.Equal(plain.Require<MeshRenderer>().Bounds, plain.Require<MeshRenderer>().Extent);
    }

    /// <summary>What is drawn of the whole for a piece, as a mesh of the piece's sections.</summary>
    private static Mesh DrawnOf(Mesh piece) => piece.Within!.Whole.OverTheSameVertices(piece.Within.Whole.Indices, piece.Within.Sections);

    /// <summary>Each triangle as its slot and, corner by corner, all that the corner carries, starting from its least corner.</summary>
    private static IEnumerable<string> Triangles(Mesh mesh) =>
        Enumerable.Range(0, mesh.SlotCount).SelectMany(slot =>
        {
            (int start, int count) = mesh.SectionOf(slot);
            return Enumerable.Range(0, count / 3).Select(t =>
            {
                string[] corners = [.. Enumerable.Range(0, 3).Select(c => Corner(mesh, mesh.Indices[start + t * 3 + c]))];
                // Starting from the least corner makes B C A and A B C the same text, while the
                // going round is kept: B A C becomes A C B, so a flipped face is still told apart.
                int first = Array.IndexOf(corners, corners.Min());
                return $"{slot}: {corners[first]} | {corners[(first + 1) % 3]} | {corners[(first + 2) % 3]}";
            });
        });

    /// <summary>
    /// All that a vertex carries is in the text, so a piece that lost a colour or its baked light
    /// would not match.
    /// </summary>
    private static string Corner(Mesh mesh, int vertex) =>
        $"{mesh.Positions[vertex]} {mesh.NormalAt(vertex)} {mesh.UvAt(vertex)} {mesh.ColorAt(vertex)} {mesh.OcclusionAt(vertex)}";
}
