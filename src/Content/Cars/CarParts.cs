using Torquin.Content.Models.Tools;
using Torquin.Content.Tuning;
using Torquin.CoreData;
using Torquin.CoreData.Cars;
using Torquin.Gameplay.Car;
using Torquin.Gameplay.Car.View;

namespace Torquin.Content.Cars;

/// <summary>Turns a row of a car's table into the part that the player carries and fits.</summary>
public static class CarParts
{
    /// <summary>Metres. A longer part shrinks to this in the hands, so as not to fill the view.</summary>
    private const float LongestHeld = 0.6f;

    /// <summary>Metres in from a held part's side to the middle of the hand that closes round it.</summary>
    private const float GripInset = 0.015f;

    /// <summary>Metres. The marker of an empty screw hole is aimed at more easily than it is seen.</summary>
    private const float HoleTarget = 0.028f;

    /// <summary>Saves know parts by this, so it must never change.</summary>
    public static string UidOf(PartRow row) => row.Socket.ToString().ToLowerInvariant();

    public static string NameIdOf(PartRow row) => NameIdOf(row.Name);

    public static string NameIdOf(string name) => "part_" + name.ToLowerInvariant().Replace(' ', '_').Replace('-', '_');

    /// <summary>The definition of a loose part.</summary>
    public static CarPartData Record(string uid, ECarPart kind) => new()
    {
        uid = uid,
        carPart = kind,
        socket = ECarSocket.None,
        function = CarAssembler.IsPartMusicRelated(kind) ? CarPartFunction.Music : default,
    };

    public static MainCarPart Create(PartRow row, Transform parent)
    {
        var thing = new SceneObject(row.Name, parent);
        row.Model.ShowOn(thing);
        Bounds bounds = row.Model.Bounds;
        float length = bounds.Size.Length(), scale = MathF.Min(1f, LongestHeld / length);

        MainCarPart part = row.Kind == ECarPart.Wheel ? new WheelCarPart() : new MainCarPart();
        (part.uid, part.nameId, part.entityType, part.inventoryType) = (UidOf(row), NameIdOf(row), EntityType.CarPart, EntityInventoryType.CarPart);
        part.weight = Math.Clamp(length * length * 8f, 0.5f, 25f);
        part.colliders = [thing.Add(new MeshCollider { Mesh = row.Model.Mesh, Convex = true })];
        part.outline = thing.Add(new OutlineEffect { Enabled = false });
        // Held by its two sides at half height: the right hand closes a little in from the right side, and the left reaches the other.
        float inset = MathF.Min(GripInset, bounds.Size.X * scale / 4f) / scale;
        var side = new Vector3(bounds.Max.X - inset, bounds.Center.Y, bounds.Center.Z);
        part.heldPart = new HeldCarPart
        {
            heldScale = scale,
            holdOffset = -side * scale,
            animType = length > 1f ? EHeldPartAnimType.Wide : length < 0.25f ? EHeldPartAnimType.Close : EHeldPartAnimType.Default,
            leftGrip = CarOneScene.Child("Left grip", thing.Transform, side with { X = bounds.Min.X + inset }),
        };
        part.screws = [.. row.Screws.Select((spot, index) => Slot(spot, $"{part.uid}_screw_{index}", thing.Transform))];

        if (row.Socket is ECarSocket.DoorFL or ECarSocket.DoorFR)
            DoorWindows.AddTo(thing.Transform, part.colliders, MathF.Sign(row.At.X));
        if (row.Socket == ECarSocket.SteeringWheel)
        {
            thing.Add(new SteeringWheelHandsTarget
            {
                leftTarget = CarOneScene.Child("Left hand", thing.Transform, (-0.17, 0.03, 0)),
                rightTarget = CarOneScene.Child("Right hand", thing.Transform, (0.17, 0.03, 0)),
            });
        }

        return thing.Add(part);
    }

    private static ScrewSlot Slot(ScrewSpot spot, string uid, Transform part)
    {
        var hole = new SceneObject("Screw hole", part) { Layer = Layers.Screw };
        hole.Transform.SetLocalPose(spot.At, Quaternion.LookRotation(spot.Direction, MathF.Abs(spot.Direction.Y) > 0.9f ? Vector3.Forward : Vector3.Up));
        SceneObject marker = Fasteners.For(spot).Place(hole.Transform, (0, 0, -Fasteners.Travel), solid: false);
        marker.Layer = Layers.Screw;
        MeshRenderer shape = marker.Get<MeshRenderer>()!;
        shape.Materials = [.. shape.Materials.Select(_ => Toolbox.Screws.Marker)];
        marker.Add(new SphereCollider { Radius = HoleTarget, IsTrigger = true });
        hole.SetActive(false);
        return hole.Add(new ScrewSlot
        {
            entityType = EntityType.None,
            uid = uid,
            toolType = spot.Tool,
            sizeMM = spot.Size,
            isNut = spot.IsNut,
            view = marker,
        });
    }
}
