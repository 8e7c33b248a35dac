using System.Runtime.InteropServices;

namespace Torquin.Desktop.Graphics;

/// <summary>The sun's shadow map: one square, laid over the ground ahead of the camera.</summary>
internal sealed unsafe class ShadowPass(Gpu gpu, Lamps lamps)
{
    /// <summary>Metres towards and away from the sun within which things cast.</summary>
    private const float Depth = 120f;

    /// <summary>Degrees. The map turns after the sun in steps, as one that turned all the time would make every edge crawl.</summary>
    private const float TurnStep = 0.35f;

    /// <summary>In lengths of the map's reach: a shadow beyond it would fall off the map.</summary>
    private const float LongestShadow = 2f;

    private readonly RenderTarget map = new(RenderTarget.Holds.ShadowDepth);
    private readonly DrawList casters = new(gpu, lamps);
    private Vector3 shining = Vector3.Down;
    private readonly MapHolds holds = new();
    private readonly List<MapHolds.Cast> casts = [];

    public Matrix4x4 ToMap { get; private set; }

    public uint Map => map.Texture;

    public static float TexelMetres(QualityLevel quality) => quality.ShadowReach * 2f / Math.Max(1, quality.ShadowMapSize);

    /// <param name="sight">What the camera sees: a caster whose shadow cannot fall in it is left out.</param>
    public void Draw(Camera camera, Sight sight, Vector3 toSun, QualityLevel quality)
    {
        if (Vector3.Angle(shining, -toSun) > TurnStep)
            shining = -toSun;
        Matrix4x4 toClip = ViewFor(camera, quality).ViewProjection;
        ToMap = toClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

        casters.Clear();
        casters.AddCasters(camera, new Frustum(toClip), sight, shining * (quality.ShadowReach * LongestShadow),
            TexelMetres(quality) * 4f);
        casters.Finish();
        FrameBreakdown.Mark(FrameBreakdown.Pass.ShadowList);

        // Where nothing that casts has moved or changed, and the map lies where it did, it would be drawn as it stands: as it is
        // while the player stands still in a room. A covered screen keeps all that is drawn to one pixel, the map's too.
        casts.Clear();
        for (int i = 0; i < casters.Count; i++)
            casts.Add(MapHolds.Cast.Of(casters[i]));
        if (Screen.IsCovered)
            holds.Forget();
        else if (holds.Already(toClip, quality.ShadowMapSize, CollectionsMarshal.AsSpan(casts), casters.Instances))
        {
            Gl.UseTexture(Shader.ShadowUnit, map.Texture);
            return;
        }

        Gl.UseTexture(Shader.ShadowUnit, 0);
        map.Bind(quality.ShadowMapSize, quality.ShadowMapSize);
        gpu.BeginPass(toClip, default, default);
        DrawCasters();

        // A software driver fills the map on threads of its own once it is sent on, which binding the world's target would do only
        // after the camera's draws are gathered; sent now, it is filled meanwhile. The first surface that reads it waits for it.
        SendingOn.Now();
        Gl.UseTexture(Shader.ShadowUnit, map.Texture);
    }

    private Viewpoint ViewFor(Camera camera, QualityLevel quality)
    {
        // Moving by whole texels keeps the edges still while the camera moves.
        Quaternion rotation = Quaternion.LookRotation(shining);
        float texel = TexelMetres(quality);
        Vector3 ahead = camera.Transform.Position + camera.Transform.Forward * (quality.ShadowReach * 0.6f);
        Vector3 centre = rotation * (Vector3.Round(rotation.Inverted * ahead / texel) * texel);
        return new Viewpoint(centre - shining * Depth, rotation, 1f, 0f, 0f, quality.ShadowReach) { FarClip = Depth * 3f };
    }

    private void DrawCasters()
    {
        SurfacePass.BeginOpaque();
        Gl.Clear(Gl.DepthBit);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1.2f, 3f);
        for (int i = 0; i < casters.Count; i++)
        {
            ref readonly Draw draw = ref casters[i];
            gpu.Use(new Shader.Variant("depth", "depth", draw.Features & Features.Instanced)).Set(draw.Object);
            casters.Submit(draw);
        }

        Gl.Disable(Gl.PolygonOffsetFill);
    }
}
