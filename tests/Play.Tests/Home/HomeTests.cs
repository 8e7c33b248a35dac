/*
 * Checks that the home is laid out so that it can be played: rooms can be walked through, things
 * rest on surfaces, vehicles have space, and light and power behave. Most tests start a new game
 * and probe its colliders through the Solid mask, at places taken from HomeLayout, so a change to
 * the layout or to the building shows up here. The test of the sky light needs no game and reads
 * the room meshes directly.
 */
using Torquin.Content.Home;
using Torquin.Content.Quests;
using Torquin.Content.Tuning;
using Torquin.Gameplay.Player;
using Torquin.Gameplay.Props;

namespace Play.Tests.Home;

public sealed class HomeTests
{
    private static readonly LayerMask Solid = LayerMask.Of(Layers.Environment);

    [Fact]
    public void EveryRoomCanBeWalkedToFromTheBed()
    {
        using var game = TestGame.NewGame();
        // Doors are opened and the player is switched off, so that only the building itself can
        // stop the walker.
        Scenes.FindAll<GenericDoorProp>().ForEach(door => door.SetOpenNow());
        game.World.player.OrNull()?.Object.SetActive(false);
        SceneObject body = HomeLayout.Spawn.Create("Walker");
        body.Layer = Layers.Player;
        CapsuleMover walker = body.Add(new CapsuleMover { Radius = 0.3f, Height = 1.8f });

        // Points are X and Z in the building's own space and are walked in this order. A point
        // that comes again leads back out of a dead end, as (0.05, -0.8) does after (0.05, -2.1).
        Walk(HomeLayout.House,
            (2.3f, -0.8f), (0.05f, -0.8f), (0.05f, -2.1f), (0.05f, -0.8f), (0, 2.1f), (1.6f, 2.1f), (2.2f, 1.4f), (4.2f, 1.4f));
        Walk(HomeLayout.House,
            (2.2f, 1.4f), (1.6f, 2.1f), (-2, 2.1f), (-2.1f, -2.2f), (-2, 2.1f), (0, 2.1f), (0, 8), (0, 5), (0, 8), (9, 8));
        Walk(HomeLayout.Garage, (-7, 3), (-3, 3), (-2, -3.5f), (4.3f, -3.5f), (4.3f, 3), (-7, 3));
        Walk(HomeLayout.Sauna, (0.5f, 4), (0.5f, 0));

        void Walk(Anchor building, params (float X, float Z)[] way)
        {
            Vector3 goal = default;
            foreach (var (x, z) in way)
            {
                goal = building.Offset((x, 0, z)).Position;
                // Up to 400 steps of 0.06, enough for 24 along the floor; a walker caught on
                // something uses them up and fails below. The small downward push in each step
                // keeps it on the ground.
                for (int step = 0; step < 400 && Left().Length() > 0.02f; step++)
                    walker.Move(Maths.MoveTowards(Vector3.Zero, Left(), 0.06f) - Vector3.UnitY * 0.03f);

                Assert.True(Left().Length() < 0.05f, $"Stuck at {body.Transform.Position} on the way to {goal}.");
                // Reaching the goal is not enough: a walker that climbed onto furniture or sank
                // through the floor is caught by its height.
                Assert.InRange(body.Transform.Position.Y, -0.05f, building.Position.Y + 0.1f);
            }

            // Reads the captured goal, so it always measures to the current point, and drops the
            // height so that only the way across the floor counts.
            Vector3 Left() => (goal - body.Transform.Position) with { Y = 0 };
        }
    }

    [Fact]
    public void LooseThingsHaveSomethingToLieOn()
    {
        using var game = TestGame.NewGame();
        Shelf[] shelves =
        [
            .. HomeLayout.PartShelves, .. HomeLayout.UnderTables, .. HomeLayout.FloorBays, HomeLayout.BenchTop, HomeLayout.ScrewTable, HomeLayout.CanisterRow,
            HomeLayout.Worktop, HomeLayout.TableTop,
        ];
        // Six evenly numbered places stand for each shelf, beside the single spots for particular
        // things.
        Anchor[] places =
        [
            .. shelves.SelectMany(shelf => Enumerable.Range(0, 6).Select(i => shelf.Place(i, 6))), .. HomeLayout.Money,
            HomeLayout.Lighter, HomeLayout.Candle, HomeLayout.Firewood, HomeLayout.Note, HomeLayout.Torch, HomeLayout.Key, HomeLayout.Bat,
            HomeLayout.Vice, HomeLayout.Jack, HomeLayout.Creeper, HomeLayout.SaunaLighter, HomeLayout.Hat,
        ];

        Assert.All(places, place =>
        {
            // The ray starts 0.3 above the place and is 1 long, so it finds a surface down to 0.7
            // below; the next check then allows only 0.015 of difference.
            Assert.True(Physics.Raycast(new Ray(place.Position + Vector3.UnitY * 0.3f, -Vector3.UnitY), out var hit, 1, Solid));
            Assert.Equal(place.Position.Y, hit.Point.Y, 0.015f);
        });
    }

    /// <summary>
    /// A vertex open to the sky takes the yard's lamps and the outdoor light, and would light the unpowered garage at night: inside,
    /// only what stands near a window may see the sky.
    /// </summary>
    [Fact]
    public void RoomsAreShutFromTheSkyAwayFromTheirWindows()
    {
        const float WellAway = 2f, SunBegins = 0.25f;
        foreach (Room room in HomeScene.Rooms)
        {
            // Reach is half the window's diagonal plus the margin: for a window of 1.2 by 1 that
            // is 0.78 + 2 = 2.78 from its middle. In a room without windows the list is empty and
            // All holds for each vertex, so no vertex there may see the sky.
            var windows = (from gap in Gap.In(room.Plan)
                           where gap.Opening.IsWindow
                           let middle = gap.Place.At.Vector + Vector3.UnitY * ((gap.Opening.Sill + gap.Opening.Top) / 2)
                           select (Middle: middle, Reach: new Vector2(gap.Opening.Width, gap.Opening.Height).Length() / 2 + WellAway)).ToList();
            foreach (Mesh mesh in new[] { room.Models.Walls.Mesh, room.Models.Furniture.Mesh })
            {
                var open = Enumerable.Range(0, mesh.Positions.Length).Where(vertex =>
                    mesh.OcclusionAt(vertex).Y > SunBegins && windows.All(window => Vector3.Distance(mesh.Positions[vertex], window.Middle) > window.Reach));
                // The message is built even when the check passes, which is why it uses
                // FirstOrDefault: with no open vertex that gives index 0 where First would throw.
                Assert.True(!open.Any(), $"{room.Name}: {open.Count()} vertices far from its windows see the sky, such as one at {mesh.Positions[open.FirstOrDefault()]}.");
            }
        }
    }

    [Fact]
    public void TheNeighbourAtHomeStandsClearOfTheFenceAndAllElseInTheYard()
    {
        using var game = TestGame.NewGame();
        Vector3 feet = QuestGivers.AtHome.Position;
        List<Collider> near = [];
        // With a radius of 1, the capsule reaches down to 0.15 above the feet, so the ground
        // itself is not counted.
        Physics.OverlapCapsule(feet + Vector3.UnitY * 1.15f, feet + Vector3.UnitY * 1.6f, 1f, near, Solid, triggers: false);
        // Leaves out colliders whose parent is the quest giver, because the neighbour would
        // otherwise be in his own way.
        var others = near.Where(collider => collider.Transform.Parent?.Object.Name != "Quest giver").Select(collider => collider.Object.Name);
        Assert.True(!others.Any(), $"The neighbour stands within a metre of {string.Join(", ", others)}.");
    }

    /// <summary>The yard's pile is 13 logs of 0.1 m across at the bottom and one fewer in each of its 7 rows; 1.25 m high in the middle.</summary>
    [Theory]
    [InlineData(0f, 1.238f, 1.262f)] // on the top row
    [InlineData(1.15f, 0.2f, 0.375f)] // at the foot of the pile, over its lowest two rows
    public void WhatIsDroppedOnTheWoodPileRestsOnItsLogs(float across, float low, float high)
    {
        using var game = TestGame.NewGame();
        MeleeWeapon axe = Scenes.FindAll<MeleeWeapon>().First(weapon => weapon.nameId == "axe");
        // Let go half a unit above the highest resting place allowed, so the axe really falls onto
        // the logs.
        Vector3 above = HomeLayout.WoodShed.Offset((across, high + 0.5f, 0)).Position;
        axe.prop.TurnOnPhysics();
        axe.Transform.SetPose(above, HomeLayout.WoodShed.Rotation * Quaternion.Euler(0, 90, 90));
        game.Run(3f);

        // The lowest corner of the axe's boxes is the part that touches, whichever way it has come
        // to lie.
        float lowest = axe.Object.GetAll<BoxCollider>().Min(box => Corners(box).Min(corner => corner.Y));
        Assert.InRange(lowest - HomeLayout.WoodShed.Position.Y, low, high);

        // The three bits of i pick a side on each axis: i = 5, binary 101, gives +0.5, -0.5, +0.5
        // of the size, and 0 to 7 give all eight corners.
        static IEnumerable<Vector3> Corners(BoxCollider box) => Enumerable.Range(0, 8).Select(i => box.Transform.TransformPoint(
            box.Center + new Vector3((i & 1) - 0.5f, (i >> 1 & 1) - 0.5f, (i >> 2 & 1) - 0.5f) * box.Size));
    }

    [Fact]
    public void TheCarHasRoomAllRoundAndAWayOutOnceTheGateIsOpen()
    {
        using var game = TestGame.NewGame();
        // Adding 3 to the car's width and length leaves 1.5 free on each side.
        Assert.Empty(InTheWay(HomeLayout.Car, new Vector3(1.7f + 3, 2, 4 + 3)));
        Assert.Empty(InTheWay(HomeLayout.Pickup, new Vector3(4, 2, 7)));

        // A lane 8 long, centred 6 ahead of the car, so it covers the stretch from 2 to 10 in
        // front of its middle.
        var (wayOut, lane) = (HomeLayout.Car.Offset((0, 0, 6)), new Vector3(3, 2.3f, 8));
        // The shut gate must be found first; otherwise an empty lane after opening would prove
        // nothing.
        Assert.NotEmpty(InTheWay(wayOut, lane));
        Assert.True(Assert.Single(Scenes.FindAll<GarageDoors>()).Open());
        game.Run(3);
        Assert.Empty(InTheWay(wayOut, lane));

        static List<Collider> InTheWay(Anchor floor, Vector3 size)
        {
            List<Collider> found = [];
            // OverlapBox takes half sizes. The box is lifted by 0.05 so that the floor does not
            // count as an obstacle.
            Physics.OverlapBox(floor.Position + Vector3.UnitY * (size.Y / 2 + 0.05f), size / 2, floor.Rotation, found, Solid);
            return found;
        }
    }

    [Fact]
    public void TheLeverLightsTheBulbsAndThePowerIsBackAfterARestart()
    {
        using var game = TestGame.NewGame();
        AssertPower(false);
        game.World.houseLighting!.lever.Toggle();
        AssertPower(true);
        game.World.houseLighting.lever.Toggle();
        AssertPower(false);
        // The lever has just switched the power off, so the light after the restart comes from the
        // restart and not from a state carried over.
        game.Restart();
        AssertPower(true);

        void AssertPower(bool on)
        {
            game.Run(0.5f);
            // Fetched from the world at each call, since the restart may have replaced the one
            // used before.
            HouseLightingSwitch power = game.World.houseLighting!;
            List<Light> lights = Scenes.FindAll<Light>();
            Assert.Equal(on, power.houseContext.hasPower);
            // The lamps belong to one of two lighting scenes, and both lines together demand that
            // just the right one is loaded.
            Assert.Equal(on, lights.Exists(light => light.Object.Scene.Name == HomeLighting.On));
            Assert.Equal(!on, lights.Exists(light => light.Object.Scene.Name == HomeLighting.Off));
            Renderer kitchen = Scenes.FindAll<MeshRenderer>().Single(renderer => renderer.Name == "Kitchen furniture");
            Assert.Equal(on, kitchen.Materials.Single(finish => finish.Name == "LampShade").HasKeyword(Material.EmissionKeyword));
        }
    }
}
