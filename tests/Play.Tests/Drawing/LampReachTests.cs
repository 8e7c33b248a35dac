using CsCheck;
using Torquin.Desktop.Graphics;

namespace Play.Tests.Drawing;

/// <summary>
/// A room 4 m by 3 m by 5 m with a lamp of its own, turned a quarter round so that its walls are the box that the lamp may not leave;
/// a yard lamp beside it, which enters no rooms; and a spot lamp that goes where it likes. The lamps that a draw is given must hold
/// every lamp that lights any of its vertices, as the shaders work it out.
/// </summary>
public sealed class LampReachTests : IDisposable
{
    private static readonly Vector3 Yard = new(5f, 3f, 0f);

    private readonly HeadlessHost host = new();
    private readonly Lamps lamps = new();

    public LampReachTests()
    {
        var room = new SceneObject("Room").Add(new IndoorVolume { Size = new Vector3(4f, 3f, 5f) });
        room.Transform.SetPose(new Vector3(0f, 1.5f, 0f), Quaternion.Euler(0f, 90f, 0f));
        Lamp(new Light { Kind = LightKind.Point, Range = 6f }, new Vector3(0.5f, 2.6f, 0.5f), Quaternion.Identity);
        Lamp(new Light { Kind = LightKind.Point, Range = 10f }, Yard, Quaternion.Identity);
        var spot = new Light { Kind = LightKind.Spot, Range = 12f, SpotAngle = 50f, Confined = false };
        Lamp(spot, new Vector3(-7f, 2f, 0f), Quaternion.Euler(0f, 90f, 0f));

        var eye = new SceneObject("Eye").Add(new Camera { FieldOfView = 90f });
        eye.Transform.SetPose(new Vector3(0f, 12f, -24f), Quaternion.Euler(25f, 0f, 0f));
        lamps.Gather(new Frustum(eye.Viewpoint.ViewProjection), eye.Transform.Position, eye.FarClip);
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void EveryLampThatLightsAVertexIsGivenToItsDraw(int quality)
    {
        Quality.Level = quality;
        Assert.Equal(3, lamps.Count);
        Gen<float> across = Gen.Float[-10f, 10f], way = Gen.Float[-1f, 1f];
        Gen.Select(across, Gen.Float[-0.5f, 4f], across, way, way, way)
            .Select(Gen.OneOf(Gen.Const(0f), Gen.Float[0f, 1f]), Gen.Float[0f, 0.5f])
            .Sample((place, sky, size) =>
            {
                var (x, y, z, nx, ny, nz) = place;
                Vector3 vertex = new(x, y, z), normal = new Vector3(nx, ny, nz + 1e-3f).Normalized;
                var draw = new Bounds(vertex + normal * (size / 3f), new Vector3(size));
                LampSet given = lamps.Reaching(draw.Including(vertex), sky);
                for (int i = 0; i < lamps.Count; i++)
                {
                    if (Light(lamps[i], vertex, normal, sky) > 1e-6f && !Holds(given, i))
                        return false;
                }

                return true;
            }, iter: 30_000);
    }

    [Theory]
    [InlineData(0, false)] // at Low every lamp is worked out at the vertices: one that cannot light the draw is left out
    [InlineData(1, true)] // at Medium the first lamps go to the pixels, and leaving one out would hand its place to another
    public void TheYardLampIsLeftOutOfWhatIsShutFromTheSkyOnlyAtLow(int quality, bool given)
    {
        Quality.Level = quality;
        int yard = Enumerable.Range(0, lamps.Count).Single(i => lamps[i].Place.AsVector3() == Yard);
        var shed = new Bounds(Yard + new Vector3(0f, -2f, 2f), new Vector3(2f));
        Assert.True(Holds(lamps.Reaching(shed, sky: 0.1f), yard));
        Assert.Equal(given, Holds(lamps.Reaching(shed, sky: 0f), yard));
    }

    private static bool Holds(LampSet set, int lamp) => Enumerable.Range(0, set.Count).Any(place => set[place] == lamp);

    /// <summary>The share of its colour that a lamp gives a vertex, as lampLight in the shaders works it out.</summary>
    private static float Light(in LampUniforms lamp, Vector3 position, Vector3 normal, float sky)
    {
        Vector3 offset = lamp.Place.AsVector3() - position;
        float distance2 = offset.LengthSquared();
        Vector3 toLamp = offset / MathF.Sqrt(distance2 + 1e-4f);
        float reach = Maths.Clamp01(1f - distance2 * lamp.Place.W);
        float falloff = reach * reach / (1f + 6f * distance2 * lamp.Place.W);
        float beam = Maths.Clamp01(Vector3.Dot(toLamp, lamp.Cone.AsVector3()) + lamp.Cone.W);

        Vector3 p = position + normal * 0.25f - lamp.Room.AsVector3();
        (float cos, float sin) = (lamp.Room.W, lamp.RoomSize.W);
        Vector3 inside = lamp.RoomSize.AsVector3() - Vector3.Abs(new Vector3(p.X * cos - p.Z * sin, p.Y, p.X * sin + p.Z * cos));
        float walls = Maths.Clamp01(MathF.Min(inside.X, MathF.Min(inside.Y, inside.Z)) * 5f + 1f);
        float admitted = walls * Maths.Clamp01(sky * 3f + lamp.Color.W);
        return falloff * beam * admitted * (Maths.Clamp01(Vector3.Dot(normal, toLamp)) * 0.76f + 0.24f);
    }

    private static void Lamp(Light light, Vector3 position, Quaternion rotation) =>
        new SceneObject("Lamp").Add(light).Transform.SetPose(position, rotation);
}
