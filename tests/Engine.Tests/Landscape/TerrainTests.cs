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

    private static Mesh Tile(Rect area, int step) => Land.Tile(area, step, ModelBuilder.Plain, (_, _) => Color.White).Mesh;
}
