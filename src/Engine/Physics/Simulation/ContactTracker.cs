/*
 * Follows pairs of touching colliders from step to step and tells their components about it. Begin
 * sets the friction of a new solver contact. Report gathers the current step's contacts, from the
 * solver for awake dynamic bodies and by overlap tests for kinematic bodies that ask for it, and
 * Note merges them into one touch per pair. Report then compares each touch with the step count to
 * choose its phase, and delivers the calls last.
 */
using System.Runtime.InteropServices;
using Jitter2.Dynamics;

namespace Engine;

/// <summary>Turns the solver's contacts into enter, stay and exit calls, one for each pair of colliders.</summary>
internal sealed class ContactTracker(PhysicsWorld world)
{
    /// <summary>Metres a second. A gentler touch does not bounce, so that a ball comes to rest.</summary>
    private const float SlowestBounce = 1f;

    private readonly Dictionary<(ColliderLink A, ColliderLink B), Touch> touches = [];
    /// <summary>
    /// Collected first and delivered afterwards, so that no component's code runs while the bodies
    /// or touches are being walked.
    /// </summary>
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
        // Grips of 0.6 and 0.2 give 0.4.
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

        // Removing an entry or writing to it by reference leaves this enumeration valid. Adding a
        // pair here would break it.
        foreach (((ColliderLink a, ColliderLink b), Touch touch) in touches)
        {
            // A touch that landed enters at once. One that was merely braked in step 10 enters in
            // step 11, even if it is not seen again. A pair with a closed collider is dropped
            // without an exit.
            bool seen = touch.LastStep == world.StepCount;
            if (a.IsClosed || b.IsClosed)
                touches.Remove((a, b));
            else if (!touch.Entered && (touch.Landed || touch.FirstStep < world.StepCount))
                Enter(a, b);
            else if (touch.Entered && seen)
                news.Add((Phase.Stay, touch.Contact));
            else if (!seen && !(IsAsleep(a) || IsAsleep(b)) && touches.Remove((a, b)))
                news.Add((Phase.Exit, touch.Contact));
        }

        foreach ((Phase phase, Contact contact) in news)
        {
            Listeners.Tell(contact.Own, (phase, contact), Deliver);
            Listeners.Tell(contact.Other, (phase, contact.Reversed), Deliver);
        }

        news.Clear();
    }

    /// <summary>
    /// Contacts of sleeping bodies are not gathered, so a pair that goes unseen while one side
    /// sleeps has not parted. It gets neither stay nor exit.
    /// </summary>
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

    /// <summary>
    /// Zero stands for a side that cannot be pushed, as if it were infinitely heavy.
    /// </summary>
    private static float InverseMassAt(ColliderLink link, in Contact contact) =>
        link.Owner is { IsDynamic: true } owner ? 1f / owner.Body.MassAt(contact.Point, contact.Normal) : 0f;

    /// <summary>The solver's own bounce is lost whenever it brakes a fast body just short of the surface.</summary>
    private static void Bounce(ColliderLink own, ColliderLink other, in Contact contact)
    {
        float bounce = MathF.Max(own.Collider.Material?.Bounce ?? 0f, other.Collider.Material?.Bounce ?? 0f);
        // Positive when the two close in on each other. The velocities are those from before the
        // step, since the solver has braked the bodies by now.
        float approach = Vector3.Dot(contact.RelativeVelocity, contact.Normal);
        if (bounce == 0f || approach < SlowestBounce || contact.Impulse == Vector3.Zero)
            return;

        // A contact may be told a step late, when the ball has been caught and neither side can move.
        float inverseMass = InverseMassAt(own, contact) + InverseMassAt(other, contact);
        if (inverseMass == 0f)
            return;

        // A ball of 2 kg that meets the floor head-on at 4 m/s with a bounce of 0.5 gets 0.5 * 4 /
        // (1/2) = 4, which sends it back at 2 m/s.
        Vector3 impulse = contact.Normal * bounce * approach / inverseMass;
        own.Owner?.Body.AddForceAt(impulse, contact.Point, Push.Impulse);
        other.Owner?.Body.AddForceAt(-impulse, contact.Point, Push.Impulse);
    }

    private void Enter(ColliderLink own, ColliderLink other)
    {
        // The pair must be in the dictionary, or this reference is null. Setting Entered also
        // limits the bounce to once per touch.
        ref Touch touch = ref CollectionsMarshal.GetValueRefOrNullRef(touches, (own, other));
        touch.Entered = true;
        Bounce(own, other, touch.Contact);
        news.Add((Phase.Enter, touch.Contact));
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
                // A point that has not landed still counts if it carried an impulse, for then it
                // braked the body.
                bool landed = point.Bias >= 0f;
                // For i = 1 the mask is 0x22, which tests bit 1 and its upper twin, bit 5.
                if ((data.UsageMask & 0x11 << i) == 0 || (!landed && point.Impulse == 0f))
                    continue;

                Vector3 where = (arbiter.Body1.Position + point.RelativePosition1).ToMetres();
                // The second collider is passed as own because the normal points towards it, and
                // Bounce pushes own along the normal. The impulse is divided by the length scale
                // once, as it is mass times speed.
                Note(second, first, where, point.Normal, point.Impulse / SolverUnits.PerMetre, landed);
            }
        }
    }

    private void GatherOverlapping(BodyLink body)
    {
        // The shapes and the index must be up to date before they are searched.
        world.RefreshColliders();
        foreach (var shape in body.Twin.Shapes)
        {
            ColliderLink own = ((SolverShape)shape).Link;
            using var near = Scratch<ColliderLink>.Borrow();
            world.Index.Find(own.Shape.Bounds, near.List);
            foreach (ColliderLink other in near.List)
            {
                // Dynamic bodies are left out, since their contacts are gathered from their own
                // side. The impulse of zero means that such a touch does not bounce.
                if (!other.IsTrigger && other.Owner is not { IsDynamic: true } && other.Owner != body && Physics.MayTouch(own, other)
                    && Physics.Nearest(own.Shape, other) is { Distance: < 0f } overlap)
                    Note(own, other, overlap.Point, overlap.Normal, 0f, landed: true);
            }
        }
    }

    /// <summary>A fast body is stopped over two steps, braked so as to land and then held. Its first contact tells of both.</summary>
    private void Note(ColliderLink own, ColliderLink other, Vector3 point, Vector3 normal, float impulse, bool landed)
    {
        ref Touch touch = ref CollectionsMarshal.GetValueRefOrAddDefault(touches, (own, other), out bool known);
        Vector3 relative = (other.Owner?.VelocityBefore ?? default) - (own.Owner?.VelocityBefore ?? default);
        if (!known)
            touch.FirstStep = world.StepCount;
        // Starts afresh for a new pair, and at the first point of each later step once the touch
        // has entered. Until then the impulses of both steps add up in one contact, which keeps
        // its first normal and relative velocity.
        if (!known || (touch.Entered && touch.LastStep != world.StepCount))
            touch.Contact = new Contact(own.Collider, other.Collider, point, normal, relative, default);

        // Weighs the point by impulse: with 1 gathered so far and 3 arriving, it moves three
        // quarters of the way to the new one. Without an impulse it stays put.
        float share = impulse > 0f ? impulse / (impulse + touch.Contact.Impulse.Length()) : 0f;
        point = Vector3.Lerp(touch.Contact.Point, point, share);
        touch.Contact = touch.Contact with { Point = point, Impulse = touch.Contact.Impulse + normal * impulse };
        touch.LastStep = world.StepCount;
        touch.Landed |= landed;
    }

    private record struct Touch(Contact Contact, int FirstStep, int LastStep, bool Landed, bool Entered);
}
