using System.Globalization;
using Torquin.Desktop.Graphics;

namespace Torquin.Workbench.Figures;

/// <summary>
/// Where the triangles of the four measured views go: the worst view's triangles, then for each view its triangles and draws, the
/// renderers that the frame looks at, how many triangles lie wholly off the screen, what models under 100 pixels across send, and
/// its heaviest models with their triangles (and of those, how many off the screen), distance and size on the screen. Judged as
/// the drawing judges what is in view, so it counts what is sent to be drawn, not what covers pixels: a model far off by the coarser
/// shape drawn of it, and scattered things by their level.
/// </summary>
internal static class CensusFigures
{
    private const float Small = 100f;
    private const int Listed = 8;

    [Figure("view_triangles_low", 0)]
    [Figure("view_triangles_high", 2)]
    private static string Census(Studio studio, int quality)
    {
        List<(int Triangles, string Line)> views = [];
        foreach (var (name, enter) in PlayFigures.Places)
        {
            Action? frame = PlayFigures.EnterView(studio, enter, quality, renew: views.Count > 0);
            PlayFigures.WarmUp(studio, frame);

            OffScreen = 0;
            OffByModel.Clear();
            var counted = Count(Camera.Main!).ToList();
            var (draws, triangles) = studio.Window.Load;
            string heaviest = string.Join(", ", counted.Take(Listed).Select(each => $"{each.Model} {each.Triangles} ({OffByModel.GetValueOrDefault(each.Model)} off) at {each.Distance:0.#} m {each.Pixels:0} px"));
            views.Add((triangles, string.Create(CultureInfo.InvariantCulture,
                $"{name} {triangles} in {draws} draws of {Renderer.Active.Length} renderers, {OffScreen} off screen, {counted.Where(each => each.Pixels < Small).Sum(each => each.Triangles)} small: {heaviest}")));
        }

        return $"{views.Max(view => view.Triangles)} ({string.Join("; ", views.Select(view => view.Line))})";
    }

    private static int OffScreen;
    private static readonly Dictionary<string, int> OffByModel = [];

    /// <summary>Triangles wholly beyond one side of the view, or wholly behind the eye.</summary>
    private static int OffScreenTriangles(Mesh mesh, Matrix4x4 toClip)
    {
        var clip = new Vector4[mesh.Positions.Length];
        for (int i = 0; i < clip.Length; i++)
            clip[i] = Vector4.Transform(new Vector4(mesh.Positions[i], 1f), toClip);
        int off = 0;
        for (int i = 0; i + 2 < mesh.Indices.Length; i += 3)
        {
            Vector4 a = clip[mesh.Indices[i]], b = clip[mesh.Indices[i + 1]], c = clip[mesh.Indices[i + 2]];
            static bool Out(Vector4 v, int side) => side switch
            {
                0 => v.X < -v.W,
                1 => v.X > v.W,
                2 => v.Y < -v.W,
                3 => v.Y > v.W,
                _ => v.W < 0f,
            };
            for (int side = 0; side < 5; side++)
            {
                if (Out(a, side) && Out(b, side) && Out(c, side))
                {
                    off++;
                    break;
                }
            }
        }
        return off;
    }

    private static IEnumerable<(string Model, int Triangles, float Distance, float Pixels)> Count(Camera camera)
    {
        var sight = new Sight();
        Viewpoint view = camera.Viewpoint;
        sight.Look(view.Position, view.ViewProjection);
        Vector3 eye = camera.Transform.Position;
        float pixelsPerRadian = Screen.Height / (camera.FieldOfView * Maths.DegToRad);
        Matrix4x4 toClip = view.ViewProjection;
        Dictionary<string, (int Triangles, float Distance, float Pixels)> byModel = [];
        float pixelAngle = DrawList.PixelAngle(camera);
        foreach (Renderer renderer in Renderer.Active)
        {
            if (!DrawList.Sees(camera, sight, renderer, out float distance, out _, out _) || renderer is not MeshRenderer { PosedMesh: { } posed })
                continue;

            Mesh mesh = DrawList.FarShapeOf(renderer, posed, pixelAngle * distance);

            Bounds whole = renderer.Extent;
            float fromWhole = Vector3.Distance(whole.ClosestPoint(eye), eye);
            float pixels = whole.Size.Length() / MathF.Max(fromWhole, 0.1f) * pixelsPerRadian;
            string key = renderer.Transform.Path;
            int off = OffScreenTriangles(mesh, renderer.Transform.Matrix * toClip);
            OffScreen += off;
            OffByModel[key] = OffByModel.GetValueOrDefault(key) + off;
            byModel[key] = byModel.TryGetValue(key, out var had)
                ? (had.Triangles + mesh.TriangleCount, MathF.Min(had.Distance, fromWhole), MathF.Max(had.Pixels, pixels))
                : (mesh.TriangleCount, fromWhole, pixels);
        }

        foreach (Scatter scatter in Scatter.Active)
        {
            List<Scatter.Instance>[] byLevel = [.. scatter.Levels.Select(_ => new List<Scatter.Instance>())];
            scatter.Select(sight, eye, Quality.Current.Detail, byLevel);
            foreach (var (level, chosen) in scatter.Levels.Zip(byLevel).Where(pair => pair.Second.Count > 0))
            {
                string key = $"scattered {level.Mesh.Name}";
                float nearest = chosen.Min(one => Vector3.Distance(one.Position, eye));
                byModel[key] = byModel.TryGetValue(key, out var had)
                    ? (had.Triangles + level.Mesh.TriangleCount * chosen.Count, MathF.Min(had.Distance, nearest), had.Pixels)
                    : (level.Mesh.TriangleCount * chosen.Count, nearest, level.Mesh.Bounds.Size.Length() / MathF.Max(nearest, 0.1f) * pixelsPerRadian);
            }
        }

        return byModel.OrderByDescending(each => each.Value.Triangles)
            .Select(each => (each.Key, each.Value.Triangles, each.Value.Distance, each.Value.Pixels));
    }
}
