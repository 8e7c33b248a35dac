using Jitter2;

namespace Engine;

/// <summary>
/// Sets bodies on land by their lowest corners. Land is smooth next to a body, so corners are enough; and unlike triangles,
/// a height has no seams to catch on and no far side to fall through to.
/// </summary>
internal sealed class GroundContacts(PhysicsWorld world)
{
    private const int CornersPerShape = 4;

    private readonly Dictionary<ColliderLink, ulong> ids = [];
    private readonly List<(float Gap, Vector3 Point, Vector3 Normal)> corners = [];

    public void Add(BodyLink body, TerrainCollider land)
    {
        if (!ids.TryGetValue(land.Link!, out ulong landId))
            world.Name(ids[land.Link!] = landId = World.RequestId(), land.Link!);

        for (int i = 0; i < body.Twin.Shapes.Count; i++)
        {
            var shape = (SolverShape)body.Twin.Shapes[i];
            if (!Physics.MayTouch(shape.Link, land.Link!))
                continue;

            FindCorners(body, shape.Piece, land);
            foreach ((float gap, Vector3 point, Vector3 normal) in corners)
            {
                world.Solver.RegisterContact(
                    landId, shape.ShapeId, world.Solver.NullBody, body.Twin, (point - normal * gap).ToSolver(), point.ToSolver(), normal);
            }
        }
    }

    /// <summary>For land that has left the world, which would otherwise be kept for ever under its id.</summary>
    public void Remove(ColliderLink land)
    {
        if (ids.Remove(land, out ulong landId))
            world.Unname(landId);
    }

    /// <summary>Those that touch the land, or will within this step.</summary>
    private void FindCorners(BodyLink body, in Convex piece, TerrainCollider land)
    {
        corners.Clear();
        for (int i = 0; i < piece.CornerCount; i++)
        {
            Vector3 arm = body.Rotation * piece.Corner(i), corner = body.Twin.Position.ToMetres() + arm;
            float gap = land.HeightAbove(corner, out Vector3 normal) - piece.Radius;
            float closing = -Vector3.Dot(body.Velocity + Vector3.Cross(body.Spin, arm), normal) * Time.Step;

            // A slow corner is left to come down the last bit, or the solver would hold it in the air.
            if (gap < (closing > SolverUnits.TouchingGap ? closing : 0f))
                corners.Add((gap, corner - normal * piece.Radius, normal));
        }

        if (corners.Count <= CornersPerShape)
            return;

        corners.Sort(static (a, b) => a.Gap.CompareTo(b.Gap));
        corners.RemoveRange(CornersPerShape, corners.Count - CornersPerShape);
    }
}
