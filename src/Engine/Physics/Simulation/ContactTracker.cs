using System.Runtime.InteropServices;
using Jitter2.Dynamics;

namespace Engine;

/// <summary>Turns the solver's contacts into enter, stay and exit calls, one for each pair of colliders.</summary>
internal sealed class ContactTracker(PhysicsWorld world)
{
    private readonly Dictionary<(ColliderLink A, ColliderLink B), Touch> touches = [];
    private readonly List<(Phase Phase, Contact Contact)> news = [];

    private enum Phase
    {
        Enter,
        Stay,
        Exit,
    }

    public void Begin(Arbiter arbiter)
    {
        ref ContactData data = ref arbiter.Handle.Data;
        data.Friction = (FrictionOf(data.Key.Key1) + FrictionOf(data.Key.Key2)) / 2f;
    }

    public void Report()
    {
        foreach (BodyLink body in world.Bodies)
        {
            if (body.IsDynamic && body.IsAwake)
                GatherSolved(body);
            else if (!body.IsDynamic && body.Body.FeelsKinematic)
                GatherOverlapping(body);
        }

        foreach (((ColliderLink a, ColliderLink b), Touch touch) in touches)
        {
            if (touch.LastStep == world.StepCount)
                news.Add((touch.FirstStep == world.StepCount ? Phase.Enter : Phase.Stay, touch.Contact));
            else if (a.IsClosed || b.IsClosed)
                touches.Remove((a, b));
            else if (!(IsAsleep(a) || IsAsleep(b)) && touches.Remove((a, b)))
                news.Add((Phase.Exit, touch.Contact));
        }

        foreach ((Phase phase, Contact contact) in news)
        {
            Listeners.Tell(contact.Own, (phase, contact), Deliver);
            Listeners.Tell(contact.Other, (phase, contact.Reversed), Deliver);
        }

        news.Clear();
    }

    private static bool IsAsleep(ColliderLink link) => link.Owner is { IsDynamic: true, IsAwake: false };

    private static void Deliver(Component component, (Phase Phase, Contact Contact) news)
    {
        if (news.Phase == Phase.Enter)
            component.OnContactEnter(news.Contact);
        else if (news.Phase == Phase.Stay)
            component.OnContactStay(news.Contact);
        else
            component.OnContactExit(news.Contact);
    }

    private float FrictionOf(ulong shapeId) => (world.LinkOf(shapeId)?.Collider.Material ?? PhysicsMaterial.Default).Friction;

    private void GatherSolved(BodyLink body)
    {
        foreach (Arbiter arbiter in body.Twin.Contacts)
        {
            // A pair of dynamic bodies is gathered from its second body alone.
            bool leftToOther = arbiter.Body1 == body.Twin && arbiter.Body2.MotionType == MotionType.Dynamic;
            ref ContactData data = ref arbiter.Handle.Data;
            if (leftToOther || world.LinkOf(data.Key.Key1) is not { } first || world.LinkOf(data.Key.Key2) is not { } second)
                continue;

            ReadOnlySpan<ContactData.Contact> points = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
            for (int i = 0; i < points.Length; i++)
            {
                // The upper four bits mark the points that were in use during the step, even if they have parted since.
                ContactData.Contact point = points[i];
                if ((data.UsageMask & 0x11 << i) != 0)
                    Note(second, first, arbiter.Body1.Position + point.RelativePosition1, point.Normal, point.Impulse);
            }
        }
    }

    private void GatherOverlapping(BodyLink body)
    {
        world.RefreshColliders();
        foreach (var shape in body.Twin.Shapes)
        {
            ColliderLink own = ((SolverShape)shape).Link;
            using var near = Scratch<ColliderLink>.Borrow();
            world.Index.Find(own.Shape.Bounds, near.List);
            foreach (ColliderLink other in near.List)
            {
                if (!other.IsTrigger && other.Owner is not { IsDynamic: true } && other.Owner != body && Physics.MayTouch(own, other)
                    && Physics.Nearest(own.Shape, other) is { Distance: < 0f } overlap)
                    Note(own, other, overlap.Point, overlap.Normal, 0f);
            }
        }
    }

    private void Note(ColliderLink own, ColliderLink other, Vector3 point, Vector3 normal, float impulse)
    {
        ref Touch touch = ref CollectionsMarshal.GetValueRefOrAddDefault(touches, (own, other), out bool known);
        Vector3 total = normal * impulse + (touch.LastStep == world.StepCount ? touch.Contact.Impulse : default);
        Vector3 relative = (other.Owner?.VelocityBefore ?? default) - (own.Owner?.VelocityBefore ?? default);
        touch = new Touch(new Contact(own.Collider, other.Collider, point, normal, relative, total), known ? touch.FirstStep : world.StepCount, world.StepCount);
    }

    private readonly record struct Touch(Contact Contact, int FirstStep, int LastStep);
}
