/*
 * Draws small models with ModelBuilder and checks the geometry, materials, boxes, marks and
 * occlusion that come out. The Solids table pairs a drawing with its volume worked out by hand;
 * SolidNames hands only the keys to the theory, which looks the drawing up again. Triangles,
 * Normal and Volume measure the finished mesh from its indices, independently of how the builder
 * made it.
 */
using CsCheck;
using Engine.Modelling;

namespace Engine.Tests.Modelling;

public class ModelBuilderTests
{
    /// <summary>
    /// An L of area 3, concave at (1, 1), so filling it as a convex fan from any corner could go
    /// wrong.
    /// </summary>
    private static readonly Xy[] Ell = [(0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)];
    private static readonly Xy[] Square = Outline.Rectangle(1, 1);

    /// <summary>
    /// Volumes follow from the dimensions: the pipe is π(2² - 1²) × 1 = 3π, and the bevelled frame
    /// is 3 × 3 - 1 = 8 less 0.16 for its bevels, 16 of edge length at each end times 0.1² / 2.
    /// Round solids use 48 sides, as a 48-sided disc falls only about 0.3% short of its circle,
    /// within the 1% the theory allows.
    /// </summary>
    private static readonly Dictionary<string, (Action<ModelBuilder> Draw, double Volume)> Solids = new()
    {
        ["box"] = (m => m.Box((1, 2, 3), (1, 2, 3), turn: (10, 20, 30)), 6),
        ["bevelled box"] = (m => m.Box(default, (1, 1, 1), 0.1f), 0.945),
        ["tessellated box"] = (m => m.Tessellate(0.3f).Box(default, (1, 2, 3)), 6),
        ["upright beam"] = (m => m.Beam((0, 3, 0), default, 1, 2), 6),
        ["cylinder"] = (m => m.Cylinder(default, (1, 2, 2), 1, 48), Math.PI * 3),
        ["cone"] = (m => m.Cone(default, Xyz.Up, 1, sides: 48), Math.PI / 3),
        ["pipe"] = (m => m.Pipe(default, Xyz.Right, 2, 1, 48), Math.PI * 3),
        ["ellipsoid"] = (m => m.Ellipsoid(default, (1, 2, 3), 48), Math.PI * 8),
        ["torus"] = (m => m.Torus(default, Xyz.Up, 2, 0.5f, 48, 48), Math.PI * Math.PI),
        ["lathe drawn downwards"] = (m => m.Lathe(default, Xyz.Up, [(0, 1), (1, 1), (1, 0), (0, 0)], 48), Math.PI),
        ["concave extrusion"] = (m => m.Extrude(Ell, Axis.X, 2, 0), 6),
        ["clockwise extrusion"] = (m => m.Extrude(Ell.Scaled(-1, 1), Axis.Y, 0, 1), 3),
        ["bevelled frame"] = (m => m.Extrude(Square.Scaled(3, 3), Axis.Z, 0, 1, 0.1f, [Square]), 7.84),
        ["concave loft"] = (m => m.Loft([Ell.On(Axis.Z, 1), Ell.Moved((1, 1)).On(Axis.Z, 0)]), 3),
        ["plate"] = (m => m.Plate([[(0, 0, 0), (1, 0, 0), (2, 0, 0)], [(0, 0, 1), (1, 0, 1), (2, 0, 1)]], 0.1f), 0.2),
        ["mitred sweep"] = (m => m.Sweep(Square, [(0, 0, 0), (0, 0, 3), (3, 0, 3), (3, 3, 3)]), 9),
        ["looped sweep"] = (m => m.Sweep(Square, [(0, 0, 0), (0, 0, 3), (3, 0, 3), (3, 0, 0), (0, 0, 0)]), 12),
        ["helix"] = (m => m.Helix(default, Xyz.Up, 1, 0.1f, 2, 48, 48), 0.396),
        ["mirrored model"] = (m => m.Mirror(() => m.Add(Model.Make(part => part.Box((2, 0, 0), (1, 1, 1))))), 2),
        ["mirrored ring"] = (m => m.Mirror(() => m.Ring(3, Axis.X, _ => m.Box((2, 3, 0), (1, 1, 1)))), 6),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory, MemberData(nameof(SolidNames))]
    public void SolidsAreClosedFaceOutwardsAndHaveTheirTrueVolume(string name)
    {
        Mesh mesh = Model.Make(Solids[name].Draw).Mesh;

        Assert.Equal(1, Volume(mesh) / Solids[name].Volume, 0.01);
        // Corners are compared by position, not index, as faces may hold separate vertices at the
        // same place; rounding to a grid of 1/997 absorbs float error.
        var edges = Triangles(mesh).SelectMany(t => new[] { (t.A, t.B), (t.B, t.C), (t.C, t.A) })
            .Select(edge => (Vector3.Round(edge.Item1 * 997), Vector3.Round(edge.Item2 * 997))).ToHashSet();
        // On a closed surface with consistent winding, an edge walked from a to b by one triangle
        // is walked from b to a by its neighbour.
        Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
        Assert.All(Triangles(mesh).Zip(mesh.Indices.Chunk(3)), pair =>
            Assert.True(Vector3.Dot(Normal(pair.First), mesh.Normals[pair.Second[0]]) > 0));
    }

    [Fact]
    public void OutlinesWithAnyPatternOfHolesAreFilledOnceOver() =>
        Gen.Select(Gen.Bool.Array[16], Gen.Int[3, 9], Gen.Int[5, 14]).Sample((drilled, sides, teeth) =>
        {
            Xy[] plate = Outline.Gear(5, teeth, 1);
            // Hole i sits on a 4 by 4 grid, so 6 lands at (0.5, -0.5). Centres are 1 apart and
            // radii 0.4, so holes never touch and their areas simply add up.
            Xy[][] holes = [.. Enumerable.Range(0, 16).Where(i =>
                drilled[i]).Select(i => Outline.Circle(0.4f, sides, (i % 4 - 1.5, i / 4 - 1.5)))];
            Mesh mesh = Model.Make(m => m.Extrude(plate, Axis.Z, 0, 1, holes: holes)).Mesh;

            // The extrusion spans z 0 to 1, so a sum of 0 picks the triangles of one cap; filling
            // a hole or covering a spot twice would raise their area.
            float covered = Triangles(mesh).Where(t => t.A.Z + t.B.Z + t.C.Z == 0).Sum(t => Normal(t).Length() / 2);
            Assert.Equal(plate.Area() - holes.Sum(hole => hole.Area()), covered, 0.01f);
        });

    [Fact]
    public void AScopeForgetsItsPenAndCarriesBoxesAndMarksWithIt()
    {
        var metal = new Material();
        Model model = Model.Make(m =>
        {
            // The scope moves by 10 along x, turns z onto x and doubles sizes: the box centre at z
            // 1 lands at x 12, the mark at z 2 at x 14.
            using (m.At((10, 0, 0), 90, 2))
                m.Paint(Color.Red, metal).Solid().Box((0, 0, 1), (1, 2, 3)).Mark("tip", (0, 0, 2));
            m.Box(default, (1, 1, 1));
        });

        Assert.Equal([metal, ModelBuilder.Plain], model.Materials);
        Assert.Equal([Color.Red, Color.White], model.Mesh.Sections.Select(run => (Color)model.Mesh.Colors[model.Mesh.Indices[run.Start]]));
        // Single also shows that Solid ended with the scope, since the second box adds none.
        SolidBox box = Assert.Single(model.Boxes);
        Assert.All(
            [box.Centre - new Vector3(12, 0, 0), box.Size - new Vector3(2, 4, 6), box.Rotation * Vector3.Forward - Vector3.Right,
             model.Marks["tip"] - new Vector3(14, 0, 0)],
            error => Assert.True(error.Length() < 1e-4f));
    }

    [Fact]
    public void TheBakeDarkensCornersAndKeepsTheSkyOutOfARoom()
    {
        Mesh floor = Model.Make(m =>
        {
            // Occlusion is held per vertex, so the floor is tessellated to have vertices at the
            // points sampled below.
            m.Bake().Tessellate(0.5f).Face((-8, 0, -2), (-8, 0, 2), (8, 0, 2), (8, 0, -2));
            // The unseen lid and walls shade the floor without joining the mesh, which is why its
            // height stays 0.
            m.Unseen().Box((0, 2.5, 0), (4.4, 0.2, 4.4)).Ring(4, Axis.Y, _ => m.Box((0, 1.2, 2.1), (4.4, 2.6, 0.2)));
        }).Mesh;
        // The point must lie on a vertex; otherwise FindIndex gives -1 and the lookup throws.
        Vector2 At(float x, float z) => floor.Occlusion[Array.FindIndex(floor.Positions, p => Vector3.Distance(p, new(x, 0, z)) < 0.01f)];

        Assert.Equal(0, floor.Bounds.Size.Y);
        Assert.Equal(new Vector2(1, 0), At(0, 0));
        Assert.Equal(Vector2.One, At(7, 0));
        // This point lies at the foot of a wall, whose inner face is at z 2, and 0.5 from the
        // corner.
        Assert.InRange(At(1.5f, 2).X, 0.3f, 0.75f);
    }

    [Fact]
    public void AModelIsMadeOnceForEachVariantAndAForgottenVariantIsRefused()
    {
        static Model Cube(float size) => Model.Once(size, static (m, size) => m.Box(default, (size, size, size)));
        // The lambda captures size without passing it as a key, which Once must refuse with an
        // exception.
        static Model Careless(float size) => Model.Once(m => m.Box(default, (size, size, size)));

        Assert.Same(Cube(1), Cube(1));
        Assert.Equal(2, Cube(2).Bounds.Size.X);
        Assert.Throws<ArgumentException>(() => Careless(1));
    }

    private static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles(Mesh mesh) =>
        mesh.Indices.Chunk(3).Select(i => (mesh.Positions[i[0]], mesh.Positions[i[1]], mesh.Positions[i[2]]));

    /// <summary>
    /// Not normalised: its length is twice the triangle's area, which the callers divide out.
    /// </summary>
    private static Vector3 Normal((Vector3 A, Vector3 B, Vector3 C) t) => Vector3.Cross(t.B - t.A, t.C - t.A);

    /// <summary>
    /// Sums signed tetrahedra from the origin to each triangle, which gives the volume only for a
    /// closed mesh and is positive when the faces point outwards.
    /// </summary>
    private static double Volume(Mesh mesh) => Triangles(mesh).Sum(t => Vector3.Dot(t.A, Normal(t)) / 6);
}
