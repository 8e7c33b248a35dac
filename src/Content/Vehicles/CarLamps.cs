using Engine.Modelling;
using Torquin.Content.Cars;
using Torquin.Content.Look;
using static Vexo_Light;

namespace Torquin.Content.Vehicles;

/// <summary>Makes a car's lamps work. Without real-time lights, sheets of added light stand in for what they would shine on.</summary>
internal static class CarLamps
{
    /// <summary>
    /// The high beam reaches far down the road; the low beam lights the near road, wider and tipped further down, and softer, so
    /// that the two together still show the snow under them.
    /// </summary>
    private static readonly Throw HighBeam = new(Range: 45f, Angle: 62f, Dip: 5f, Glow: 0.17f),
        LowBeam = new(Range: 24f, Angle: 74f, Dip: 11f, Glow: 0.11f);

    /// <summary>Metres above its start at which a layer of the stand-in light has faded away.</summary>
    private const float Climb = 5f;

    private static readonly Color Headlight = Color.Hex(0xFFE0A8), Amber = Color.Hex(0xFF9A1E);
    private static readonly Material AddedLight =
        new() { Name = nameof(AddedLight), Unlit = true, Additive = true, Transparent = true, TwoSided = true };

    /// <summary><paramref name="at"/> is in the space of <paramref name="body"/>.</summary>
    public static Vexo_Light Head(Transform body, Xyz at, MeshRenderer glass) => Headlamp(LightType.Headlight_HighBeam, HighBeam, body, at, glass, 1.7f);

    /// <summary>A lamp of its own beside the headlamp, since each lamp switches the glow of its own glass.</summary>
    public static Vexo_Light Dipped(Transform body, Xyz at, MeshRenderer glass) => Headlamp(LightType.Headlight_LowBeam, LowBeam, body, at, glass, 1.4f);

    private static Vexo_Light Headlamp(LightType type, Throw beam, Transform body, Xyz at, MeshRenderer glass, float intensity)
    {
        var light = new Light { Kind = LightKind.Spot, Color = Headlight, Range = beam.Range, SpotAngle = beam.Angle };
        return Lamp(type, body, at, Beam(at.Y, beam), light, intensity, beam.Dip).Glowing(glass, Headlight);
    }

    /// <summary>The brake lamp lights the glass, for the tail lamp too; the tail lamp only reddens the snow.</summary>
    public static IEnumerable<Vexo_Light> Rear(Transform body, Xyz at, MeshRenderer glass, Xyz reverseAt)
    {
        Vexo_Light brake = CarOneScene.Child("Brake lamp", body, at + (0, 0, -0.06)).Object
            .Add(new Vexo_Light { lightType = LightType.Brakelight, intensity = 4f }).Glowing(glass, new Color(1f, 0.06f, 0.03f));
        brake.Object.Add(new LensFlare { Size = 0.6f });
        return
        [
            brake,
            Lamp(LightType.Taillight, body, at, TailGlow(at.Y), null, 1f),
            Lamp(LightType.Reverselight, body, reverseAt, ReverseGlow(reverseAt.Y), new Light { Range = 6f }, 0.5f),
        ];
    }

    /// <summary>A front and a rear one for a side. They blink by their light alone, so what is lit is their own amber glass.</summary>
    public static IEnumerable<Vexo_Light> Indicators(Transform body, bool left, Xyz frontAt, Xyz rearAt)
    {
        LightType type = left ? LightType.IndicatorLeftLight : LightType.IndicatorRightLight;
        return [Lamp(type, body, frontAt, IndicatorGlass(forwards: true), null, 1f), Lamp(type, body, rearAt, IndicatorGlass(forwards: false), null, 1f)];
    }

    private static Model IndicatorGlass(bool forwards) => Model.Once(forwards, static (m, forwards) =>
        m.Paint(Amber, Finishes.Glow).Box((0, 0, forwards ? 0.012 : -0.012), (0.1, 0.04, 0.02), 0.008f));

    private static Model Beam(float height, Throw beam) => Model.Once((height, beam), static (m, variant) =>
    {
        (float height, Throw beam) = variant;

        // In layers, so that some of it outlasts a dip of the nose or a rise in the road. The two that climb steeply, and fade as they
        // climb, are what is left of it against a bank that rises ahead: they light its face from the foot up, instead of the light
        // ending where the flat layers go into the snow.
        for (int layer = 0; layer < 3; layer++)
            BeamOnGround(m, height, beam, 0.12f + 0.1f * layer, lift: 0.15f + 0.3f * layer, share: 0.8f);
        BeamOnGround(m, height, beam, 0.4f, lift: 3f, share: 0.8f, columns: 8, rows: 8);
        BeamOnGround(m, height, beam, 0.5f, lift: 7f, share: 0.9f, columns: 8, rows: 8);
        m.Paint((at, _) => Headlight.WithAlpha(0.035f * MathF.Pow(1f - Maths.Clamp01(at.Z / 5f), 2f)), AddedLight)
            .Sheet(12, 5, (u, v) => new Vector3(float.CosPi(2f * u), 0.6f * float.SinPi(2f * u), 0f) * (0.08f + v)
                + new Vector3(0f, -0.2f, 5f) * v);
    });

    /// <summary>
    /// A fan over the ground as wide as the spot's cone, lit as the spot lights flat ground from <paramref name="height"/> metres up:
    /// brightest a few metres out and fading down the road, so that the imitation and the real light make the same pool.
    /// </summary>
    /// <param name="share">Of the glow of one whole layer; a layer loses its glow as it rises, to none at <see cref="Climb"/> above its start.</param>
    private static void BeamOnGround(ModelBuilder m, float height, Throw beam, float above, float lift, float share, int columns = 12, int rows = 16)
    {
        const float near = 0.3f;
        float far = beam.Range * 0.75f;
        float half = beam.Angle / 2f * Maths.DegToRad, edge = MathF.Cos(half), core = MathF.Cos(half / 2f);
        var axis = new Vector3(0f, -MathF.Sin(beam.Dip * Maths.DegToRad), MathF.Cos(beam.Dip * Maths.DegToRad));
        float Lit(Vector3 ray)
        {
            float distance = ray.Length(), reach = Maths.Clamp01(1f - ray.LengthSquared() / (beam.Range * beam.Range));
            float cone = Maths.Clamp01((Vector3.Dot(ray / distance, axis) - edge) / (core - edge));
            float facing = 0.76f * height / distance + 0.24f;
            return reach * reach / (1f + 6f * (1f - reach)) * cone * facing;
        }

        // What the eye sees is roughly the root of the light that falls, so the far road keeps a share of the glow.
        float brightest = Enumerable.Range(1, 40).Max(step => Lit(new Vector3(0f, -height, step * 0.5f)));
        float start = above - height;
        float Fading(Vector3 at) => share * MathF.Pow(1f - Maths.Clamp01((at.Y - start) / Climb), 2f);
        m.Paint((at, _) => Headlight.WithAlpha(beam.Glow * Fading(at) * MathF.Sqrt(Lit(at with { Y = -height }) / brightest)), AddedLight)
            .Sheet(columns, rows, (u, v) =>
            {
                float angle = (2f * u - 1f) * half, along = near + (far - near) * v * v;
                return new Vector3(along * MathF.Sin(angle), above - height + lift * along / far, along * MathF.Cos(angle));
            });
    }

    private static Model TailGlow(float height) => Model.Once(height, static (m, height) =>
        Pool(m, height, Color.Red.WithAlpha(0.16f), length: -2.6f, width: 3.2f));

    private static Model ReverseGlow(float height) => Model.Once(height, static (m, height) =>
    {
        Pool(m, height, Color.White.WithAlpha(0.16f), length: -7f, width: 5f);
        m.Paint(Color.White, Finishes.Glow).Box((0, 0, -0.016), (0.062, 0.07, 0.03));
    });

    /// <summary>A fan of light just above the ground, whose far end is <paramref name="lift"/> metres higher.</summary>
    private static void Pool(ModelBuilder m, float height, Color colour, float length, float width, float lift = 0.1f)
    {
        float HalfWidth(float along) => width / 2f * (0.2f + 0.8f * along);
        m.Paint((at, _) =>
        {
            float along = Maths.Clamp01(at.Z / length), across = MathF.Min(1f, MathF.Abs(at.X) / HalfWidth(along));
            float strength = Maths.SmoothStep(0f, 1f, along * 7f) * (1f - along) * Maths.SmoothStep(1f, 0f, across);
            return colour.WithAlpha(colour.A * strength);
        }, AddedLight).Sheet(8, 14, (u, v) => ((2f * u - 1f) * HalfWidth(v * v), 0.12f - height + lift * v * v, length * v * v));
    }

    /// <summary><paramref name="dip"/> is in degrees, for a spot.</summary>
    private static Vexo_Light Lamp(LightType type, Transform body, Xyz at, Model imitation, Light? light, float intensity, float dip = 0f)
    {
        SceneObject lamp = CarOneScene.Child(type.ToString(), body, at).Object;
        MeshRenderer fake = imitation.ShowOn(lamp);
        fake.Enabled = fake.CastsShadows = false;
        if (light is not null)
        {
            light.Enabled = light.Confined = false;
            CarOneScene.Child("Light", lamp.Transform, (0, 0, MathF.CopySign(0.1f, at.Z)), (dip, 0, 0)).Object.Add(light);
        }

        return lamp.Add(new Vexo_Light { lightType = type, fakeLightRenderer = fake, lightSource = light, intensity = intensity });
    }

    private static Vexo_Light Glowing(this Vexo_Light lamp, MeshRenderer glass, Color colour)
    {
        lamp.emissiveRenderer = glass;
        lamp.emissiveMaterialIndecies = [Array.IndexOf(glass.Materials, CarFittings.Lens)];
        lamp.emissiveColor = colour;
        return lamp;
    }

    /// <summary>
    /// A headlamp's spot: metres, degrees across, and degrees by which it is dipped towards the road; and the opacity of the
    /// brightest part of each layer that stands in for it.
    /// </summary>
    private readonly record struct Throw(float Range, float Angle, float Dip, float Glow);
}
