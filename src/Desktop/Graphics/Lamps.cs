using System.Runtime.InteropServices;

namespace Torquin.Desktop.Graphics;

/// <summary>The point and spot lights that can be seen in a frame, and which of them reach what.</summary>
internal sealed class Lamps
{
    private const int MostInAFrame = 48;

    /// <summary>A lamp of intensity 1 lights what is close to it about as the sun does.</summary>
    private const float Strength = 2.6f;

    /// <summary>Metres by which a room's light may pass its box, as the shader fades it out.</summary>
    private const float Spill = 0.45f;

    private readonly List<Lamp> lamps = [];

    public int Count => lamps.Count;

    public LampUniforms this[int index] => lamps[index].Uniforms;

    public void Gather(in Frustum frustum, Vector3 eye, float farClip)
    {
        lamps.Clear();
        IndoorVolume? eyeRoom = IndoorVolume.At(eye);
        foreach (Light light in Light.Active)
        {
            float distance = Vector3.Distance(light.Transform.Position, eye);
            if (light is { Kind: not LightKind.Directional, Intensity: > 0f, Range: > 0f }
                && distance < farClip && frustum.Touches(ReachOf(light)))
                lamps.Add(Describe(light, distance, eyeRoom));
        }

        lamps.Sort(static (a, b) => b.Importance.CompareTo(a.Importance));
        CollectionsMarshal.SetCount(lamps, Math.Min(lamps.Count, MostInAFrame));
    }

    /// <param name="sky">The largest share of the sky that the draw's vertices have, as the shaders take it: a lamp that enters no
    /// rooms lights nothing that is shut from the sky.</param>
    public LampSet Reaching(in Bounds bounds, float sky = 1f)
    {
        // Where the pixels take the first lamps of a set, dropping one would hand its place to another, and change the picture.
        bool dropsUnreached = Quality.Current.PixelLamps == 0;
        bool shut = dropsUnreached && sky <= 0f;
        LampSet set = default;
        Span<Lamp> all = CollectionsMarshal.AsSpan(lamps);
        for (int i = 0; i < all.Length && set.Count < LampSet.Most; i++)
        {
            if (all[i].Reach.Intersects(bounds) && (!dropsUnreached || Touches(all[i].Uniforms.Place, bounds))
                && !(shut && all[i].Uniforms.Color.W == 0f))
                set = set.With(i);
        }

        return set;
    }

    /// <summary>Whether the ball that a lamp lights, as the shaders work it out, touches the box; its cube may do so at a corner.</summary>
    private static bool Touches(Vector4 place, in Bounds bounds)
    {
        Vector3 centre = place.AsVector3();
        return Vector3.DistanceSquared(bounds.ClosestPoint(centre), centre) * place.W < 1f;
    }

    private static Bounds ReachOf(Light light)
    {
        if (light.Kind == LightKind.Point || light.SpotAngle > 120f)
            return new Bounds(light.Transform.Position, new Vector3(light.Range * 2f));

        float across = light.Range * 2f * MathF.Sin(light.SpotAngle / 2f * Maths.DegToRad);
        return Around(light.Transform, new Bounds(Vector3.Forward * (light.Range / 2f), new Vector3(across, across, light.Range)));
    }

    private static Bounds Around(Transform frame, Bounds box) =>
        box.Transformed(Matrix4x4.CreateFromQuaternion(frame.Rotation) * Matrix4x4.CreateTranslation(frame.Position));

    private static Lamp Describe(Light light, float distance, IndoorVolume? eyeRoom)
    {
        Vector3 position = light.Transform.Position;
        Bounds reach = ReachOf(light);
        IndoorVolume? room = light.Confined ? IndoorVolume.At(position) : null;
        bool entersRooms = room is not null || !light.Confined || !AnyRoomWithin(position, light.Range);
        var uniforms = new LampUniforms(
            new Vector4(position, 1f / (light.Range * light.Range)),
            new Vector4(light.Color.Linear * light.Intensity * Strength, entersRooms ? 1f : 0f),
            ConeOf(light),
            new Vector4(position, 1f),
            new Vector4(new Vector3(light.Range + 1f), 0f));

        if (room is not null)
        {
            Vector3 ahead = room.Transform.Forward;
            (uniforms.Room, uniforms.RoomSize) = (new Vector4(room.Transform.Position, ahead.Z), new Vector4(room.Size / 2f, ahead.X));
            Bounds walls = Around(room.Transform, new Bounds(Vector3.Zero, room.Size + new Vector3(Spill * 2f)));
            reach = Bounds.FromCorners(Vector3.Max(reach.Min, walls.Min), Vector3.Min(reach.Max, walls.Max));
        }

        // Intensity is left out, or a flickering fire would keep changing places with its neighbours.
        return new Lamp(uniforms, reach, light.Range / (light.Range + distance) + (room == eyeRoom ? 1f : 0f));
    }

    private static bool AnyRoomWithin(Vector3 position, float range)
    {
        foreach (IndoorVolume room in IndoorVolume.Active)
        {
            if (Vector3.Distance(room.Transform.Position, position) < range + room.Size.Length() / 2f)
                return true;
        }

        return false;
    }

    /// <summary>Dotted with the way to the lamp, this gives 0 at the cone's edge and 1 from half its angle inwards.</summary>
    private static Vector4 ConeOf(Light light)
    {
        if (light.Kind == LightKind.Point)
            return Vector4.UnitW;

        float half = light.SpotAngle / 2f * Maths.DegToRad;
        float steepness = 1f / MathF.Max(MathF.Cos(half / 2f) - MathF.Cos(half), 1e-4f);
        return new Vector4(-light.Transform.Forward, -MathF.Cos(half)) * steepness;
    }

    private readonly record struct Lamp(LampUniforms Uniforms, Bounds Reach, float Importance);
}
