namespace Torquin.Desktop.Graphics;

internal sealed partial class Billboards(Lamps lamps)
{
    /// <summary>A particle fades as it nears the eye, from this many of its own widths away, before it can fill the screen.</summary>
    private const float FadeWidths = 3f;

    /// <summary>Metres; snow this near a room's walls, or further in, is kept out of it.</summary>
    private const float ShutOutDepth = -0.1f;

    private readonly List<IndoorVolume> roomsInTheWay = [];

    private void AddEmitters(DrawList list, Camera camera, Sight sight)
    {
        var frustum = new Frustum(camera.Viewpoint.ViewProjection);
        for (int i = 0; i < ParticleEmitter.Active.Length; i++)
        {
            ParticleEmitter emitter = ParticleEmitter.Active[i];
            if (emitter.IsPlaying && emitter.Bounds is var bounds && DistanceTo(bounds) < camera.FarClip && frustum.Touches(bounds)
                && sight.Shows(bounds))
                AddParticles(list, emitter, bounds, frustum, sight);
        }
    }

    private float DistanceTo(in Bounds bounds) => Vector3.Distance(bounds.ClosestPoint(eye.Position), eye.Position);

    private void AddParticles(DrawList list, ParticleEmitter emitter, in Bounds bounds, in Frustum frustum, Sight sight)
    {
        int first = QuadCount;
        float sky = IndoorVolume.SkyAt(emitter.Transform.Position);
        FindRoomsInTheWay(emitter, bounds);

        // Out of doors the walls of rooms hide what is in them, and snow is kept out of those; within walls they hide the world too.
        var sieve = new Sieve(frustum, roomsInTheWay, sight.Walled ? sight : null);
        foreach (ref readonly Particle particle in emitter.ParticlesPassing(ref sieve))
        {
            if (frustum.Touches(new Bounds(particle.Position, new Vector3(particle.Size * 2f))) && !IsShutOut(particle.Position))
                AddParticle(emitter, particle, roomsInTheWay.Count > 0 ? 1f : sky);
        }

        Draw draw = DrawOfQuadsFrom(first, emitter.Texture, emitter.Additive ? Features.Additive : Features.Blended);
        if (emitter is { Lit: true, Additive: false })
            draw.Lamps = lamps.Reaching(bounds);
        else
            draw.Features |= Features.Unlit;
        draw.Distance = DistanceTo(bounds);
        list.Add(draw);
    }

    /// <summary>Weather is what falls from a box wider than any room; it is kept out of them all.</summary>
    private void FindRoomsInTheWay(ParticleEmitter emitter, in Bounds bounds)
    {
        const float WidestRoom = 10f;
        roomsInTheWay.Clear();
        if (emitter.Shape != EmitterShape.Box || emitter.BoxSize.X < WidestRoom)
            return;

        foreach (IndoorVolume room in IndoorVolume.Active)
        {
            if (bounds.Intersects(new Bounds(room.Transform.Position, new Vector3(room.Size.Length()))))
                roomsInTheWay.Add(room);
        }
    }

    private bool IsShutOut(Vector3 position)
    {
        foreach (IndoorVolume room in roomsInTheWay)
        {
            if (room.DepthOf(position) > ShutOutDepth)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Turns away, before it is worked out, a particle that the tests above would turn away wherever its wandering takes it: out of
    /// the view by more than its size and wandering, or deep enough in a room in the way.
    /// </summary>
    private readonly struct Sieve(Frustum frustum, List<IndoorVolume> rooms, Sight? walls) : IParticleSieve
    {
        private readonly Frustum frustum = frustum;

        public bool MayShow(Vector3 centre, float size, float wander)
        {
            if (!frustum.Touches(new Bounds(centre, new Vector3((size + wander) * 2f))))
                return false;

            // Wandering up to its reach along each axis takes a particle at most √3 times as far in any direction.
            float distance = wander * 1.7321f;
            foreach (IndoorVolume room in rooms)
            {
                if (room.LeastDepthNear(centre, distance) > ShutOutDepth)
                    return false;
            }

            return walls?.Shows(new Bounds(centre, new Vector3((size + wander) * 2f))) != false;
        }
    }

    private void AddParticle(ParticleEmitter emitter, in Particle particle, float sky)
    {
        float radius = particle.Size / 2f;
        (Vector3 right, Vector3 up) = emitter.LiesFlat ? (Vector3.Right, Vector3.Forward) : (eye.Right, eye.Up);
        (float sin, float cos) = MathF.SinCos(particle.Rotation * Maths.DegToRad);
        Vector3 across = (right * cos - up * sin) * radius;
        Vector3 along = (right * sin + up * cos) * radius;
        Vector3 side = Vector3.Cross(particle.Velocity, particle.Position - eye.Position).Normalized;
        if (emitter.Stretch > 0f && side != default)
            (across, along) = (side * radius, particle.Velocity * (emitter.Stretch / 2f) + particle.Velocity.Normalized * radius);

        float nearness = Maths.Clamp01(Vector3.Distance(particle.Position, eye.Position) / (particle.Size * FadeWidths) * 2f - 0.5f);
        AddQuad(particle.Position, across, along, particle.Color.WithAlpha(particle.Color.A * (emitter.LiesFlat ? 1f : nearness)), sky);
    }
}
