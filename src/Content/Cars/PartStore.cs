using Engine.Modelling;
using Torquin.Content.Home;
using Torquin.Content.Places;
using Torquin.CoreData.Cars;

namespace Torquin.Content.Cars;

/// <summary>Lays loose parts out, most in the garage, each on the first shelf with room for it, so that they lie roughly in the order of assembly.</summary>
public sealed class PartStore
{
    private const float Gap = 0.07f, Clearance = 0.006f;

    /// <summary>Metres. Anything longer goes on the floor.</summary>
    private const float LongestShelved = 1.45f;

    /// <summary>Metres. On a shelf above the eyes, a flatter part would be hidden by the board.</summary>
    private const float EyeLevel = 1.55f, LowestAboveEyes = 0.14f;

    /// <summary>Upright first, then on either side; each also turned across.</summary>
    private static readonly Quaternion[] Ways =
        [.. new Xyz[] { (0, 0, 0), (0, 0, 90), (90, 0, 0) }.SelectMany(tilt => new[] { tilt.Rotation, Quaternion.Euler(0, 90, 0) * tilt.Rotation })];

    /// <summary>What must be fetched with the pickup, from out in the valley.</summary>
    public static IReadOnlyDictionary<ECarSocket, Anchor> FarAway { get; } = new Dictionary<ECarSocket, Anchor>
    {
        [ECarSocket.SeatsRear] = Sites.Village.PartSpots[0],
        [ECarSocket.BumperBack] = Sites.IndustrialPark.PartSpots[0],
        [ECarSocket.Trunk] = Sites.ContainerYard.PartSpots[0],
    };

    private readonly Shelf[] shelves = [.. HomeLayout.PartShelves, .. HomeLayout.FloorBays, HomeLayout.LeanTo];
    private readonly Dictionary<Shelf, float> used = [];

    /// <summary>The spare wheels lie in one pile, as tyres are kept: where the first lies, and how far up the next goes.</summary>
    private (Vector3 Foot, Quaternion Way, Vector3 Step)? tyres;

    public Transform PlaceFor(PartRow row, string name, Transform parent)
    {
        if (FarAway.TryGetValue(row.Socket, out Anchor spot))
            return spot.Offset(Xyz.Up * (0.05f - row.Model.Bounds.Min.Y)).Create(name, parent).Transform;

        if (row.Kind == ECarPart.Wheel && tyres is { } pile)
        {
            tyres = pile with { Foot = pile.Foot + pile.Step };
            Transform onPile = new SceneObject(name, parent).Transform;
            onPile.SetPose(tyres.Value.Foot, pile.Way);
            return onPile;
        }

        foreach (Shelf shelf in ShelvesFor(row))
        {
            float taken = used.GetValueOrDefault(shelf);
            foreach ((Quaternion way, Bounds room) in Lying(row.Model.Bounds, StandsUpright(row)))
            {
                bool tooLong = room.Size.X > LongestShelved && HomeLayout.PartShelves.Contains(shelf);
                bool outOfSight = shelf.Middle.Position.Y > EyeLevel && room.Size.Y < LowestAboveEyes;
                if (tooLong || outOfSight || room.Size.Z > shelf.Depth || room.Size.Y > shelf.Headroom - Gap || taken + room.Size.X > shelf.Length)
                    continue;

                used[shelf] = taken + room.Size.X + Gap;
                float nearer = MathF.Min(0.15f, (shelf.Depth - room.Size.Z) / 3f);
                var middle = new Vector3(taken + (room.Size.X - shelf.Length) / 2f, room.Size.Y / 2f + Clearance, -nearer);
                Transform place = new SceneObject(name, parent).Transform;
                place.SetPose(shelf.Middle.Offset(middle - room.Center).Position, shelf.Middle.Rotation * way);
                if (row.Kind == ECarPart.Wheel)
                    tyres = (place.Position, place.Rotation, Vector3.Up * (room.Size.Y + Clearance));
                return place;
            }
        }

        throw new InvalidOperationException($"The garage has no room for the {row.Name}.");
    }

    /// <summary>Turns what stands to face out of its shelf: a seat on the floor of the bay faces the car, not the wall.</summary>
    private static readonly Quaternion FacingOut = Quaternion.Euler(0, 180, 0);

    /// <summary>
    /// Leads laid on the floor would look a tangle, so they go on a board under a table. The wheels' pile stands on the floor,
    /// and the spare seats keep to the bay across from it.
    /// </summary>
    private Shelf[] ShelvesFor(PartRow row) => row.Kind switch
    {
        ECarPart.SparkplugWires => HomeLayout.UnderTables,
        ECarPart.Wheel => HomeLayout.FloorBays,
        ECarPart.SeatL or ECarPart.SeatR or ECarPart.Seat => HomeLayout.FloorBays[1..],
        _ => shelves,
    };

    /// <summary>A spare seat stands on its rails, as it would in the car, though it is taller than it is wide.</summary>
    private static bool StandsUpright(PartRow row) => row.Kind is ECarPart.SeatL or ECarPart.SeatR or ECarPart.Seat;

    /// <summary>The ways in which a box lies without toppling, those that take the least shelf first; only upright ones for what stands.</summary>
    private static IEnumerable<(Quaternion Way, Bounds Room)> Lying(Bounds box, bool upright) => (upright ? Ways.Take(2).Select(way => FacingOut * way) : Ways)
        .Select(way => (Way: way, Room: box.Transformed(Matrix4x4.CreateFromQuaternion(way))))
        .Where(lying => upright || lying.Room.Size.Y <= MathF.Min(lying.Room.Size.X, lying.Room.Size.Z) * 1.5f)
        .OrderBy(lying => MathF.Round(lying.Room.Size.X, 3));
}
