/*
 * Builds a fixed busy scene and measures its frames, once by time and once by memory allocated.
 * Both figures call Furnish first, which places the objects, bodies and car and runs the scene in
 * before anything is measured. The small components at the end keep it busy: one turns its object,
 * one drives its body in a circle and one casts a ray.
 */
using Torquin.Content.Tuning;

namespace Torquin.Workbench.Figures;

/// <summary>An undrawn frame with 5,000 objects, 1,000 updating components, 100 awake bodies and a car carrying 300 parts.</summary>
internal static class EngineFigures
{
    /// <summary>
    /// Of the objects the first 1000 spin, the next 1000 carry a box collider and the other 3000
    /// are bare.
    /// </summary>
    private const int Objects = 5000, Updating = 1000, Scenery = 1000, Bodies = 100, Riders = 300;
    private const int WarmUpFrames = 3000, MeasuredFrames = 600;

    [Figure("engine_frame_ms")]
    private static double FrameTime(Studio studio)
    {
        Furnish(studio);
        return studio.FrameMilliseconds(MeasuredFrames, drawn: false);
    }

    /// <summary>
    /// The mean for a frame, counting only what the calling thread allocates: 6000 bytes over the
    /// 600 frames give 10.
    /// </summary>
    [Figure("engine_alloc_bytes")]
    private static double Allocation(Studio studio)
    {
        Furnish(studio);
        long before = GC.GetAllocatedBytesForCurrentThread();
        studio.Host.Step(MeasuredFrames);
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)MeasuredFrames;
    }

    private static void Furnish(Studio studio)
    {
        // The box is 1 m thick and centred at -0.5, so its top lies at height 0, where the bodies
        // and the car rest.
        Place(new(0, -0.5f, 0), Layers.Environment).Add(new BoxCollider { Size = new(400, 1, 400) });
        for (int i = 0; i < Objects; i++)
        {
            // Rows of 70, 2 m apart, by whole-number division: object 75 stands at x 10, z 42.
            var thing = Place(new(i % 70 * 2, 0.5f, 40 + i / 70 * 2), Layers.Environment);
            if (i < Updating)
                thing.Add<Spinner>();
            else if (i < Updating + Scenery)
                thing.Add<BoxCollider>();
        }

        for (int i = 0; i < Bodies; i++)
            AddCircling(Place(new(i % 10 * 3, 0.25f, i / 10 * 3), Layers.Prop), new(0.5f), mass: 2, speed: 0.5f);

        var car = Place(new(-40, 0.5f, 0), Layers.CarHull);
        // At speed 10 the car circles within 20 m of its start at x -40, and so stays clear of the
        // bodies and the scenery.
        AddCircling(car, new(1.7f, 1, 4), mass: 1350, speed: 10).RiderLayers = LayerMask.Of(Layers.CarPart);
        // Boxes of 8 cm set 10 cm apart, so neighbours do not touch.
        for (int i = 0; i < Riders; i++)
            Place(new(i % 15 * 0.1f, 0.6f, i / 15 * 0.1f), Layers.CarPart, car.Transform).Add(new BoxCollider { Size = new(0.08f) });
        car.Add<Looker>();
        studio.Host.Step(WarmUpFrames);
    }

    /// <summary>
    /// The place is relative to the parent, if there is one, which is how the parts are laid out on
    /// the car.
    /// </summary>
    private static SceneObject Place(Vector3 at, int layer, Transform? parent = null)
    {
        var thing = new SceneObject("Thing", parent) { Layer = layer };
        thing.Transform.LocalPosition = at;
        return thing;
    }

    private static Body AddCircling(SceneObject thing, Vector3 size, float mass, float speed)
    {
        thing.Add(new BoxCollider { Size = size });
        var body = thing.Add(new Body { Mass = mass, Interpolates = true });
        // The fields are set before the component is added, so its physics update finds its body.
        thing.Add(new Circler { body = body, speed = speed });
        return body;
    }

    private sealed class Spinner : Component
    {
        protected override void Update() => Transform.Rotate(Vector3.Up, 90 * Time.Delta);
    }

    /// <summary>Keeps its body sliding over the floor, and so awake.</summary>
    private sealed class Circler : Component
    {
        public Body body = null!;
        public float speed;

        /// <summary>
        /// Turning the velocity by one radian a second makes a circle whose radius in metres equals
        /// the speed. The upright part is kept, so that gravity still acts.
        /// </summary>
        protected override void PhysicsUpdate() =>
            body.Velocity = new Vector3(MathF.Cos(Time.Now) * speed, body.Velocity.Y, MathF.Sin(Time.Now) * speed);
    }

    /// <summary>Casts in each frame, as the player's look does, so that the riders' poses have to be known.</summary>
    private sealed class Looker : Component
    {
        /// <summary>
        /// From 2 m above the car's centre the ray comes to the part at its middle, 0.6 m up,
        /// before the hull's top at 0.5 m.
        /// </summary>
        protected override void Update() => Physics.Raycast(new Ray(Transform.Position + Vector3.Up * 2, Vector3.Down), out _, 3);
    }
}
