namespace Engine;

/// <summary>The sky, the fog and the ambient light at an hour of the day. The one switched on last is drawn.</summary>
public sealed class Sky : Listed<Sky>
{
    public const string ThicknessName = "_AtmosphereThickness";

    // Degrees. The sun is up from about 6:00 to 18:00 and stays low, as it does in a northern winter.
    private const float MeanElevation = 3f;
    private const float ElevationSwing = 27f;
    private const float LowestLight = 9f;

    /// <summary>
    /// The moonlight comes from no lower than this, whatever the disc: a low moon would stretch each texel of the shadow map
    /// into a long step along the edges of its shadows.
    /// </summary>
    private const float LowestMoonlight = 42f;

    /// <summary>The sun's elevation at which the moon takes over; both are dark by then, so that shadows do not jump.</summary>
    private const float Handover = -4f;

    /// <summary>0 to 24.</summary>
    public float Hour { get; set; } = 12f;

    /// <summary>Where the south is: the yaw at which the sun stands at 12. At 180 that is -z, and it rises over +x.</summary>
    public float NoonYaw { get; set; } = 180f;

    /// <summary>The look at each of some elevations of the sun, in rising order.</summary>
    public (float Elevation, Atmosphere Look)[] Looks { get; set; } = [(0f, Atmosphere.Studio)];

    /// <summary>A directional light, turned and coloured as the sun by day and the moon by night. Its intensity is left alone.</summary>
    public Light? Sun { get; set; }

    /// <summary>Its <see cref="ThicknessName"/>, about 1, strengthens the fog and the glow around the sun.</summary>
    public Material? Material { get; set; }

    /// <summary>Metres at which things are half lost in the fog.</summary>
    public float FogDistance { get; set; } = 320f;

    public float CloudCover { get; set; } = 0.38f;

    public float Thickness => Material?.Has(ThicknessName) == true ? Material.GetFloat(ThicknessName) : 1f;
    public float SunElevation => MeanElevation - ElevationSwing * MathF.Cos(Hour / 24f * MathF.Tau);
    public Vector3 ToSun => Direction(SunElevation, Hour);
    public Vector3 ToMoon => Direction(MoonElevation, Hour + 12f);

    public Atmosphere Atmosphere
    {
        get
        {
            float elevation = SunElevation;
            int next = 0;
            while (next < Looks.Length - 1 && Looks[next].Elevation < elevation)
                next++;
            var (lower, upper) = (Looks[Math.Max(next - 1, 0)], Looks[next]);
            return Atmosphere.Lerp(lower.Look, upper.Look, Maths.InverseLerp(lower.Elevation, upper.Elevation, elevation));
        }
    }

    /// <summary>How much light the sky gives now: 0 under the darkest of its looks, 1 under the brightest.</summary>
    public float Brightness
    {
        get
        {
            float darkest = float.MaxValue, brightest = 0f;
            foreach (var (_, look) in Looks)
                (darkest, brightest) = (MathF.Min(darkest, Luminance(look)), MathF.Max(brightest, Luminance(look)));
            return brightest > darkest ? Maths.InverseLerp(darkest, brightest, Luminance(Atmosphere)) : 1f;
        }
    }

    private float MoonElevation => 12f - SunElevation * 0.7f;

    protected override void AfterUpdate()
    {
        if (!Sun.IsAlive())
            return;

        Vector3 toLight = SunElevation > Handover
            ? Direction(MathF.Max(SunElevation, LowestLight), Hour)
            : Direction(MathF.Max(MoonElevation, LowestMoonlight), Hour + 12f);
        Sun.Transform.Rotation = Quaternion.LookRotation(-toLight);
        Sun.Color = Atmosphere.Sunlight.Shade(Maths.Clamp01(MathF.Abs(SunElevation - Handover) / 3f));
    }

    /// <summary>Of the sky light, in linear units.</summary>
    private static float Luminance(in Atmosphere look)
    {
        Color light = look.SkyLight;
        return 0.2126f * light.R * light.R + 0.7152f * light.G * light.G + 0.0722f * light.B * light.B;
    }

    private Vector3 Direction(float elevation, float hour) =>
        Quaternion.Euler(-elevation, NoonYaw + (hour - 12f) * 15f, 0f) * Vector3.Forward;
}
