using Engine.Modelling;

namespace Engine.Tests.Landscape;

public class TerrainTests
{
    private static readonly TerrainData Land = new(new Vector2(20, 12), 2, (x, z) => 3 * Noise.Cell((int)x, (int)z) + x);

    [Fact]
    public void TheSampledHeightIsThatOfTheDrawnTrianglesAndOfTheEdgeBeyondThem()
    {
        Mesh mesh = Tile(new Rect(0, 0, 20, 12), step: 1);
        var surface = mesh.Indices.Chunk(3).Select(corners => corners.Select(i => mesh.Positions[i]).ToArray())
            .Where(t => Vector3.Cross(t[1] - t[0], t[2] - t[0]).Y > 0).Select(t => (t[0] + t[1] + t[2]) / 3).ToList();

        Assert.Equal(10 * 6 * 2, surface.Count);
        Assert.All(surface, centre => Assert.Equal(centre.Y, Land.HeightAt(centre.X, centre.Z), 1e-4f));
        Assert.Equal(Land.Heights[0, 10], Land.HeightAt(500, -500), 1e-4f);
    }

    [Fact]
    public void ACoarseTileReachesItsEdgesThoughItsStepDoesNotDivideThem()
    {
        Bounds bounds = Tile(new Rect(4, 2, 14, 100), step: 4).Bounds;

        Assert.Equal((new Vector2(4, 2), new Vector2(18, 12)), (bounds.Min.XZ, bounds.Max.XZ));
    }

    [Fact]
    public void WeightsAreStoredByZThenXAndSumToOne()
    {
        var land = new TerrainData(new Vector2(8, 4), 4, (_, _) => 0).PaintWeights(1, 2, (x, _, weights) =>
            (weights[0], weights[1]) = (1, x > 6 ? 3 : 0));

        Assert.Equal((8, 4), (land.WeightMapWidth, land.WeightMapHeight));
        Assert.Equal([0.25f, 0.75f, 1f], [land.Weights[0, 7, 0], land.WeightAt(99, 99, 1), land.WeightAt(-1, 2, 0)]);
    }

    /// <summary>
    /// Where a tile meets one of another step their edges part, by as much as the coarse one strays from the land: looked at
    /// level, the walls that hang from the two edges must close the gap between them everywhere along it, face the way they
    /// are seen from, and never stand above their own tile's edge.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(1, 4)]
    [InlineData(2, 8)]
    public void WallsBelowTheEdgesCloseTheCrackBetweenTilesOfDifferentSteps(int fine, int coarse)
    {
        var land = new TerrainData(new Vector2(64), 2, (x, z) => 6 * Noise.Cell((int)x, (int)z) + z / 4);
        Mesh west = land.Tile(new Rect(0, 0, 32, 64), fine, ModelBuilder.Plain, (_, _) => Color.White).Mesh;
        Mesh east = land.Tile(new Rect(32, 0, 32, 64), coarse, ModelBuilder.Plain, (_, _) => Color.White).Mesh;

        for (float z = 0.25f; z < 64; z += 0.5f)
        {
            (float Low, float High)[] westWall = [.. Across(west, 32, z, outward: 1)];
            (float Low, float High)[] eastWall = [.. Across(east, 32, z, outward: -1)];
            float westTop = Top(west, 32, z), eastTop = Top(east, 32, z);
            Assert.All(westWall, part => Assert.True(part.High <= westTop + 1e-3f, $"a wall stands above its edge at {z}"));
            Assert.All(eastWall, part => Assert.True(part.High <= eastTop + 1e-3f, $"a wall stands above its edge at {z}"));

            // From the top of the gap downward, the walls must reach the lower edge with no hole.
            float reached = MathF.Max(westTop, eastTop), bottom = MathF.Min(westTop, eastTop);
            foreach (var (low, high) in westWall.Concat(eastWall).OrderByDescending(part => part.High))
                reached = high >= reached - 1e-3f ? MathF.Min(reached, low) : reached;
            Assert.True(reached <= bottom + 1e-3f, $"a crack from {bottom} to {reached} at z {z} between steps {fine} and {coarse}");
        }
    }

    /// <summary>The survey says how far a coarse tile's very triangles stray from the finest land, and which heights it spans.</summary>
    [Fact]
    public void TheSurveyMeasuresWhatACoarseTileDraws()
    {
        var land = new TerrainData(new Vector2(64), 1, (x, z) => x <= 32 ? 5 : 5 + 3 * Noise.Cell((int)x, (int)z));
        TerrainSurvey survey = TerrainSurvey.Of(land, cells: 16);

        foreach (var (step, column, row) in new[] { (1, 3, 0), (2, 0, 1), (2, 1, 0), (4, 0, 0) })
        {
            float side = 16 * step;
            Mesh tile = land.Tile(new Rect(column * side, row * side, side, side), step, ModelBuilder.Plain, (_, _) => Color.White).Mesh;
            float strays = 0f, lowest = float.MaxValue, highest = float.MinValue;
            for (float z = row * side; z <= (row + 1) * side; z++)
            {
                for (float x = column * side; x <= (column + 1) * side; x++)
                {
                    float height = land.HeightAt(x, z);
                    strays = MathF.Max(strays, MathF.Abs(SurfaceAt(tile, x, z) - height));
                    (lowest, highest) = (MathF.Min(lowest, height), MathF.Max(highest, height));
                }
            }

            var (error, low, high) = survey.At(step, column, row);
            Assert.Equal(strays, error, 1e-3f);
            Assert.Equal((lowest, highest), (low, high));
        }

        Assert.Equal(0f, survey.At(2, 0, 1).Error);
        Assert.True(survey.At(4, 0, 0).Error > 0.5f);
    }

    /// <summary>The height of the upward triangle of a mesh over a point.</summary>
    private static float SurfaceAt(Mesh mesh, float x, float z)
    {
        foreach (int[] corners in mesh.Indices.Chunk(3))
        {
            Vector3 a = mesh.Positions[corners[0]], b = mesh.Positions[corners[1]], c = mesh.Positions[corners[2]];
            float area = Vector3.Cross(b - a, c - a).Y;
            if (area <= 1e-6f)
                continue;

            var point = new Vector3(x, 0, z);
            float u = Vector3.Cross(c - b, point - b).Y / area, v = Vector3.Cross(a - c, point - c).Y / area;
            if (u >= -1e-5f && v >= -1e-5f && u + v <= 1 + 1e-5f)
                return u * a.Y + v * b.Y + (1 - u - v) * c.Y;
        }
        throw new InvalidOperationException($"nothing drawn over {x}, {z}");
    }

    /// <summary>The height of a tile's edge at x, seen from level at z.</summary>
    private static float Top(Mesh mesh, float x, float z) => SurfaceAt(mesh, x - 1e-4f * MathF.Sign(x - mesh.Bounds.Center.X), z);

    /// <summary>What the walls of a tile at x cover of the vertical line at z, for those that face the given way along x.</summary>
    private static IEnumerable<(float Low, float High)> Across(Mesh mesh, float x, float z, int outward)
    {
        foreach (int[] corners in mesh.Indices.Chunk(3))
        {
            Vector3[] t = [.. corners.Select(i => mesh.Positions[i])];
            if (t.Any(p => MathF.Abs(p.X - x) > 1e-4f))
                continue;

            Vector3 normal = Vector3.Cross(t[1] - t[0], t[2] - t[0]);
            if (MathF.Abs(normal.X) < 1e-6f)
                continue;
            Assert.True(MathF.Sign(normal.X) == outward, "a wall faces into its tile");

            List<float> heights = [];
            for (int i = 0; i < 3; i++)
            {
                Vector3 from = t[i], to = t[(i + 1) % 3];
                if ((from.Z - z) * (to.Z - z) <= 0f && from.Z != to.Z)
                    heights.Add(float.Lerp(from.Y, to.Y, (z - from.Z) / (to.Z - from.Z)));
            }
            if (heights.Count > 0)
                yield return (heights.Min(), heights.Max());
        }
    }

    private static Mesh Tile(Rect area, int step) => Land.Tile(area, step, ModelBuilder.Plain, (_, _) => Color.White).Mesh;
}
