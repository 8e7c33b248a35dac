using Torquin.Desktop.Graphics;

namespace Play.Tests.Drawing;

/// <summary>Opaque draws go from near to far in bands of distance with alike shaders together, narrow ones where pixels take lamps; blended ones after, far to near.</summary>
public sealed class DrawOrderTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly DrawList list = new(new Gpu(), new Lamps());

    public void Dispose() => host.Dispose();

    public static TheoryData<int, int[]> Orders => new()
    {
        { 0, [0, 11, 2, 10, 1, 6, 4, 8, 7, 9, 5, 3] }, // lamps at the vertices: a band's draws shader by shader
        { 2, [0, 11, 10, 1, 6, 2, 4, 8, 7, 9, 5, 3] }, // lamps at the pixels: near to far but for draws about as near, and far off as at Low
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void OpaqueDrawsGoNearToFarInBandsWithAlikeShadersTogetherAndBlendedOnesLast(int quality, int[] expected)
    {
        Quality.Level = quality;
        Draw[] added =
        [
            At(0, 2f),
            At(1, 2.3f, Features.TwoSided),
            At(2, 2.6f),
            At(3, 1f, Features.Blended),
            At(4, 20f),
            At(5, 8f, Features.Blended),
            At(6, 2.4f, Features.TwoSided),
            At(7, 40f, Features.TwoSided),
            At(8, 41f),
            At(9, 42f, Features.TwoSided),
            At(10, 2.02f, Features.TwoSided),
            At(11, 2.04f),
        ];
        foreach (Draw draw in added)
            list.Add(draw);

        list.Order();

        int[] drawn = [.. Enumerable.Range(0, list.Count).Select(place => list[place].Section.Start / 100)];
        Assert.Equal(expected, drawn);
    }

    /// <summary>A draw of its own triangles, which joins no other.</summary>
    private static Draw At(int number, float distance, Features features = Features.None) => new()
    {
        Section = new Mesh.Section(number * 100, 6),
        Object = new ObjectUniforms { ToWorld = Matrix4x4.Identity, Tint = Vector4.One },
        Features = features,
        Distance = distance,
    };
}
