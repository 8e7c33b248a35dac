/*
 * Answers questions about colliders in the current physics world: what a ray or moving ball hits,
 * and what a shape overlaps. Each query first gathers candidates by their bounds through Find,
 * which also applies the mask and the trigger choice. Casts and overlaps then measure the convex
 * pieces of each candidate, through CastAt or Nearest, while OverlapBounds stops at the bounds.
 * Candidates and pieces go in borrowed scratch lists, and results in the caller's list.
 */
namespace Engine;

// A mask left out is every layer. A cast ignores what it starts inside. Lists are cleared first, and hits come nearest first.
public static partial class Physics
{
    /// <summary>A long cast is searched a stretch at a time, since the box around a slanting line holds mostly other things.</summary>
    private const float Stretch = 12f;

    /// <summary>
    /// Cast cuts longer distances to this, so even an infinite one ends, after 3000 / 12 = 250
    /// stretches at most.
    /// </summary>
    private const float LongestCast = 3000f;

    public static bool Raycast(Ray ray, out RayHit hit, float distance = LongestCast, LayerMask? mask = null, bool triggers = true) =>
        SphereCast(ray, 0f, out hit, distance, mask, triggers);

    public static bool Linecast(Vector3 from, Vector3 to, out RayHit hit, LayerMask? mask = null, bool triggers = true) =>
        Raycast(new Ray(from, to - from), out hit, Vector3.Distance(from, to), mask, triggers);

    /// <summary>
    /// With a radius of zero this is a plain ray. On a miss the hit is left at its default.
    /// </summary>
    public static bool SphereCast(Ray ray, float radius, out RayHit hit, float distance = LongestCast, LayerMask? mask = null, bool triggers = true)
    {
        using var hits = Scratch<RayHit>.Borrow();
        Cast(ray, radius, distance, mask, triggers, hits.List, nearestOnly: true);
        hit = hits.List.Count > 0 ? hits.List[0] : default;
        return hits.List.Count > 0;
    }

    /// <summary>One hit for each collider. Returns how many.</summary>
    public static int RaycastAll(Ray ray, List<RayHit> hits, float distance = LongestCast, LayerMask? mask = null, bool triggers = true) =>
        SphereCastAll(ray, 0f, hits, distance, mask, triggers);

    public static int SphereCastAll(Ray ray, float radius, List<RayHit> hits, float distance = LongestCast, LayerMask? mask = null, bool triggers = true)
    {
        Cast(ray, radius, distance, mask, triggers, hits, nearestOnly: false);
        return hits.Count;
    }

    public static int OverlapSphere(Vector3 centre, float radius, List<Collider> found, LayerMask? mask = null, bool triggers = true) =>
        Overlap(Convex.Sphere(centre, radius), found, mask, triggers);

    /// <summary>
    /// Negative half sizes are made positive, so a box given by opposite corners in either order
    /// works.
    /// </summary>
    public static int OverlapBox(Vector3 centre, Vector3 halfSize, Quaternion rotation, List<Collider> found, LayerMask? mask = null, bool triggers = true) =>
        Overlap(Convex.Box(centre, Vector3.Abs(halfSize), rotation), found, mask, triggers);

    /// <summary>Those whose bounds touch the box, as the query tree holds them: coarse, and as cheap as a search can be.</summary>
    public static int OverlapBounds(in Bounds box, List<Collider> found, LayerMask? mask = null, bool triggers = true)
    {
        found.Clear();
        using var near = Scratch<ColliderLink>.Borrow();
        Find(box, mask, triggers, near.List);
        foreach (ColliderLink link in near.List)
            found.Add(link.Collider);

        return found.Count;
    }

    /// <summary>The points are the centres of its two ends.</summary>
    public static int OverlapCapsule(Vector3 from, Vector3 to, float radius, List<Collider> found, LayerMask? mask = null, bool triggers = true) =>
        Overlap(Convex.Capsule(from, to, radius), found, mask, triggers);

    /// <summary>The nearest, or deepest, of the collider's pieces; null when none is close.</summary>
    internal static Proximity? Nearest(in Convex shape, ColliderLink link)
    {
        // Stays null when the collider offers no pieces near the shape's bounds.
        Proximity? nearest = null;
        using var pieces = Scratch<Convex>.Borrow();
        link.Collider.GetPieces(shape.Bounds, pieces.List);
        foreach (Convex piece in pieces.List)
        {
            // The test is negated because a comparison with null is false: the first piece is then
            // taken, and later ones only when strictly nearer or deeper.
            if (Proximity.Between(shape, piece) is var near && !(near.Distance >= nearest?.Distance))
                nearest = near;
        }

        return nearest;
    }

    /// <summary>
    /// Fills the list from the index, then moves the links that pass to its front in their order
    /// and cuts off the rest, so no second list is needed.
    /// </summary>
    internal static void Find(in Bounds within, LayerMask? mask, bool triggers, List<ColliderLink> found)
    {
        PhysicsWorld.Current.RefreshColliders();
        PhysicsWorld.Current.Index.Find(within, found);
        int kept = 0;
        for (int i = 0; i < found.Count; i++)
        {
            // A missing mask makes the left side null, which differs from false, so every layer
            // passes.
            if ((triggers || !found[i].IsTrigger) && mask?.Contains(found[i].Layer) != false)
                found[kept++] = found[i];
        }

        found.RemoveRange(kept, found.Count - kept);
    }

    private static int Overlap(in Convex shape, List<Collider> found, LayerMask? mask, bool triggers)
    {
        found.Clear();
        using var near = Scratch<ColliderLink>.Borrow();
        Find(shape.Bounds, mask, triggers, near.List);
        foreach (ColliderLink link in near.List)
        {
            // Bounds may touch where shapes do not, so each candidate is measured. Exact touching
            // counts, and a null result fails the pattern.
            if (Nearest(shape, link) is { Distance: <= 0f })
                found.Add(link.Collider);
        }

        return found.Count;
    }

    /// <summary>
    /// Both kinds of cast end here. Distances are measured from the ray's own origin in every
    /// stretch, not from the stretch's start.
    /// </summary>
    private static void Cast(Ray ray, float radius, float distance, LayerMask? mask, bool triggers, List<RayHit> hits, bool nearestOnly)
    {
        hits.Clear();
        // A ray with no direction or a broken origin gets length zero, so the loop never runs and
        // the list stays empty.
        distance = ray.Direction == Vector3.Zero || !ray.Origin.AllFinite ? 0f : MathF.Min(distance, LongestCast);
        // A cast of 30 searches 0 to 12, 12 to 24 and 24 to 30. The nearest hit needs no further
        // stretch once one has hits, as none is accepted beyond that stretch's end.
        for (float from = 0f; from < distance && !(nearestOnly && hits.Count > 0); from += Stretch)
        {
            float to = MathF.Min(from + Stretch, distance);
            Bounds along = Bounds.Around([ray.At(from), ray.At(to)]);
            // Size is the full width, so twice the radius adds one radius on each side. The last
            // bit keeps the box of a ray along an axis from being flat.
            along.Size += new Vector3(2f * radius + 1e-3f);
            using var near = Scratch<ColliderLink>.Borrow();
            Find(along, mask, triggers, near.List);
            foreach (ColliderLink link in near.List)
            {
                // A collider that spans several stretches is found in each, and only its first hit
                // is kept.
                if (CastAt(link, ray, radius, to, along) is { } hit && !Holds(hits, link.Collider))
                    hits.Add(new RayHit(link.Collider, hit.Point, hit.Normal, hit.Distance));
            }
        }

        // Candidates come in the index's order, not by distance, and SphereCast takes the first
        // hit as the nearest.
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    private static bool Holds(List<RayHit> hits, Collider collider)
    {
        foreach (RayHit hit in hits)
        {
            if (hit.Collider == collider)
                return true;
        }

        return false;
    }

    /// <summary>
    /// The box limits which pieces are tried, and the distance limits how far along the ray a hit
    /// may lie.
    /// </summary>
    internal static Proximity? CastAt(ColliderLink link, Ray ray, float radius, float distance, in Bounds along)
    {
        Proximity? first = null;
        using var pieces = Scratch<Convex>.Borrow();
        link.Collider.GetPieces(along, pieces.List);
        foreach (Convex piece in pieces.List)
        {
            // Each hit shortens the reach for the pieces after it, so a later piece replaces it
            // only when no farther. One that misses gives null and leaves it standing.
            float within = first?.Distance ?? distance;
            first = (radius > 0f ? Proximity.Sweep(Convex.Sphere(ray.Origin, radius), ray.Direction, within, piece) : Proximity.Cast(ray, within, piece)) ?? first;
        }

        return first;
    }
}
