using System.Globalization;
using System.Reflection;
using System.Text;
using Torquin.Desktop.Graphics;
using Torquin.Gameplay.Systems;
using Pass = Torquin.Desktop.Graphics.FrameBreakdown.Pass;

namespace Torquin.Workbench.Figures;

/// <summary>
/// How much of what each of the four measured views sends is hidden behind what was drawn before it, in the order the game draws:
/// for the sun's shadow map and the world's opaque pass, the triangles and draws that wrote no pixel, and those that wrote under a
/// hundredth of the pixels they shaded, with the heaviest of those. The figure is the worst view's share of opaque triangles that
/// wrote under a hundredth, as a percentage. The pixels are counted by the driver draw by draw, which waits for it at each.
/// </summary>
internal static class HiddenFigures
{
    private const int Listed = 8;
    private const double Faint = 0.01;

    [Figure("hidden_share_low", 0)]
    [Figure("hidden_share_high", 2)]
    private static string Hidden(Studio studio, int quality)
    {
        var table = new StringBuilder();
        double worst = 0;
        foreach (var (name, enter) in PlayFigures.Places)
        {
            Action? frame = PlayFigures.EnterView(studio, enter, quality, renew: table.Length > 0);
            PlayFigures.WarmUp(studio, frame);

            Dictionary<GpuMesh, string> names = NamesOf(studio);
            List<(Pass Pass, string Name, long Triangles, ulong Pixels, ulong Written, float Distance)> drawn = [];
            FrameBreakdown.EachDraw = (Pass pass, in Draw draw, ulong pixels, ulong written) =>
                drawn.Add((pass, names.GetValueOrDefault(draw.Mesh) ?? "?", draw.Section.Count / 3 * (long)Math.Max(1, draw.Has(Features.Instanced) ? draw.Copies.Count : 1),
                    pixels, written, draw.Distance));
            try
            {
                frame?.Invoke();
                studio.DrawnFrameMilliseconds(studio.Host.FrameSeconds);
            }
            finally
            {
                FrameBreakdown.EachDraw = null;
            }

            table.Append(CultureInfo.InvariantCulture, $"\n  {name}:");
            foreach (Pass pass in new[] { Pass.Shadow, Pass.Opaque })
            {
                var of = drawn.Where(each => each.Pass == pass).ToList();
                if (of.Count == 0)
                    continue;

                var none = of.Where(each => each.Written == 0).ToList();
                var unshaded = none.Where(each => each.Pixels == 0).ToList();
                string behind = string.Join(", ", none.Where(each => each.Pixels > 0).GroupBy(each => each.Name)
                    .Select(group => (Name: group.Key, Triangles: group.Sum(each => each.Triangles), Distance: group.Min(each => each.Distance)))
                    .OrderByDescending(each => each.Triangles).Take(Listed).Select(each => $"{each.Name} {each.Triangles} at {each.Distance:0.#} m"));
                var faint = of.Where(each => each.Written <= each.Pixels * Faint).ToList();
                long all = of.Sum(each => each.Triangles), faintTriangles = faint.Sum(each => each.Triangles);
                if (pass == Pass.Opaque)
                    worst = Math.Max(worst, 100.0 * faintTriangles / Math.Max(1, all));
                string heaviest = string.Join(", ", faint.GroupBy(each => each.Name)
                    .Select(group => (Name: group.Key, Triangles: group.Sum(each => each.Triangles), Pixels: group.Sum(each => (long)each.Pixels),
                        Written: group.Sum(each => (long)each.Written), Distance: group.Min(each => each.Distance)))
                    .OrderByDescending(each => each.Triangles).Take(Listed)
                    .Select(each => $"{each.Name} {each.Triangles} at {each.Distance:0.#} m ({each.Written} of {each.Pixels} px)"));
                table.Append(CultureInfo.InvariantCulture,
                    $"\n    {pass}: {all} triangles in {of.Count} draws; none written {none.Sum(each => each.Triangles)} in {none.Count}, of which {unshaded.Sum(each => each.Triangles)} in {unshaded.Count} shaded nothing; under 1% {faintTriangles} ({100.0 * faintTriangles / Math.Max(1, all):0.#}%) in {faint.Count}: {heaviest}\n      shaded but wrote nothing: {behind}");
            }
        }

        return string.Create(CultureInfo.InvariantCulture, $"{worst:0.#}{table}");
    }

    /// <summary>The meshes that the window's copies were made from, by copy.</summary>
    private static Dictionary<GpuMesh, string> NamesOf(Studio studio)
    {
        const BindingFlags Inside = BindingFlags.Instance | BindingFlags.NonPublic;
        object renderer = typeof(Desktop.GameWindow).GetField("renderer", Inside)!.GetValue(studio.Window)!;
        var gpu = (Gpu)typeof(FrameRenderer).GetField("gpu", Inside)!.GetValue(renderer)!;
        var meshes = (Dictionary<(Mesh, bool), GpuMesh>)typeof(Gpu).GetField("meshes", Inside)!.GetValue(gpu)!;
        Dictionary<GpuMesh, string> names = [];
        foreach (var ((mesh, _), copy) in meshes)
            names[copy] = mesh.Name;
        return names;
    }
}
