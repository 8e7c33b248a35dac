/*
 * Turns the overlaps of listened-to colliders into enter, stay and exit events. Report runs after
 * the solver: Gather searches the index around each listening link, stamps the pairs that meet
 * with the step count and queues an enter or a stay, and pairs left with an older stamp become
 * exits. Delivery waits until both passes are over, so callbacks don't run while the pairs are
 * being walked.
 */
namespace Engine;

/// <summary>Finds what overlaps a trigger. It searches only around colliders that somebody listens to, which are few.</summary>
internal sealed class TriggerTracker(PhysicsWorld world)
{
    private readonly List<ColliderLink> listening = [];
    private readonly Dictionary<(ColliderLink Own, ColliderLink Other), int> lastSeen = [];
    private readonly HashSet<ColliderLink> handedOver = [];
    private readonly List<(Calls Call, ColliderLink Own, ColliderLink Other)> news = [];

    public void SetListening(ColliderLink link, bool listens)
    {
        // Without this check a repeated request would list the link twice, and each overlap would
        // be queued twice.
        if (link.IsListenedTo == listens)
            return;

        link.IsListenedTo = listens;
        if (listens)
            listening.Add(link);
        else
            listening.Remove(link);
    }

    public void NoteHandedOver(ColliderLink link) => handedOver.Add(link);

    public void Report()
    {
        // Brings colliders that went stale during the step up to date before the index is
        // searched.
        world.RefreshColliders();
        float furthest = 0f;
        foreach (BodyLink body in world.Bodies)
            furthest = MathF.Max(furthest, body.LastMove.Length());
        foreach (ColliderLink link in listening)
            Gather(link, furthest);

        foreach (((ColliderLink own, ColliderLink other), int step) in lastSeen)
        {
            // Remove stands before the handed-over tests on purpose: a pair with a handed-over
            // link is forgotten too, but without an exit event. Removing while enumerating is
            // allowed for a Dictionary.
            if (step != world.StepCount && lastSeen.Remove((own, other)) && !handedOver.Contains(own) && !handedOver.Contains(other))
                news.Add((Calls.OnTriggerExit, own, other));
        }

        handedOver.Clear();
        foreach ((Calls call, ColliderLink own, ColliderLink other) in news)
        {
            // Checked at delivery, since an earlier callback may have closed either link.
            if (!own.IsClosed && !other.IsClosed)
                Listeners.Tell(own.Collider, (call, other.Collider), Deliver);
        }

        news.Clear();
    }

    private static void Deliver(Component component, (Calls Call, Collider Other) news)
    {
        if (news.Call == Calls.OnTriggerEnter)
            component.OnTriggerEnter(news.Other);
        else if (news.Call == Calls.OnTriggerStay)
            component.OnTriggerStay(news.Other);
        else
            component.OnTriggerExit(news.Other);
    }

    /// <summary>A trigger ignores plain scenery, unless it moves with a body itself; and nothing meets a part of its own body.</summary>
    private static bool MayMeet(ColliderLink a, ColliderLink b) =>
        a != b && (a.IsTrigger || b.IsTrigger) && (a.Owner is null || a.Owner != b.Owner)
        && ((a.IsTrigger && b.IsTrigger) || IsMobile(a) || IsMobile(b)) && Physics.MayTouch(a, b);

    private static bool IsMobile(ColliderLink link) => link.Owner is not null || link.Collider is CapsuleMover;

    /// <summary>Also when one has passed right through the other during the step.</summary>
    private static bool Meet(ColliderLink own, ColliderLink other)
    {
        // The swap puts a concave collider in the second place, so the first shape, which is
        // measured and swept, is the convex one if either is.
        if (own.Collider.IsConcave)
            (own, other) = (other, own);
        if (Physics.Nearest(own.Shape, other) is { Distance: <= 0f })
            return true;

        // Motion of the first relative to the second. If it moved 0.5 m and the other stood still,
        // the sweep starts 0.5 m back and covers that path; moves up to 1 cm are not swept.
        Vector3 way = (own.Owner?.LastMove ?? default) - (other.Owner?.LastMove ?? default);
        return way.Length() > 0.01f && !other.Collider.IsConcave
            && Proximity.Sweep(own.Shape.Moved(-way), way.Normalized, way.Length(), other.Shape) is not null;
    }

    private void Gather(ColliderLink own, float furthestMove)
    {
        using var near = Scratch<ColliderLink>.Borrow();
        // Widened by the longest move of any body, so one that crossed this collider and ended
        // outside its bounds can still be found.
        world.Index.Find(Bounds.FromCorners(own.Min - new Vector3(furthestMove), own.Max + new Vector3(furthestMove)), near.List);
        foreach (ColliderLink other in near.List)
        {
            if (!MayMeet(own, other) || !Meet(own, other))
                continue;

            // Must read lastSeen before the next line writes it, or a first meeting would count as
            // a stay.
            news.Add((lastSeen.ContainsKey((own, other)) ? Calls.OnTriggerStay : Calls.OnTriggerEnter, own, other));
            lastSeen[(own, other)] = world.StepCount;
        }
    }
}
