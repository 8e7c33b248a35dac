/*
 * Compares the spruce's forms by triangle count and bounds for variants 0 to 3, so that a cheaper
 * form can replace a nearer one without a visible change of outline.
 */
using Engine;
using Torquin.Content.Models.Nature;

namespace Play.Tests.Scenery;

public sealed class SpruceFormsTests
{
    /// <summary>Each form a spruce takes further off costs fewer triangles than the nearer one, and stands as high and as wide.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void FartherFormsAreCheaperWithTheSameOutline(int variant)
    {
        Scatter.Level[] levels = Trees.SpruceLevels(variant);
        // The loop below compares neighbours, which only means "farther against nearer" if the
        // levels are already sorted by distance.
        Assert.Equal(levels.OrderBy(level => level.Distance), levels);
        for (int i = 1; i < levels.Length; i++)
            Assert.True(levels[i].Mesh.TriangleCount < levels[i - 1].Mesh.TriangleCount, $"form {i} is no cheaper than form {i - 1}");

        Bounds middle = Trees.MiddleSpruce(variant).Mesh.Bounds, distant = Trees.DistantSpruce(variant).Mesh.Bounds;
        // Height may differ by 3%, while width may shrink by 15% or grow by 10%.
        Assert.True(distant.Size.Y > middle.Size.Y * 0.97f && distant.Size.Y < middle.Size.Y * 1.03f, $"{distant.Size} against {middle.Size}");
        Assert.True(distant.Size.X > middle.Size.X * 0.85f && distant.Size.X < middle.Size.X * 1.1f, $"{distant.Size} against {middle.Size}");
        Assert.True(Trees.DistantSpruce(variant).Mesh.TriangleCount < Trees.MiddleSpruce(variant).Mesh.TriangleCount * 0.7f);
    }
}
