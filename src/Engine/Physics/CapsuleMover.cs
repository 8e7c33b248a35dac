namespace Engine;

/// <summary>
/// Walks an upright figure, with its origin at the feet, through the world. The part above the knees slides along what it meets; below
/// them a foot feels for the ground, which is what makes steps and kerbs smooth. Bodies do not feel it; rays and triggers do.
/// </summary>
public sealed class CapsuleMover : Collider
{
    /// <summary>The foot's radius, as a share of the capsule's: narrower, so that it never touches a wall.</summary>
    private const float FootShare = 0.6f;

    private const float Margin = 0.01f;
    private const int PushOutRounds = 4;

    private readonly List<(Convex Piece, Collider Collider)> surroundings = [];
    private readonly List<RayHit> hits = [];

    public float Radius { get; set => Change(ref field, value); } = 0.3f;
    public float Height { get; set => Change(ref field, value); } = 1.8f;

    /// <summary>The highest step that it walks up, and the deepest that it walks down without falling.</summary>
    public float StepHeight { get; set; } = 0.3f;

    /// <summary>The steepest slope that it walks up, in degrees.</summary>
    public float SlopeLimit { get; set; } = 48f;

    /// <summary>As of the last move.</summary>
    public bool IsGrounded => Ground is not null;

    /// <summary>What it stood on after the last move.</summary>
    public Collider? Ground { get; private set; }

    /// <summary>Whether the last move was cut short from above.</summary>
    public bool HitCeiling { get; private set; }

    /// <summary>The last move, over the time of its frame.</summary>
    public Vector3 Velocity { get; private set; }

    internal override Convex Shape => Between(Transform.Position, 0f);

    private float Knees => Maths.Clamp(Height - 2f * Radius, 0.05f, StepHeight);

    /// <summary>Any number of times in a frame. Even a move of zero pushes it out of things and finds the ground.</summary>
    public void Move(Vector3 motion)
    {
        if (!IsActiveAndEnabled)
            return;
        if (!motion.AllFinite)
        {
            Log.Error($"Refused a move that is not a number for {Transform.Path}.");
            return;
        }

        Vector3 start = Transform.Position, feet = start;
        int strides = Math.Max(1, Maths.CeilToInt(motion.Length() / (Radius * 0.4f)));
        HitCeiling = false;
        for (int i = 0; i < strides; i++)
            feet = Stride(feet, motion / strides);

        Transform.Position = feet;
        Velocity = Time.Delta > 0f ? (feet - start) / Time.Delta : default;
        using var told = Scratch<RayHit>.Borrow();
        told.List.AddRange(hits);
        hits.Clear();
        foreach (RayHit hit in told.List)
            Listeners.Tell(Object, hit, static (component, hit) => component.OnMoverHit(hit));
    }

    private Convex Between(Vector3 feet, float lowest)
    {
        float half = MathF.Max(0f, (Height - lowest) / 2f - Radius);
        return Convex.Box(feet + Vector3.Up * (lowest + Radius + half), Vector3.Up * half, Quaternion.Identity, Radius);
    }

    private Vector3 Stride(Vector3 from, Vector3 motion)
    {
        LookAround(from);
        Vector3 level = motion.WithY(0f);

        // The second try slides along whatever was too steep or too high for the first.
        for (int attempt = 0; attempt < 2; attempt++)
        {
            Vector3 feet = PushOut(from + level + Vector3.Up * motion.Y);
            if (Foothold(feet, from.Y, motion.Y) is not { } hold)
            {
                Ground = null;
                return feet;
            }

            bool climbs = level != Vector3.Zero && hold.FeetHeight > MathF.Max(from.Y, from.Y + motion.Y) + 1e-3f;
            if (!climbs && !hold.Walkable)
                return SlideOff(feet, hold, from.Y, motion.Y);

            feet.Y = hold.FeetHeight;
            if (!climbs || (hold.Walkable && Fits(feet)))
            {
                Ground = hold.Collider;
                return feet;
            }

            level = attempt == 0 ? Vector3.ProjectOnPlane(level, hold.Normal.WithY(0f)) : level;
        }

        return Stride(from, motion with { X = 0f, Z = 0f });
    }

    /// <summary>What is too steep to walk is no ground to stand on or jump from, unless the figure is wedged there.</summary>
    private Vector3 SlideOff(Vector3 feet, Hold steep, float lastHeight, float rise)
    {
        const float clearance = 2e-3f;
        Vector3 downhill = steep.Normal.WithY(0f);
        if (steep.FeetHeight > feet.Y - clearance)
        {
            float way = (steep.FeetHeight - feet.Y + clearance) * steep.Normal.Y / MathF.Max(downhill.Length(), 0.3f);
            feet = PushOut(feet + downhill.Normalized * way);
        }

        if (Foothold(feet, lastHeight, rise) is { } hold && (hold.Walkable || hold.FeetHeight > feet.Y + clearance))
        {
            Ground = hold.Collider;
            return feet.WithY(hold.FeetHeight);
        }

        Ground = null;
        return feet;
    }

    private void LookAround(Vector3 feet)
    {
        surroundings.Clear();
        var reach = new Bounds(feet + Vector3.Up * Height / 2f, new Vector3(4f * Radius, Height + 2f * (StepHeight + Radius), 4f * Radius));
        using var near = Scratch<ColliderLink>.Borrow();
        using var pieces = Scratch<Convex>.Borrow();
        Physics.Find(reach, null, triggers: false, near.List);
        foreach (ColliderLink link in near.List)
        {
            if (link == Link || !Physics.MayTouch(Link!, link) || link.Collider.Transform.IsChildOf(Transform))
                continue;

            pieces.List.Clear();
            link.Collider.GetPieces(reach, pieces.List);
            foreach (Convex piece in pieces.List)
                surroundings.Add((piece, link.Collider));
        }
    }

    /// <summary>Sideways out of walls and down out of ceilings; never up, which is the foot's business.</summary>
    private Vector3 PushOut(Vector3 feet)
    {
        for (int round = 0; round < PushOutRounds; round++)
        {
            Vector3 before = feet;
            foreach ((Convex piece, Collider collider) in surroundings)
            {
                Proximity near = Proximity.Between(Between(feet, Knees), piece);
                if (near.Distance >= -1e-4f)
                    continue;

                Vector3 sideways = near.Normal.WithY(0f);
                bool overhead = near.Normal.Y < -0.7f && !IsGrounded;
                HitCeiling |= overhead;
                feet -= overhead ? near.Normal * near.Distance : sideways.Normalized * near.Distance / MathF.Max(sideways.Length(), 0.3f);
                NoteHit(new RayHit(collider, near.Point, near.Normal, 0f));
            }

            if (feet == before)
                break;
        }

        return feet;
    }

    private void NoteHit(RayHit hit)
    {
        foreach (RayHit known in hits)
        {
            if (known.Collider == hit.Collider)
                return;
        }

        hits.Add(hit);
    }

    private bool Fits(Vector3 feet)
    {
        foreach ((Convex piece, _) in surroundings)
        {
            if (Proximity.Between(Between(feet, Knees), piece) is { Distance: < -Margin, Normal.Y: < -0.3f })
                return false;
        }

        return true;
    }

    /// <summary>Lowers the foot from the knees. It keeps to ground that falls away by a step, unless the figure is in the air or rising.</summary>
    private Hold? Foothold(Vector3 feet, float lastHeight, float rise)
    {
        float radius = Radius * FootShare, top = MathF.Max(feet.Y, lastHeight) + Knees;
        float below = rise > 0f ? 0f : IsGrounded ? StepHeight : Margin;
        Convex foot = Convex.Sphere(feet.WithY(top + radius), radius);
        (Proximity Touch, int Index)? best = null;
        for (int i = 0; i < surroundings.Count; i++)
        {
            if (Proximity.Sweep(foot, Vector3.Down, best?.Touch.Distance ?? top - feet.Y + below, surroundings[i].Piece) is { } touch)
                best = (touch, i);
        }

        if (best is not var (found, index))
            return null;

        // On an edge the foot's own normal slants however level the step is, so the surface is asked just beyond it.
        var probe = new Ray(found.Point - found.Normal.WithY(0f).Normalized * Margin + Vector3.Up * Knees, Vector3.Down);
        Vector3 surface = Proximity.Cast(probe, 2f * Knees, surroundings[index].Piece)?.Normal ?? found.Normal;

        // Beyond the crest of a ramp lies its steep end, which is no reason to stop short of the crest.
        float slope = MathF.Min(Vector3.Angle(surface, Vector3.Up), Vector3.Angle(found.Normal, Vector3.Up));
        bool walkable = slope <= SlopeLimit && found.Point.Y <= top + Margin;
        return new Hold(top - found.Distance, found.Normal, walkable, surroundings[index].Collider);
    }

    private readonly record struct Hold(float FeetHeight, Vector3 Normal, bool Walkable, Collider Collider);
}
