using Torquin.Desktop.Graphics;

namespace Play.Tests.Drawing;

/// <summary>Neighbouring cells of a model in view go as one draw, and nothing else does.</summary>
public sealed class JoinedDrawsTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly DrawList list = new(new Gpu(), new Lamps());

    public void Dispose() => host.Dispose();

    public static TheoryData<string, int, int> Neighbours => new()
    {
        { "alike", 0, 1 },
        { "alike", 2, 1 },
        { "moved", 0, 2 },
        { "tinted", 0, 2 },
        { "other texture", 0, 2 },
        { "blended", 0, 2 },
        { "instanced", 0, 2 },
        { "a cell between out of view", 0, 2 },
        { "one outside the eye's room", 0, 2 }, // kept to the openings, it would cut the other off
        { "one near, one beyond the pixels' lamps", 2, 2 },
        { "one near, one beyond the pixels' lamps", 0, 1 }, // all lamps are the vertices' anyway
        { "in one strip", 0, 1 },
        { "in two strips", 0, 2 }, // each strip leaves out the other's
        { "in two strips, the first narrowed", 0, 2 },
    };

    [Theory]
    [MemberData(nameof(Neighbours))]
    public void OnlyAnAlikeDrawThatGoesOnWhereAnotherEndsJoinsIt(string change, int quality, int draws)
    {
        Quality.Level = quality;
        Draw first = Cell(0), next = Cell(1);
        switch (change)
        {
            case "moved":
                next.Object.ToWorld = Matrix4x4.CreateTranslation(0f, 0f, 0.01f);
                break;
            case "tinted":
                next.Object.Tint = new Vector4(1f, 0.9f, 0.9f, 1f);
                break;
            case "other texture":
                next.Texture = new Texture(2, 2);
                break;
            case "blended":
                (first.Features, next.Features) = (Features.Blended, Features.Blended);
                break;
            case "instanced":
                (first.Features, next.Features) = (Features.Instanced, Features.Instanced);
                break;
            case "a cell between out of view":
                next = Cell(2);
                break;
            case "one near, one beyond the pixels' lamps":
                next.Distance = 40f;
                break;
            case "one outside the eye's room":
                next.Beyond = true;
                break;
            case "in one strip" or "in two strips" or "in two strips, the first narrowed":
                list.StripEdges = change == "in two strips, the first narrowed" ? [-0.65f, 0f, 0.5f] : [-0.5f, 0f, 0.5f];
                first.Across = new Vector2(-0.9f, -0.6f);
                next.Across = change switch
                {
                    "in one strip" => new Vector2(-0.7f, -0.55f),
                    "in two strips" => new Vector2(-0.45f, -0.2f),
                    _ => new Vector2(-0.6f, -0.55f), // in one strip of equal width, but beyond the first's narrowed edge
                };
                break;
        }

        list.Add(first);
        list.Add(next);

        Assert.Equal(draws, list.Count);
        Assert.Equal(first.Section.Count / 3 + next.Section.Count / 3, list.Triangles);
        if (draws == 1)
        {
            Assert.Equal(new Mesh.Section(0, 12), list[0].Section);
            Assert.Equal(change == "in one strip" ? new Vector2(-0.9f, -0.55f) : null, list[0].Across);
        }
    }

    [Theory]
    [InlineData(0, 10f, 1)] // every lamp is worked out at the vertices, and lights nothing beyond its reach
    [InlineData(2, 10f, 2)] // the pixels take the first lamps of a set: a set joined would hand a place to another
    [InlineData(2, 40f, 1)] // too far for the pixels to take any
    public void CellsLitByOtherLampsJoinOnlyWhereTheVerticesWorkOutAll(int quality, float distance, int draws)
    {
        Quality.Level = quality;
        Draw first = Cell(0, distance), next = Cell(1, distance);
        (first.Lamps, next.Lamps) = (default(LampSet).With(0).With(1), default(LampSet).With(1).With(2));

        list.Add(first);
        list.Add(next);

        Assert.Equal(draws, list.Count);
        if (draws == 1)
            Assert.Equal([0, 1, 2], Enumerable.Range(0, list[0].Lamps.Count).Select(place => list[0].Lamps[place]));
    }

    [Fact]
    public void CellsJoinNoFurtherThanEightLamps()
    {
        Quality.Level = 0;
        Draw first = Cell(0), next = Cell(1);
        for (int lamp = 0; lamp < LampSet.Most; lamp++)
            first.Lamps = first.Lamps.With(lamp);
        next.Lamps = default(LampSet).With(LampSet.Most);

        list.Add(first);
        list.Add(next);

        Assert.Equal(2, list.Count);
    }

    /// <summary>The triangles of one cell of a model of cells of two triangles each, drawn in the model's order.</summary>
    private static Draw Cell(int cell, float distance = 10f) => new()
    {
        Section = new Mesh.Section(cell * 6, 6),
        Object = new ObjectUniforms { ToWorld = Matrix4x4.Identity, Tint = Vector4.One },
        Distance = distance - cell,
    };
}
