/*
 * Turns the sky and sun into one FrameUniforms value per view. OfScene takes a sky and a sun,
 * either of which may be null, and falls back to Studio when both are. Both paths go through
 * Describe, which fills what every view needs; OfScene then adds what only a sky can give.
 */
namespace Torquin.Desktop.Graphics;

/// <summary>Reads the scene's sky and sun into what the shaders need.</summary>
internal static class Daylight
{
    /// <summary>A sun of intensity 1 and full white, in the shaders' units.</summary>
    private const float SunStrength = 1.45f;

    /// <summary>
    /// Searches from the end, so of several directional lights the last in the active list wins;
    /// null if there is none.
    /// </summary>
    public static Light? FindSun()
    {
        ReadOnlySpan<Light> lights = Light.Active;
        for (int i = lights.Length - 1; i >= 0; i--)
        {
            if (lights[i].Kind == LightKind.Directional)
                return lights[i];
        }

        return null;
    }

    /// <summary>Even light, with a sun over the viewer's left shoulder.</summary>
    public static FrameUniforms Studio(in Viewpoint view) =>
        Describe(view, Atmosphere.Studio, view.Rotation * new Vector3(-0.5f, 0.6f, -0.62f), Atmosphere.Studio.Sunlight.Linear);

    public static FrameUniforms OfScene(in Viewpoint view, Sky? sky, Light? sun)
    {
        if (sky is null && sun is null)
            return Studio(view);

        Atmosphere air = sky?.Atmosphere ?? Atmosphere.Studio;
        // Without a sun the light is zero, and up merely keeps the direction a unit vector.
        FrameUniforms frame = sun is null
            ? Describe(view, air, Vector3.Up, Vector3.Zero)
            : Describe(view, air, -sun.Transform.Forward, sun.Color.Linear * sun.Intensity);
        if (sky is not null)
        {
            frame.FogColorAndDensity.W = sky.Thickness / sky.FogDistance;
            // Glow grows with the root of thickness: 4 doubles it, 0.25 halves it. The clamp keeps
            // a negative thickness from giving NaN.
            frame.GlowAndCloudCover = new Vector4(air.Glow.Rgb * MathF.Sqrt(MathF.Max(0f, sky.Thickness)), sky.CloudCover);
            (frame.SunDisc, frame.MoonDisc) = (sky.ToSun.AsVector4(), sky.ToMoon.AsVector4());
        }

        return frame;
    }

    /// <summary>
    /// Expects sunlight already linear and multiplied by intensity: white at 2 becomes 2.9 here.
    /// </summary>
    private static FrameUniforms Describe(in Viewpoint view, in Atmosphere air, Vector3 toSun, Vector3 sunlight) => new()
    {
        EyeAndTime = new Vector4(view.Position, Time.Now),
        ToSun = toSun.AsVector4(),
        SunColorAndShadowOffset = new Vector4(sunlight * SunStrength, ShadowPass.TexelMetres(Quality.Current) * 1.5f),
        SkyLight = air.SkyLight.Linear.AsVector4(),
        GroundLight = air.GroundLight.Linear.AsVector4(),
        IndoorLight = air.IndoorLight.Linear.AsVector4(),
        FogColorAndDensity = air.Horizon.Rgb.AsVector4(),
        ZenithAndStars = new Vector4(air.Zenith.Rgb, air.Stars),
        CloudColor = air.Clouds.ToVector(),
    };
}
