using Torquin.CoreData;
using Torquin.CoreTypes;
using Torquin.Gameplay.Car.View;

namespace Play.Tests;

public sealed partial class TestPlayer
{
    private const float ArmsLength = 1.6f;
    private const int MostAttempts = 12;
    private const float Sway = 0.05f;

    private static readonly Vector3[] Sides =
        [Vector3.Zero, Vector3.Up, Vector3.Down, Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back];

    /// <summary>Round obstacles, and through doors that are not locked.</summary>
    public void WalkTo(Vector3 point, float within = 0.2f) => WalkUntil(point, feet => Vector2.Distance(feet.XZ, point.XZ) <= within);

    /// <summary>Carrying the creeper, walks to just short of the track's start, then steps toward it, looking at it, until it goes there.</summary>
    public void CarryCreeperOnto(TorquinRollerSlot track)
    {
        WalkTo(track.Transform.TransformPoint(Vector3.Back * 0.7f));
        for (int steps = 0; State.IsHolding(game.World.roller!); steps++)
        {
            Assert.True(steps < 10, "The creeper does not go onto the track.");
            Aim(track.Transform.Position);
            Hold(0.1f, Key.W);
            game.Run(0.3f);
        }
    }

    /// <summary>
    /// Walks to where the thing is in reach and in sight, and answers the point of it to aim at. Where it is seen only by a hair,
    /// <paramref name="clearly"/> walks on to where it stays in sight as the head sways.
    /// </summary>
    public Vector3 Approach(Entity thing, bool clearly = false)
    {
        List<Vector3> spots = SpotsOn(thing);
        float sway = clearly ? Sway : Sway / 4f;
        bool SeenFromHere(Vector3 spot) => InSight(thing, spot, Position, sway);
        if (!State.flags.IsInCar)
            WalkUntil(spots[0], Viewpoint(thing, spots), () => spots.Exists(SeenFromHere));

        return spots.FirstOrDefault(SeenFromHere, spots[0]);
    }

    /// <summary>Whether the thing can be seen from any place near it, with the eyes at their present height.</summary>
    public bool CanApproach(Entity thing)
    {
        List<Vector3> spots = SpotsOn(thing);
        return new RouteFinder(Controller.characterController).Find(spots[0], Viewpoint(thing, spots)) is not null;
    }

    private Predicate<Vector3> Viewpoint(Entity thing, List<Vector3> spots) => feet => spots.Exists(spot => InSight(thing, spot, feet, Sway));

    /// <summary>Not by a hair: the line of sight stays clear when the head sways to any side.</summary>
    private bool InSight(Entity thing, Vector3 spot, Vector3 feet, float sway) => Vector2.Distance(spot.XZ, feet.XZ) < ArmsLength - sway
        && Sides.All(side => FirstSeen(feet + Eyes.Position - Position + side * sway, spot + side * sway / 15f, thing) == thing);

    private static List<Vector3> SpotsOn(Entity thing)
    {
        List<Vector3> spots = [.. thing.GetAllInChildren<Collider>().Where(part => part.Enabled).SelectMany(SpotsOn)];
        Assert.True(spots.Count > 0, $"{thing} has no collider to look at.");
        return spots;
    }

    /// <summary>The middle, and a point toward each face, in case the middle is hidden.</summary>
    private static IEnumerable<Vector3> SpotsOn(Collider collider) =>
        Sides.Select(side => collider.Bounds.Center + side * collider.Bounds.Extents * 0.7f);

    /// <summary>A held part's preview shows through other things and the car's shell, though not through walls.</summary>
    private Entity? FirstSeen(Vector3 from, Vector3 spot, Entity wanted)
    {
        List<RayHit> hits = [];
        GameConfig config = Controller.config;
        Physics.RaycastAll(new Ray(from, (spot - from).Normalized), hits, config.raycastDistance, config.raycasterMask);
        bool seesThroughBlocks = State.HeldPart is not null;
        var seen = hits.Where(hit => hit.Collider.Object != Controller.Object
                && !(seesThroughBlocks && config.raycastBlockingMask.Contains(hit.Collider.Object.Layer)))
            .Select(hit => hit.Collider.GetInParent<Entity>())
            .TakeWhile(thing => thing is { ignoreRaycast: false });
        return seen.FirstOrDefault(thing => wanted is not CarPartGhost || thing is CarPartGhost);
    }

    private void WalkUntil(Vector3 toward, Predicate<Vector3> willDo, Func<bool>? arrived = null)
    {
        var finder = new RouteFinder(Controller.characterController);
        for (int attempt = 0; !(arrived?.Invoke() ?? willDo(Position)); attempt++)
        {
            Assert.True(attempt < MostAttempts, $"Stuck at {Position} on the way to {toward}.");
            // Something dropped on the floor may be in the way: back off it, to one side and then the other.
            if (attempt >= MostAttempts / 3)
                Hold(0.4f, Key.S, attempt % 2 == 0 ? Key.A : Key.D);
            List<Vector3>? route = finder.Find(toward, willDo);
            Assert.True(route is not null, $"There is no way from {Position} to {toward}.");

            // A door that has swung is a new obstacle, so the way is sought again behind each.
            int atDoor = route.FindIndex(feet => finder.ShutDoorAt(feet) is not null);
            Follow(atDoor < 0 ? route : route[..Math.Max(atDoor - 4, 0)]);
            if (atDoor >= 0 && finder.ShutDoorAt(route[atDoor]) is { } door)
                Open(door);
        }
    }

    private void Open(Collider door)
    {
        Aim(door.ClosestPoint(Eyes.Position) * 0.5f + door.Bounds.Center * 0.5f);
        Do(ECommand.OpenClose);
        game.Run(1.5f);
    }

    /// <summary>Gives up, for a new way to be sought, when a step takes over a second.</summary>
    private void Follow(List<Vector3> route)
    {
        int next = 0;
        for (int frames = 0; next < route.Count && frames < 60; frames++)
        {
            Vector3 ahead = (route[next] - Position).WithY(0f);
            if (ahead.Length() < (next == route.Count - 1 ? 0.03f : 0.1f))
            {
                (next, frames) = (next + 1, 0);
                continue;
            }

            if (TurnToward(ahead) < 2f * FastestTurn)
                InputFeed.Press(Key.W);
            else
                InputFeed.Release(Key.W);

            game.Host.Step();
        }

        InputFeed.Release(Key.W);
        game.Host.Step(2);
    }
}
