/*
 * Checks the scenery's generated models without starting a game. Meshes are tested for sound
 * numbers, for daylight and for trails that lie too close in height, while doorways, windows and
 * shop fittings are probed with single points through Blocks, which looks at a model's boxes and
 * not at its triangles. A pair of opposite probes at one point shows which of two models fills it.
 */
using Engine.Modelling;
using Torquin.Content.Developer.Showcase;
using Torquin.Content.Home;
using Torquin.Content.Look;
using Torquin.Content.Models.Buildings;
using Torquin.Content.Models.Furniture;
using Torquin.Content.Models.Outskirts;

namespace Play.Tests.Scenery;

public class SceneryKitTests
{
    [Fact]
    public void EveryModelHasSoundGeometry()
    {
        Model[] models = [.. Catalogue.Nature, .. Catalogue.Furniture, .. Catalogue.Buildings, Cabin.Inside];

        Assert.Empty(models.Where(model => !IsSound(model.Mesh)).Select(model => model.Name));

        // The triangle count is needed because All passes on an empty list. A normal that is not a
        // number fails too, as its comparison is false. The second light value may exceed 1 by a
        // thousandth.
        static bool IsSound(Mesh mesh) =>
            mesh.TriangleCount > 0 && mesh.Positions.All(point => point.AllFinite)
            && mesh.Normals.All(normal => MathF.Abs(normal.Length() - 1) < 0.01f)
            && mesh.Occlusion.All(light => light is { X: >= 0 and <= 1, Y: >= 0 and <= 1.001f });
    }

    /// <summary>
    /// The plan is 8 by 5, so its walls end at 4 and 2.5 from the middle, and each point lies 0.1
    /// inside that. The door's offset of 1 turns with the side: it is +X in front, +Z on the right,
    /// -X at the back and -Z on the left.
    /// </summary>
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
        // The leaf is modelled apart from the house, so the same point can be required to be free
        // in one and filled in the other.
        Model leaf = Model.Make(m => m.Solid().Add(Doors.Panelled(Color.White), plan.Hinge(side, wall[0]), Building.Yaw(side)));

        Assert.False(Blocks(house, (x, 1, z)));
        Assert.True(Blocks(leaf, (x, 1, z)));
        Assert.True(Blocks(house, (x, 2.3, z)), "the lintel");
        Assert.True(Blocks(house, plan.OnWall(side, (-1, 1.5, 0.1))), "the window");
    }

    /// <summary>
    /// The average is over the mesh's occlusion entries, not weighted by area. The lower limit
    /// makes a cabin with no daylight fail as well.
    /// </summary>
    [Fact]
    public void OnlyALittleDaylightComesThroughTheCabinsWindows() =>
        Assert.InRange(Cabin.Inside.Mesh.Occlusion.Average(light => light.Y), 0.005f, 0.12f);

    /// <summary>Trails drawn over one another at one height fight for the pixel, which shows as flickering stripes.</summary>
    [Fact]
    public void TheYardsTrailsThatCrossLieAtHeightsApart()
    {
        Mesh mesh = Yard.Tracks.Mesh;
        (Vector3 A, Vector3 B, Vector3 C)[] triangles =
            [.. mesh.Indices.Chunk(3).Select(i => (mesh.Positions[i[0]], mesh.Positions[i[1]], mesh.Positions[i[2]]))];
        Bounds area = Bounds.Around(mesh.Positions);
        List<string> fights = [];
        for (float x = area.Min.X; x < area.Max.X; x += 0.13f)
        {
            for (float z = area.Min.Z; z < area.Max.Z; z += 0.13f)
            {
                // Sorting puts the closest heights side by side, so comparing neighbours is
                // enough: 0.010, 0.011 and 0.020 fail by the first pair, which is only 0.001
                // apart. Points that a triangle does not cover give null and are dropped by
                // OfType.
                float[] heights = [.. triangles.Select(triangle => HeightAt(triangle, x, z)).OfType<float>().Order()];
                if (heights.Zip(heights.Skip(1)).Any(pair => pair.Second - pair.First < 0.002f))
                    fights.Add($"({x:0.0}, {z:0.0})");
            }
        }

        Assert.True(fights.Count == 0, $"Trails fight at {string.Join(", ", fights.Take(8))}.");

        // The height of the triangle over the point, seen from above, if it covers it.
        static float? HeightAt((Vector3 A, Vector3 B, Vector3 C) t, float x, float z)
        {
            // Twice the triangle's signed area seen from above. Near zero the triangle is upright
            // or a sliver and has no usable height; otherwise dividing by it cancels the sign, so
            // the winding does not matter.
            float d = (t.B.Z - t.C.Z) * (t.A.X - t.C.X) + (t.C.X - t.B.X) * (t.A.Z - t.C.Z);
            if (MathF.Abs(d) < 1e-8f)
                return null;
            float a = ((t.B.Z - t.C.Z) * (x - t.C.X) + (t.C.X - t.B.X) * (z - t.C.Z)) / d;
            float b = ((t.C.Z - t.A.Z) * (x - t.C.X) + (t.A.X - t.C.X) * (z - t.C.Z)) / d;
            float c = 1 - a - b;
            // For corners (0, 0), (1, 0) and (0, 1), the point (0.25, 0.25) has weights 0.5, 0.25
            // and 0.25. Points on an edge are left out, or two triangles sharing it would report
            // one height twice and look like a fight.
            return a > 0 && b > 0 && c > 0 ? a * t.A.Y + b * t.B.Y + c * t.C.Y : null;
        }
    }

    [Fact]
    public void WhatStandsInTheShopIsAModelWithinItsWallsAndTheBuildingKeepsItsLamp()
    {
        Building plan = Forecourt.ShopPlan(Palette.Red);
        Model shop = Forecourt.Shop(Palette.Red), fittings = Forecourt.ShopFittingsIn(Palette.Red);

        // Within the lining, give or take what the room allows things to reach into the walls.
        var room = new Bounds(
            new Vector3(0, plan.Height / 2, 0), new Vector3(plan.Width - Walls.Thickness * 2, plan.Height, plan.Depth - Walls.Thickness * 2));
        // The 0.2 is added to the whole size, which allows 0.1 beyond the room on each side.
        Bounds held = room with { Size = room.Size + new Vector3(0.2f) };
        Assert.True(held.Contains(fittings.Mesh.Bounds.Min) && held.Contains(fittings.Mesh.Bounds.Max), $"{fittings.Mesh.Bounds} is not within {held}");

        // The counter must be in the fittings and missing from the shop's own model, so that it is
        // not built twice.
        Assert.True(Blocks(fittings, (3.4, 0.5, 1.4)), "the counter");
        Assert.False(Blocks(shop, (3.4, 0.5, 1.4)));
        Assert.True(Blocks(shop, (0, 1.5, plan.Depth / 2 - Walls.Thickness / 2)), "the back wall");
        Assert.True(shop.Marks.ContainsKey(Lamps.LightMark));
    }

    /// <summary>
    /// Brings the point into each box's own frame by undoing its centre and then its rotation, so
    /// turned boxes are tested exactly. A box 2 long in X, turned a quarter about the vertical,
    /// contains a point 0.9 along Z from its centre. A model without boxes blocks nothing.
    /// </summary>
    private static bool Blocks(Model model, Xyz point) =>
        model.Boxes.Any(box => new Bounds(default, box.Size).Contains(box.Rotation.Inverted * (point.Vector - box.Centre)));
}
