using Engine.Modelling;
using Torquin.Content.Look;
using Torquin.Content.Models.Buildings;
using Torquin.Content.Models.Furniture;
using Torquin.Content.Tuning;
using Torquin.CoreData;
using Torquin.CoreTypes;
using Torquin.Gameplay.Props;

namespace Torquin.Content.Home;

/// <summary>The doors of the house, the garage and the sauna.</summary>
public static class HomeDoors
{
    private const float SwingDegrees = 92;

    /// <summary>
    /// Metres: what must be free for the garage gate to move is the doorway that its leaf shuts, thinner than the leaf, so that
    /// one who stands against the shut gate to open it is not in its way; what stands in the doorway stops it either way.
    /// </summary>
    private const float GateClearance = 0.04f;

    /// <summary>Lets the snow in while it stands open.</summary>
    public static GenericDoorProp Front()
    {
        GenericDoorProp door = Outer("door_house", HomeLayout.House, House.FrontDoor, 180, Palette.Teal);
        Opening hole = House.FrontDoor.Shape;
        SceneObject doorway = Doorway(HomeLayout.House, House.FrontDoor, 0).Create("Front door draught");
        ParticleEmitter snow = Atmospherics.Draught(doorway.Transform, (0, hole.Top / 2, 0), (hole.Width, hole.Top));
        doorway.Add(new DoorWindActivator { door = door, windFX = snow });
        return door;
    }

    public static GenericDoorProp GarageSide() => Outer("door_garage", HomeLayout.Garage, Garage.SideDoor, 90, Palette.Teal);

    public static GenericDoorProp Sauna() => Outer("door_sauna", HomeLayout.Sauna, BathHouse.Door, 0, Palette.DarkTimber);

    public static GenericDoorProp Bedroom() => Inner("door_bedroom", House.BedroomDoor, 90, -SwingDegrees);

    public static GenericDoorProp Bathroom() => Inner("door_bathroom", House.BathroomDoor, 0, SwingDegrees);

    /// <summary>Tips up and slides in under the ceiling.</summary>
    public static GarageDoors Gate(TemperatureArea warmth)
    {
        Opening hole = Garage.Gate.Shape;
        SceneObject frame = Doorway(HomeLayout.Garage, Garage.Gate, 0).Create("Garage gate");
        var shut = new Vector3(0, hole.Top / 2, 0);
        var space = new SceneObject("Clearance", frame.Transform) { Layer = Layers.IgnoreRaycast };
        Transform movable = Leaf(GarageGear.Gate(hole.Width, hole.Top), frame.Transform, shut).Transform;
        frame.Add(new Shutter { Center = shut, Size = Filled(hole), Leaf = movable, ShutPosition = shut });
        return frame.Add(new GarageDoors
        {
            uid = "gate_garage",
            nameId = "garage_gate",
            entityType = EntityType.StaticDoor,
            movable = movable,
            posClosed = shut,
            posOpened = new Vector3(0, hole.Top + 0.1f, -hole.Top / 2),
            rotOpened = Quaternion.Euler(-90, 0, 0),
            box = space.Add(new BoxCollider { Center = shut, Size = new Vector3(hole.Width, hole.Top, GateClearance), Enabled = false }),
            mask = LayerMask.Of(Layers.Prop, Layers.Player, Layers.CarHull, Layers.CargoBed, Layers.CarPart),
            tempAreaWarm = warmth,
            windParticles = Atmospherics.Draught(frame.Transform, shut, (hole.Width, hole.Top)),
        });
    }

    /// <summary>Starts shut, and swings away from whoever opens it.</summary>
    public static GenericDoorProp Outer(string uid, Anchor building, Gap gap, float yaw, Color paint) =>
        Hang(uid, Doorway(building, gap, yaw), gap, Doors.Boarded(paint, gap.Shape.Width, gap.Shape.Top), new GenericDoor
        {
            openAwayFromPlayer = true,
            openAngle = Quaternion.Euler(0, SwingDegrees, 0),
            openAngleReverse = Quaternion.Euler(0, -SwingDegrees, 0),
        });

    /// <summary>Starts open, and swings into its room only, as the hall is narrow.</summary>
    private static GenericDoorProp Inner(string uid, Gap gap, float yaw, float swing) =>
        Hang(uid, Doorway(HomeLayout.House, gap, yaw), gap, Fixture.Sheltered(Doors.Panelled(Palette.Trim)), new GenericDoor
        {
            IsOpen = true,
            openAngle = Quaternion.Euler(0, swing, 0),
        });

    private static Anchor Doorway(Anchor building, Gap gap, float yaw) => building.Offset(gap.At.On(Axis.Y, 0), yaw);

    private static GenericDoorProp Hang(string uid, Anchor doorway, Gap gap, Model model, GenericDoor hinge)
    {
        SceneObject hinged = doorway.Offset((gap.Shape.Left, 0, 0)).Create(uid), leaf = Leaf(model, hinged.Transform, default);
        leaf.Transform.LocalRotation = hinge.IsOpen ? hinge.openAngle : hinge.closedAngle;
        Opening hole = gap.Shape;
        hinged.Add(new Shutter { Center = new Vector3(hole.Width / 2, hole.Top / 2, 0), Size = Filled(hole), Leaf = leaf.Transform, ShutRotation = hinge.closedAngle });
        hinge.doorType = EDoorType.HouseDoor;
        return leaf.Add(new GenericDoorProp { uid = uid, nameId = "door", entityType = EntityType.StaticDoor, door = leaf.Add(hinge) });
    }

    /// <summary>What a shut leaf fills, through the wall's thickness.</summary>
    private static Vector3 Filled(Opening hole) => new(hole.Width, hole.Top, Walls.Thickness * 2);

    private static SceneObject Leaf(Model model, Transform frame, Xyz at)
    {
        SceneObject leaf = model.Place(frame, at);
        leaf.Layer = Layers.Environment;
        leaf.Add(new Body { IsKinematic = true });
        return leaf;
    }
}
