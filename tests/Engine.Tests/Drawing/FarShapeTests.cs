using Engine.Modelling;

namespace Engine.Tests.Drawing;

public sealed class FarShapeTests : IDisposable
{
    private readonly HeadlessHost host = new();

    /// <summary>Two boxes of a metre in fine squares, in two finishes, and a ball: flat faces, two sections and a smooth surface.</summary>
    private static readonly Model Fine = Model.Make(m => m.Tessellate(0.05f)
        .Paint(Color.Red, new Material { Name = "Red" }).Box(default, (1, 1, 1))
        .Paint(Color.Blue, new Material { Name = "Blue" }).Box((2, 0, 0), (1, 1, 1))
        .Smooth().Sphere((4, 0, 0), 0.5f, 24));

    public FarShapeTests() => FarShapes.MadeAtOnce = true;

    public void Dispose()
    {
        FarShapes.MadeAtOnce = false;
        host.Dispose();
    }

    [Fact]
    public void GatheringSparesTrianglesButKeepsFacesFlatSectionsApartAndEachBoxClosed()
    {
        Mesh fine = Fine.Mesh, far = fine.Gathered(0.2f);

        Assert.InRange(far.TriangleCount, 1, fine.TriangleCount / 4);
        Assert.Equal(fine.SlotCount, far.SlotCount);
        for (int slot = 0; slot < far.SlotCount; slot++)
            Assert.NotEqual(0, far.SectionOf(slot).Count);
        Assert.InRange(Vector3.Distance(fine.Bounds.Min, far.Bounds.Min), 0f, 0.2f);
        Assert.InRange(Vector3.Distance(fine.Bounds.Max, far.Bounds.Max), 0f, 0.2f);

        // The boxes' faces face along an axis still; the ball's vertices face out from its middle.
        for (int v = 0; v < far.Positions.Length; v++)
        {
            Vector3 normal = far.Normals[v], at = far.Positions[v];
            if (at.X < 3f)
                Assert.Equal(1f, MathF.Max(MathF.Abs(normal.X), MathF.Max(MathF.Abs(normal.Y), MathF.Abs(normal.Z))), 0.001f);
            else
                Assert.True(Vector3.Dot(normal, (at - new Vector3(4, 0, 0)).Normalized) > 0.8f, $"{normal} at {at}");
        }

        // Each edge between two places is crossed both ways, by the triangles on either side of it: nothing opens.
        var edges = new Dictionary<(Vector3, Vector3), int>();
        for (int slot = 0; slot < 2; slot++)
        {
            (int start, int count) = far.SectionOf(slot);
            for (int i = start; i < start + count; i += 3)
            {
                for (int corner = 0; corner < 3; corner++)
                {
                    Vector3 from = far.Positions[far.Indices[i + corner]], to = far.Positions[far.Indices[i + (corner + 1) % 3]];
                    edges[(from, to)] = edges.GetValueOrDefault((from, to)) + 1;
                }
            }
        }

        Assert.All(edges, edge => Assert.Equal(edge.Value, edges.GetValueOrDefault((edge.Key.Item2, edge.Key.Item1))));
    }

    [Theory]
    [InlineData(0.01f, false)] // a pixel finer than the finest grid
    [InlineData(0.1f, true)]
    [InlineData(5f, true)]      // far beyond the coarsest grid, which does
    public void AMeshIsDrawnCoarserOnlyWhereAPixelCoversAGridsSquare(float pixel, bool coarser)
    {
        Mesh mesh = Model.Make(m => m.Tessellate(0.02f).Box(default, (1, 1, 1))).Mesh;
        Mesh drawn = FarShapes.For(mesh, pixel);

        Assert.Equal(coarser, drawn != mesh);
        Assert.True(drawn.TriangleCount <= mesh.TriangleCount);
    }

    [Fact]
    public void ASmallMeshOrOneEditedSinceIsDrawnAsItIs()
    {
        Mesh small = Model.Make(m => m.Box(default, (1, 1, 1))).Mesh;
        Assert.Same(small, FarShapes.For(small, 0.5f));

        Mesh edited = Model.Make(m => m.Tessellate(0.05f).Box(default, (1, 1, 1))).Mesh;
        Assert.NotSame(edited, FarShapes.For(edited, 0.5f));
        edited.MarkChanged();
        Assert.Same(edited, FarShapes.For(edited, 0.5f));
    }
}
