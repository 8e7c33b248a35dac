/*
 * Gathers the frame's particles and flares as quads in one shared vertex list, then uploads them
 * to one mesh. Each group notes the quad count before it appends, then adds a draw that covers
 * only its own stretch. AddTo must set the eye before either group runs, and the draws count on
 * its final upload.
 */
using System.Runtime.InteropServices;

namespace Torquin.Desktop.Graphics;

/// <summary>Turns particles and lens flares into squares that face the camera, all in one mesh.</summary>
internal sealed partial class Billboards
{
    private readonly List<GpuMesh.Vertex> vertices = [];
    private readonly GpuMesh mesh = new();
    private (Vector3 Position, Vector3 Right, Vector3 Up) eye;

    /// <summary>
    /// Exact because AddQuad appends a whole set of corners at a time.
    /// </summary>
    private int QuadCount => vertices.Count / Quads.Corners.Length;

    /// <param name="sight">What the camera's view shows this frame; particles that the walls hide from it are left out.</param>
    public void AddTo(DrawList list, Camera camera, Sight sight)
    {
        vertices.Clear();
        eye = (camera.Transform.Position, camera.Transform.Right, camera.Transform.Up);
        AddEmitters(list, camera, sight);
        AddFlares(list);
        // Comes last because the draws already listed hold only index ranges into this mesh.
        mesh.Fill(CollectionsMarshal.AsSpan(vertices), Quads.Indices(QuadCount), Gl.StreamDraw);
    }

    private void AddFlares(DrawList list)
    {
        int first = QuadCount;
        foreach (LensFlare flare in LensFlare.Active)
        {
            if (flare.Brightness <= 0f)
                continue;

            // Brought towards the eye, so that the lamp's own housing does not cut it.
            float radius = flare.Size / 2f;
            Vector3 place = Maths.MoveTowards(flare.Transform.Position, eye.Position, radius);
            // A brightness of 0.5 gives a strength of 1, so the halo's alpha is 0.4 and the core's
            // 1; 0.125 gives 0.5, so 0.2 and 0.5.
            float strength = MathF.Sqrt(flare.Brightness * 2f);
            AddQuad(place, eye.Right * radius, eye.Up * radius, flare.Color.WithAlpha(strength * 0.4f), 1f);
            Color core = Color.Lerp(flare.Color, Color.White, 0.3f).WithAlpha(strength);
            AddQuad(place, eye.Right * radius / 3f, eye.Up * radius / 3f, core, 1f);
        }

        list.Add(DrawOfQuadsFrom(first, null, Features.Additive | Features.Unlit));
    }

    private void AddQuad(Vector3 centre, Vector3 across, Vector3 along, Color32 color, float sky)
    {
        var occlusion = new Vector2(1f, sky);
        foreach (Vector2 corner in Quads.Corners)
            vertices.Add(new GpuMesh.Vertex(centre + across * corner.X + along * corner.Y, Vector3.Up, color, occlusion, corner));
    }

    /// <summary>
    /// Call it once the group's quads are in, since it runs from the given quad to the current end:
    /// with first at 2 and five quads in all, it covers three. Without a texture the quads are
    /// drawn with the Round feature.
    /// </summary>
    private Draw DrawOfQuadsFrom(int first, Texture? texture, Features features)
    {
        var draw = new Draw
        {
            Mesh = mesh,
            Section = new Mesh.Section(first * Quads.IndicesEach, (QuadCount - first) * Quads.IndicesEach),
            Features = features | Features.Billboard | (texture is null ? Features.Round : Features.Textured),
            Texture = texture,
            Object = ObjectUniforms.At(Matrix4x4.Identity),
        };
        if (texture is not null)
            draw.Object.Tiling = new Vector4(0.5f);
        return draw;
    }
}
