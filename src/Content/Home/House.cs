/*
 * Lays out the house from a few wall lines, all in its own space with the origin in the middle of
 * the floor. One list of gaps is given to the building's plan, to the rooms and to the inner
 * walls, so that their doorways and windows line up. Outside draws the shell, the porch and the
 * cores of the inner walls; each Room describes the inner faces, furniture and lamps between them.
 * Static fields are set in the order they are written, so the doors must stay above Gaps, and Gaps
 * above Plan and the rooms, or these would read unset values.
 */
using Engine.Modelling;
using Torquin.Content.Look;
using Torquin.Content.Models.Buildings;
using Torquin.Content.Models.Furniture;

namespace Torquin.Content.Home;

/// <summary>The timber house: a hall down the middle, the living room on one side, the kitchen and the bedroom on the other.</summary>
public static partial class House
{
    public const float Height = 2.64f;

    /// <summary>From the middle to the inner faces of the outer walls, and to the middle of the hall's walls.</summary>
    public const float WallX = 5.4f, WallZ = 4, HallX = 1.1f;

    /// <summary>
    /// The middle of the wall between the hall and the bathroom behind it.
    /// </summary>
    public const float BathroomZ = -1.5f;

    /// <summary>
    /// An inner wall is given by its middle line, so a room beside it ends this much short of the
    /// line. Outer walls are given by their inner faces and need no such step.
    /// </summary>
    private const float Half = Walls.PartitionThickness / 2;

    /// <summary>
    /// Set in the middle of the outer wall's thickness, unlike the windows below, which are given
    /// on the inner face.
    /// </summary>
    public static readonly Gap FrontDoor = Gap.Door((0, WallZ + Walls.Thickness / 2), 1);
    public static readonly Gap BedroomDoor = Gap.Door((HallX, -0.75)), BathroomDoor = Gap.Door((0, BathroomZ));

    /// <summary>
    /// Each gap lies on the line of the wall it pierces. The two doorways at z = 2.1 face each
    /// other across the hall, to the living room and the kitchen.
    /// </summary>
    private static readonly Gap[] Gaps =
    [
        FrontDoor, BedroomDoor, BathroomDoor, Gap.Door((-HallX, 2.1), 1.4f), Gap.Door((HallX, 2.1), 1.2f),
        Gap.Window((-3.4, WallZ), 1.7f, columns: 3), Gap.Window((-WallX, 1.2)), Gap.Window((-WallX, -2)),
        Gap.Window((3.4, WallZ), 1.7f, columns: 3), Gap.Window((WallX, 2.1), sill: 1.2f, rows: 2),
        Gap.Window((WallX, -2.2)), Gap.Window((2.15, -WallZ), 0.9f), Gap.Window((0, -WallZ), 0.8f, 1.45f, rows: 1),
    ];

    /// <summary>
    /// WallX and WallZ reach the inner faces, so the wall's thickness is added on both sides to get
    /// the outer size.
    /// </summary>
    public static readonly Building Plan = Gap.Cut(new Building((WallX + Walls.Thickness) * 2, (WallZ + Walls.Thickness) * 2)
    {
        Height = Height,
        Roof = RoofShape.GableToFront,
        Pitch = 0.6f,
        Lining = Lining.Panelled,
    }, Gaps);

    /// <summary>
    /// On the outer face of the front wall, beside the door. Outside adds its model, and
    /// HomeLighting.BuildOn makes it shine.
    /// </summary>
    public static readonly Fitting PorchLantern = new(Lamps.Lantern, new((0.95, 1.85, WallZ + Walls.Thickness), 180), 1.2f, 11);

    /// <summary>
    /// The two corners are the inner faces: the hall is 2.2 less one partition's thickness wide,
    /// and runs from the bathroom wall to the front. Places of fittings are in house space, not
    /// measured from the room's middle.
    /// </summary>
    public static readonly Room Hall = new("Hall", HomeLayout.House, (Half - HallX, BathroomZ + Half), (HallX - Half, WallZ))
    {
        Lining = Painted(Color.Lerp(Palette.Ochre, Palette.Cream, 0.55f)),
        Height = Height,
        Gaps = Gaps,
        Furnish = FurnishHall,
        Fittings = [new(Lighting.CeilingBowl, new((0, Height, 2.4)), 0.8f, 6), new(Lighting.CeilingBowl, new((0, Height, -0.2)), 0.6f, 5)],
    };

    public static readonly Room LivingRoom = new("Living room", HomeLayout.House, (-WallX, -WallZ), (-HallX - Half, WallZ))
    {
        Lining = Lining.Panelled,
        Height = Height,
        Gaps = Gaps,
        Furnish = FurnishLivingRoom,
        Curtains = Palette.BarnRed,
        Fittings =
        [
            new(Lamps.Pendant, new((-3.3, Height, -1.85)), 0.9f, 7), new(Lamps.Standing, new((-5, 0, -0.45)), 0.6f, 5),
            new(Lamps.Table, new((-1.42, Cabinets.DresserHeight, 3.62)), 0.6f, 5), new(Lamps.Pendant, new((-3.3, Height, 1.8)), 0.7f, 6),
        ],
    };

    /// <summary>
    /// Shares the wall at z = 0 with the bedroom: this room starts at Half and the bedroom ends at
    /// -Half.
    /// </summary>
    public static readonly Room Kitchen = new("Kitchen", HomeLayout.House, (HallX + Half, Half), (WallX, WallZ))
    {
        Lining = Painted(Palette.Cream),
        Height = Height,
        Gaps = Gaps,
        Furnish = FurnishKitchen,
        Curtains = Palette.Ochre,
        Fittings = [new(Lamps.Pendant, new((3.2, Height, 3)), 0.7f, 6), new(Lighting.CeilingBowl, new((3.4, Height, 1.4)), 0.7f, 6)],
    };

    public static readonly Room Bedroom = new("Bedroom", HomeLayout.House, (HallX + Half, -WallZ), (WallX, -Half))
    {
        Lining = Painted(Color.Lerp(Palette.Teal, Palette.White, 0.55f)),
        Height = Height,
        Gaps = Gaps,
        Furnish = FurnishBedroom,
        Curtains = Palette.Cream,
        Fittings = [new(Lamps.Pendant, new((3.2, Height, -1.9)), 0.8f, 6), new(Lamps.Table, new((4.85, Tables.SideHeight, -3.7)), 0.6f, 4)],
    };

    public static readonly Room Bathroom = new("Bathroom", HomeLayout.House, (Half - HallX, -WallZ), (HallX - Half, BathroomZ - Half))
    {
        Lining = new(Color.Lerp(Palette.Ice, Palette.White, 0.6f), Finishes.Tiles, Palette.Teal, Finishes.Tiles)
        {
            Skirting = Palette.Teal,
        },
        Height = Height,
        Gaps = Gaps,
        Furnish = FurnishBathroom,
        Fittings = [new(Lighting.CeilingBowl, new((0, Height, -2.6)), 0.85f, 5)],
    };

    public static Model Outside => Model.Once(m =>
    {
        // The model's zero is the floor, which HomeLayout.House raises by Plinth, so the ground
        // lies that far below.
        Plan.DrawOutside(m.Bake(1.3f, ground: -Building.Plinth));
        // Keep the chimney's x equal to the fireplace's, -3.4, so that it rises above the hearth.
        // HomeScene takes the smoke's place from this model's marks.
        m.Chimney((-3.4, Height + 0.9, -3.5), 2.9f).Add(PorchLantern.Model, PorchLantern.Place.At, PorchLantern.Place.Yaw);
        // Side.Back is the wall towards +z, where the front door is. Turned by 180, the porch's
        // own -z leads away from the house.
        using (m.At(Plan.OnWall(Side.Back, default), 180))
            Porch(m);
        Partition(m, (-HallX, -WallZ), (-HallX, WallZ));
        Partition(m, (HallX, -WallZ), (HallX, WallZ));
        Partition(m, (-HallX, BathroomZ), (HallX, BathroomZ));
        Partition(m, (HallX, 0), (WallX, 0));
    }, "House");

    /// <summary>
    /// Copies the panelled lining and changes just these three colours; its other settings stay.
    /// </summary>
    private static Lining Painted(Color wall) => Lining.Panelled with { Wall = wall, Skirting = Palette.Trim, Ceiling = Palette.White };

    private static void Porch(ModelBuilder m)
    {
        // The ramp starts on the ground at z = -2.95 and climbs by Plinth over 0.95 to meet the
        // deck's edge at -2. Its slab is 0.1 thick and centred 0.05 below that line, so the
        // walking surface is the line itself.
        const float depth = 2, rampRun = 0.95f;
        // Collision is switched on for the bench alone and off again, so the doormat and the
        // shovel do not block the way.
        m.Porch(default, 3.8f, depth, Palette.Trim).Solid().Add(Seating.Bench(1.3f), (-1.5, 0, -1), -90).Solid(false);
        m.Add(Clutter.Doormat, (0, 0, -0.45)).Add(Clutter.SnowShovel, (1.45, 0, -0.28));

        // A slope over the steps, so that one walks up them smoothly.
        using (m.Along((0, -Building.Plinth, -depth - rampRun), (0, Building.Plinth, rampRun)))
            m.Obstacle((0, -0.05, 0.5), (1.3, 0.1, 1.06));
    }

    /// <summary>The core of an inner wall: its collision and the jambs of its doorways. The rooms draw its faces.</summary>
    private static void Partition(ModelBuilder m, Xy from, Xy to)
    {
        Vector2 middle = (from.Vector + to.Vector) / 2;
        float length = Vector2.Distance(from.Vector, to.Vector);
        // Handles walls along x or z only. The test is exact, so both ends must be given the same
        // constant: (-1.1, -4) to (-1.1, 4) gives the middle (-1.1, 0), length 8 and yaw 90.
        var wall = new Anchor((middle.X, 0, middle.Y), from.X == to.X ? 90 : 0);
        Opening[] doors = Gap.Along(wall, length, Gaps);
        // Steps back by half the thickness, so that the wall lies evenly about its line and meets
        // the faces where the rooms end.
        using (m.At(wall.Offset((0, 0, -Half)).At, wall.Yaw))
        {
            m.Paint(Palette.Trim, Finishes.Matte).WallObstacles(length, Height, Walls.PartitionThickness, doors);
            foreach (Opening door in doors)
                m.Reveal(door, Walls.PartitionThickness);
        }
    }
}
