namespace Torquin.Gameplay.Car;

// Where to stand for a hole or a screw: of those to be done, the marker takes one that is in sight, else the nearest, and
// where it is seen from one side only, it leads first to a place on that side.
public sealed partial class AssemblingHelpSystem
{
    /// <summary>Metres between the places tried round a hole, and the most that they lie from it.</summary>
    private const float SpotGrid = 0.25f, SpotReach = 1.6f;

    /// <summary>Metres from the place at which the player has come to it.</summary>
    private const float ArrivedWithin = 0.45f;

    /// <summary>Metres from a hole or a screw within which what a look meets is at it.</summary>
    private const float AtTheWork = 0.03f;

    /// <summary>The share of the way from the middle of the screen to its edge within which a thing is well in view.</summary>
    private const float WellInside = 0.85f;

    /// <summary>Metres above the feet at which the marker of a place is shown.</summary>
    private const float SpotMarkerHeight = 1f;

    private readonly List<Collider> inTheWay = new(16);
    private readonly List<Vector3> spots = new(170);
    private Transform? standingSpot;

    /// <summary>The work that the marker leads to a place for, while it does.</summary>
    private Entity? ledTo;

    /// <summary>Of the holes or screws, one in sight from the eyes, else the one nearest to the player.</summary>
    private T Choose<T>(List<T> candidates, Func<T, Entity> work) where T : Component
    {
        T? seen = null, nearest = null;
        float seenAt = float.MaxValue, nearestAt = float.MaxValue;
        foreach (T candidate in candidates)
        {
            float distance = Vector3.DistanceSquared(candidate.Transform.Position, PlayerPosition);
            if (distance < nearestAt)
                (nearest, nearestAt) = (candidate, distance);
            if (distance < seenAt && InSight(work(candidate), world.player.rotatable.Position))
                (seen, seenAt) = (candidate, distance);
        }

        return seen ?? nearest!;
    }

    /// <summary>Points the marker at the work, or first at the place nearest to the player from which it is seen.</summary>
    private bool PointAtWork(Entity work, Transform target, string textKey, string insert)
    {
        bool pointed = PointPartMarker(target, EStepHint.ScrewDown, textKey, insert);
        if (!InSight(work, world.player.rotatable.Position) && SpotToSee(work) is { } spot)
        {
            standingSpot ??= new SceneObject("Stand here").Transform;
            standingSpot.Position = spot + Vector3.Up * SpotMarkerHeight;
            (nextCarPartMarker.overridePoint, ledTo) = (standingSpot, work);
        }

        return pointed;
    }

    private void DropStandingSpot()
    {
        if (standingSpot is not null && nextCarPartMarker.overridePoint == standingSpot)
            nextCarPartMarker.overridePoint = null;
        ledTo = null;
    }

    /// <summary>Once the player stands at the place, or sees the work from elsewhere, the marker goes back to the work.</summary>
    private void KeepToStandingSpot()
    {
        if (ledTo is null || standingSpot is null)
            return;

        if (!nextCarPartMarker.active || nextCarPartMarker.overridePoint != standingSpot || !ledTo.IsAlive())
        {
            ledTo = null;
            return;
        }

        bool arrived = Vector2.Distance(PlayerPosition.XZ, standingSpot.Position.XZ) < ArrivedWithin;
        if (arrived || InSight(ledTo, world.player.rotatable.Position))
        {
            (nextCarPartMarker.overridePoint, ledTo) = (null, null);
            nextCarPartMarker.isDirty = true;
        }
    }

    /// <summary>
    /// With the creeper in hand, the start of the track along which a hole still to do, and the screw that goes into it, or a
    /// screw still to tighten, stays in sight from the board the longest way, the nearest to the player of those that see as
    /// far: the wall of a sump hides the bolts beside it from below its middle, though its collider, which encloses the flange,
    /// cannot tell, and a hole glimpsed past it for a moment is rolled by.
    /// </summary>
    private bool PointAtTrackToWorkFrom(TorquinRoller board, MainCarPart part)
    {
        List<Entity> work = [.. part.screws.Where(static slot => slot.installedScrew is null).Select(static Entity (slot) => slot)];
        if (work.Count == 0)
            work.AddRange(part.screws.Where(static slot => !slot.IsInstalled()).Select(static slot => (Entity)slot.installedScrew!));

        (TorquinRollerSlot? best, int longest, float least) = (null, 0, float.MaxValue);
        foreach (TorquinRollerSlot track in world.player.car!.rollerSlots)
        {
            float distance = Vector3.DistanceSquared(track.pointOut.Position, PlayerPosition);
            int stretch = work.Max(thing => SpotsSeenFrom(track, board, thing));
            if (stretch > longest || (stretch == longest && stretch > 0 && distance < least))
                (best, longest, least) = (track, stretch, distance);
        }

        if (best is null)
            return false;

        nextCarPartMarker.PointAtNamed(best.pointOut, EStepHint.Put, "marker_put", board.nameId);
        return true;
    }

    /// <summary>
    /// For work done from below, of the holes or screws, those seen from the track that the creeper lies on, if any are: the
    /// marker leads to work that the board already serves before any that would have it moved.
    /// </summary>
    private List<T> SeenFromTheBoard<T>(MainCarPart part, List<T> candidates, Func<T, Entity> work)
    {
        if (!IsWorkedFromBelow(part) || world.roller is not { Track: { } track } board)
            return candidates;

        List<T> seen = candidates.FindAll(candidate => SpotsSeenFrom(track, board, work(candidate)) > 0);
        return seen.Count > 0 ? seen : candidates;
    }

    /// <summary>
    /// Of the places along the track, a few centimetres apart, how many it is seen from by one who lies on the board there: on
    /// the screen, well inside its edges, a straight look meets it first, and the head of its screw is drawn in plain sight.
    /// </summary>
    private int SpotsSeenFrom(TorquinRollerSlot track, TorquinRoller board, Entity work)
    {
        Transform view = board.cvm.Transform;
        (Vector3 eyesOnBoard, Quaternion viewOnBoard) = (board.Transform.InverseTransformPoint(view.Position), board.Transform.Rotation.Inverted * view.Rotation);
        Quaternion turn = track.pointOut.Rotation * viewOnBoard;
        float up = MathF.Tan(board.cvm.FieldOfView * Maths.DegToRad / 2f) * WellInside, across = up * Screen.Aspect;
        Vector3 middle = MiddleOf(work);
        float length = track.pointOut.InverseTransformPoint(track.pointMaxIn.Position).Z;
        int seenFrom = 0;
        for (float along = 0f; along <= length; along += SpotGrid / 2f)
        {
            Vector3 eyes = track.pointOut.TransformPoint(Vector3.Forward * along + eyesOnBoard), toward = middle - eyes;
            Vector3 seen = turn.Inverted * toward;
            if (toward.Length() < PlayerController.ReachFromRoller && seen.Z > 0f && MathF.Abs(seen.Y) < seen.Z * up && MathF.Abs(seen.X) < seen.Z * across
                && IsClearTo(eyes, middle, work) && world.player.HeadInSight(eyes, work))
                seenFrom++;
        }

        return seenFrom;
    }

    /// <summary>
    /// Whether nothing stands between: what is met is the work itself, or what it sits on, at it. A hole is not rung while no
    /// screw is in hand, so a look at it meets the part that it is in.
    /// </summary>
    private bool IsClearTo(Vector3 eyes, Vector3 middle, Entity work)
    {
        Vector3 toward = middle - eyes;
        return !Physics.Raycast(new Ray(eyes, toward.Normalized), out RayHit hit, toward.Length(), world.player.config.raycasterMask)
            || hit.Collider.GetInParent<Entity>() == work || Vector3.Distance(hit.Point, middle) < AtTheWork;
    }

    /// <summary>Whether the player's own look, from these eyes to its middle, picks it.</summary>
    private bool InSight(Entity work, Vector3 eyes)
    {
        Vector3 toward = MiddleOf(work) - eyes;
        return toward.Length() < world.player.config.raycastDistance
            && world.player.FindLookAt(new Ray(eyes, toward.Normalized), world.player.config.raycastDistance)?.Entity == work;
    }

    /// <summary>Feet on the floor where a person fits, standing, and sees the work; the nearest to the player first.</summary>
    private Vector3? SpotToSee(Entity work)
    {
        Vector3 middle = MiddleOf(work);
        float eyes = world.player.headCamPosHigh.Y;
        if (!Physics.Raycast(new Ray(middle + Vector3.Up, Vector3.Down), out RayHit ground, 4f, LayerMask.Of(GameConstants.Layer_Environment), triggers: false))
            return null;

        float floor = ground.Point.Y;
        int steps = (int)(SpotReach / SpotGrid);
        spots.Clear();
        for (int i = -steps; i <= steps; i++)
        {
            for (int j = -steps; j <= steps; j++)
            {
                var feet = new Vector3(middle.X + i * SpotGrid, floor, middle.Z + j * SpotGrid);
                if (Vector2.Distance(feet.XZ, middle.XZ) <= SpotReach)
                    spots.Add(feet);
            }
        }

        Vector2 player = PlayerPosition.XZ;
        spots.Sort((a, b) => Vector2.DistanceSquared(a.XZ, player).CompareTo(Vector2.DistanceSquared(b.XZ, player)));
        foreach (Vector3 feet in spots)
        {
            if (IsFree(feet) && InSight(work, feet + Vector3.Up * eyes))
                return feet;
        }

        return null;
    }

    private bool IsFree(Vector3 feet)
    {
        PlayerController player = world.player;
        float radius = player.radiusNormal;
        Physics.OverlapCapsule(feet + Vector3.Up * (radius + 0.05f), feet + Vector3.Up * (player.config.CharacterHeight - radius), radius,
            inTheWay, Physics.TouchedBy(player.Object.Layer), triggers: false);
        return inTheWay.TrueForAll(collider => collider.Object == player.Object);
    }

    private static Vector3 MiddleOf(Entity work)
    {
        Bounds? all = null;
        foreach (Collider collider in work.GetAllInChildren<Collider>())
        {
            if (collider.Enabled && collider.Object.ActiveInHierarchy)
                all = all is { } some ? some.Including(collider.Bounds) : collider.Bounds;
        }

        return all?.Center ?? work.Transform.Position;
    }
}
