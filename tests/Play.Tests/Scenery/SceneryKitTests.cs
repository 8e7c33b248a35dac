using Engine.Modelling;
using Torquin.Content.Developer.Showcase;
using Torquin.Content.Models.Buildings;

namespace Play.Tests.Scenery;

public class SceneryKitTests
{
    [Fact]
    public void EveryModelHasSoundGeometry()
    {
        Model[] models = [.. Catalogue.Nature, .. Catalogue.Furniture, .. Catalogue.Buildings, Cabin.Inside];

        Assert.Empty(models.Where(model => !IsSound(model.Mesh)).Select(model => model.Name));

        static bool IsSound(Mesh mesh) =>
            mesh.TriangleCount > 0 && mesh.Positions.All(point => point.AllFinite)
            && mesh.Normals.All(normal => MathF.Abs(normal.Length() - 1) < 0.01f)
            && mesh.Occlusion.All(light => light is { X: >= 0 and <= 1, Y: >= 0 and <= 1.001f });
    }

    [Theory]
    [InlineData(Side.Front, 1, -2.4f)]
    [InlineData(Side.Right, 3.9f, 1)]
    [InlineData(Side.Back, -1, 2.4f)]
    [InlineData(Side.Left, -3.9f, -1)]
    public void ADoorwayIsOpenUntilItsLeafHangsOnTheHinge(Side side, float x, float z)
    {
        Opening[] wall = [Opening.Door(1), Opening.Window(-1)];
        var plan = new Building(8, 5) { Lining = Lining.Panelled, Front = wall, Right = wall, Back = wall, Left = wall };
        Model house = Model.Make(plan.Draw);
        Model leaf = Model.Make(m => m.Solid().Add(Doors.Panelled(Color.White), plan.Hinge(side, wall[0]), Building.Yaw(side)));

        Assert.False(Blocks(house, (x, 1, z)));
        Assert.True(Blocks(leaf, (x, 1, z)));
        Assert.True(Blocks(house, (x, 2.3, z)), "the lintel");
        Assert.True(Blocks(house, plan.OnWall(side, (-1, 1.5, 0.1))), "the window");
    }

    [Fact]
    public void OnlyALittleDaylightComesThroughTheCabinsWindows() =>
        Assert.InRange(Cabin.Inside.Mesh.Occlusion.Average(light => light.Y), 0.005f, 0.12f);

    private static bool Blocks(Model model, Xyz point) =>
        model.Boxes.Any(box => new Bounds(default, box.Size).Contains(box.Rotation.Inverted * (point.Vector - box.Centre)));
}
