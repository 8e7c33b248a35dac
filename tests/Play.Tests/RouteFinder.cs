using Torquin.Content.Tuning;
using Torquin.Gameplay.Props;

namespace Play.Tests;

/// <summary>Finds a way on foot by feeling out a grid with physics queries. A shut door that is not locked is no obstacle.</summary>
public sealed class RouteFinder(CapsuleMover walker)
{
    private const float Cell = 0.15f;
    private const float Clearance = 0.02f;
    private const float DeepestDrop = 0.7f;
    private const int MostCells = 150_000;

    /// <summary>Above 1, the search gives up the very shortest way for speed.</summary>
    private const float Greed = 1.5f;

    private static readonly (int X, int Z)[] Neighbours = [(1, 0), (0, 1), (-1, 0), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    private readonly LayerMask solid = Physics.TouchedBy(Layers.Player);
    private readonly List<Collider> touching = [];

    /// <summary>The places to set foot, toward a point, as far as the first that will do; null when none can be reached.</summary>
    public List<Vector3>? Find(Vector3 toward, Predicate<Vector3> willDo)
    {
        var start = new Node(0, 0, walker.Transform.Position, 0f, null);
        var open = new PriorityQueue<Node, float>([(start, 0f)]);
        HashSet<(int, int)> seen = [(0, 0)];
        while (seen.Count < MostCells && open.TryDequeue(out Node? node, out _))
        {
            if (willDo(node.Feet))
                return node.Route();

            foreach ((int x, int z) in Neighbours)
            {
                var stride = new Vector3(x * Cell, 0f, z * Cell);
                if (seen.Contains((node.X + x, node.Z + z)) || Foothold(node.Feet + stride) is not { } feet)
                    continue;

                var next = new Node(node.X + x, node.Z + z, feet, node.Walked + stride.Length(), node);
                seen.Add((next.X, next.Z));
                open.Enqueue(next, next.Walked + Greed * Vector2.Distance(feet.XZ, toward.XZ));
            }
        }

        return null;
    }

    /// <summary>The collider of a shut door that a walker standing here would be pressed against.</summary>
    public Collider? ShutDoorAt(Vector3 feet) => Touching(feet).Find(IsShutDoor);

    private static bool IsShutDoor(Collider collider) =>
        collider.GetInParent<IOpenCloseProp>() is { } door && door is not (Fridge or Microwave or Toilet)
        && !door.IsOpen() && !door.IsLocked();

    /// <summary>Where a walker could stand at that point, on what is under it; null when there is no room or no floor.</summary>
    public Vector3? Foothold(Vector3 near)
    {
        var down = new Ray(near + Vector3.Up * (walker.StepHeight + Cell), Vector3.Down);
        bool stands = Physics.SphereCast(down, Cell, out RayHit hit, DeepestDrop + walker.StepHeight, solid, triggers: false);
        Vector3 feet = near.WithY(hit.Point.Y);
        return stands && Touching(feet).TrueForAll(IsShutDoor) ? feet : null;
    }

    private List<Collider> Touching(Vector3 feet)
    {
        float radius = walker.Radius + Clearance;
        Vector3 low = feet + Vector3.Up * (walker.StepHeight + radius), high = feet + Vector3.Up * (walker.Height - radius);
        Physics.OverlapCapsule(low, high, radius, touching, solid, triggers: false);
        return touching;
    }

    private sealed record Node(int X, int Z, Vector3 Feet, float Walked, Node? Previous)
    {
        public List<Vector3> Route()
        {
            List<Vector3> route = [];
            for (Node step = this; step.Previous is not null; step = step.Previous)
                route.Insert(0, step.Feet);

            return route;
        }
    }
}
