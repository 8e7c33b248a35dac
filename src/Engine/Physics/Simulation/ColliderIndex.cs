using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>
/// Finds colliders by place. Those at rest are in a tree. Those on the move are in a plain list, which costs nothing to keep up:
/// a car carries hundreds, and sorting them into a tree in each step would cost more than all the searches.
/// </summary>
internal sealed class ColliderIndex
{
    private const int StepsToRest = 50;
    private const int RestedPerStep = 16;

    private readonly DynamicTree resting = new(static (_, _) => false);
    private readonly List<(Vector3 Min, Vector3 Max, ColliderLink Link)> moving = [];

    public void Add(ColliderLink link, bool moving)
    {
        if (link.MovingIndex >= 0)
        {
            this.moving[link.MovingIndex] = (link.Min, link.Max, link);
        }
        else if (moving)
        {
            link.MovingIndex = this.moving.Count;
            this.moving.Add((link.Min, link.Max, link));
        }
        else
        {
            resting.AddProxy(link, active: false);
        }
    }

    public void Remove(ColliderLink link, bool unlessMoving)
    {
        if (link.NodePtr >= 0)
            resting.RemoveProxy(link);
        if (link.MovingIndex < 0 || unlessMoving)
            return;

        moving[link.MovingIndex] = moving[^1];
        moving[^1].Link.MovingIndex = link.MovingIndex;
        moving.RemoveAt(moving.Count - 1);
        link.MovingIndex = -1;
    }

    /// <summary>Sorts a few of those that have come to rest into the tree.</summary>
    public void Tidy(int step)
    {
        for (int i = moving.Count - 1, left = RestedPerStep; i >= 0 && left > 0; i--)
        {
            ColliderLink link = moving[i].Link;
            if (step - link.LastMovedStep < StepsToRest)
                continue;

            Remove(link, unlessMoving: false);
            Add(link, moving: false);
            left--;
        }
    }

    public void Find(in Bounds within, List<ColliderLink> found)
    {
        (Vector3 min, Vector3 max) = (within.Min, within.Max);
        var sink = new Sink(found);
        resting.Query(ref sink, new JBoundingBox(min, max));
        foreach (ref var entry in CollectionsMarshal.AsSpan(moving))
        {
            if (Vector3.LessThanOrEqualAll(entry.Min, max) && Vector3.LessThanOrEqualAll(min, entry.Max))
                found.Add(entry.Link);
        }
    }

    private readonly struct Sink(List<ColliderLink> found) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item) => found.Add((ColliderLink)item);
    }
}
