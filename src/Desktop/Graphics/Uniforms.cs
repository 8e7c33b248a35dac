namespace Torquin.Desktop.Graphics;

// Each of these is sent as one array of vec4; the shaders name its rows.

/// <summary>What holds for a whole pass: <c>frame</c> in common.glsl.</summary>
internal struct FrameUniforms
{
    public Vector4 EyeAndTime, ToSun, SunColorAndShadowOffset, SkyLight, GroundLight, IndoorLight;
    public Vector4 FogColorAndDensity, ZenithAndStars, GlowAndCloudCover, CloudColor, SunDisc, MoonDisc, PixelSize;
}

/// <summary><c>object</c> in placement.glsl.</summary>
internal record struct ObjectUniforms(Matrix4x4 ToWorld, Vector4 Tint, Vector3 NormalScale, float SkyLimit, Vector4 Tiling)
{
    public static ObjectUniforms At(in Matrix4x4 toWorld)
    {
        var squaredScale = new Vector3(toWorld.X.LengthSquared(), toWorld.Y.LengthSquared(), toWorld.Z.LengthSquared());
        return new(toWorld, Vector4.One, Vector3.One / (squaredScale + new Vector3(1e-12f)), 1f, new Vector4(1f, 1f, 0f, 0f));
    }
}

/// <summary><c>surface</c> in lighting.glsl.</summary>
internal record struct SurfaceUniforms(Vector4 EmissionAndGlow, Vector4 GlossAndMetal, Vector4 LiquidLevel);

/// <summary>One lamp's rows of <c>lamps</c> in lighting.glsl.</summary>
internal record struct LampUniforms(Vector4 Place, Vector4 Color, Vector4 Cone, Vector4 Room, Vector4 RoomSize);
