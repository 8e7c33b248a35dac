using Engine.Modelling;
using Torquin.Content.Look;
using Torquin.Content.Models.Nature;

namespace Torquin.Content.Models.Buildings;

/// <summary>The pieces of a wall, each drawn in the wall's own space: centred on x, standing on y = 0, its outer face at z = 0.</summary>
public static class Walls
{
    public const float Thickness = 0.2f, PartitionThickness = 0.12f;

    /// <summary>How far a log bulges out of the wall's face.</summary>
    public const float LogDepth = 0.09f;

    private const float CasingWidth = 0.12f;

    /// <summary>
    /// An inner wall between two points of the plan (x, z). Seen with <paramref name="from"/> on the left, the near side is the front.
    /// </summary>
    public static ModelBuilder Partition(
        this ModelBuilder m, Xy from, Xy to, float height, Lining front, Lining back, params Opening[] openings)
    {
        const float cell = 0.6f;
        var run = to.Vector - from.Vector;
        var middle = from.Vector + run / 2;
        using (m.Along((middle.X, 0, middle.Y), (-run.Y, 0, run.X)))
        using (m.At((0, 0, -PartitionThickness / 2)))
        {
            m.Tessellate(cell).WallObstacles(run.Length(), height, PartitionThickness, openings);
            foreach (var opening in openings)
                m.Paint(Palette.Trim, Finishes.Matte).Reveal(opening, PartitionThickness);
            using (m.At(default, default(Xyz), (1, 1, -1)))
                m.Line(run.Length(), height, front, Palette.Trim, openings);
            using (m.At((0, 0, PartitionThickness)))
                return m.Line(run.Length(), height, back, Palette.Trim, openings);
        }
    }

    /// <summary>A face towards -z with the openings left out.</summary>
    internal static ModelBuilder Panels(this ModelBuilder m, float length, float height, Opening[] openings)
    {
        foreach (var (bottom, top) in Spans([0, height, .. openings.SelectMany(opening => new[] { opening.Sill, opening.Top })]))
        {
            foreach (var (left, right) in Columns(length, openings).Where(column => !IsOpen(openings, column, (bottom + top) / 2)))
                m.Face((left, bottom, 0), (left, top, 0), (right, top, 0), (right, bottom, 0));
        }
        return m;
    }

    /// <summary>The room's side of a wall, facing +z, with its skirting and the casings of its openings.</summary>
    internal static ModelBuilder Line(this ModelBuilder m, float length, float height, Lining lining, Color trim, Opening[] openings)
    {
        const float skirting = 0.11f, proud = 0.02f;
        using (m.At(default, default(Xyz), (1, 1, -1)))
        {
            m.Paint(lining.Wall, lining.WallFinish).Panels(length, height, openings).Tessellate(2).Paint(lining.Skirting, Finishes.Matte);
            foreach (var (left, right) in Runs(length, openings, skirting))
                m.Block((left, 0, -proud), (right, skirting, 0));
            foreach (var opening in openings)
                m.Paint(trim).Casing(opening, proud + 0.01f);
            return m;
        }
    }

    /// <summary>Windows are as solid as the wall; only doorways let anything through.</summary>
    internal static ModelBuilder WallObstacles(this ModelBuilder m, float length, float height, float thickness, Opening[] openings)
    {
        Opening[] doors = [.. openings.Where(opening => !opening.IsWindow)];
        foreach (var (left, right) in Columns(length, doors))
        {
            float bottom = doors.FirstOrDefault(door => door.Left < right && door.Right > left).Top;
            if (bottom < height)
                m.Obstacle(((left + right) / 2, (bottom + height) / 2, thickness / 2), (right - left, height - bottom, thickness));
        }
        return m;
    }

    /// <summary>Round logs whose ends cross at the corners; walls that meet are staggered by half a log.</summary>
    internal static void Logs(this ModelBuilder m, float length, float height, Color colour, bool staggered, Opening[] openings)
    {
        const float usualRow = 0.26f, overhang = 0.3f;
        int rows = (int)MathF.Round(height / usualRow);
        float row = height / rows, radius = row * 0.54f;
        using var logs = m.Group();
        m.Smooth(70).Finish(Finishes.Matte);
        for (int i = 0; i < rows; i++)
        {
            float y = (i + 0.5f) * row;
            m.Paint(colour.Shade(1 + 0.13f * Noise.Signed(i, (int)length)));
            Xy[] bulge = [(0, y - row / 2), (-LogDepth, y - row * 0.22), (-LogDepth, y + row * 0.22), (0, y + row / 2)];
            foreach (var (left, right) in Runs(length, openings, y))
                m.Loft([bulge.On(Axis.X, left), bulge.On(Axis.X, right)], closed: false);
            m.Mirror(() =>
            {
                Xyz root = (length / 2 - 0.05, staggered ? y - row / 2 : y, radius - LogDepth);
                float stub = overhang + 0.04f * Noise.Signed(i, 7);
                m.Lathe(root, Xyz.Right, [(radius, 0), (radius, stub)], 7);
                m.Paint(Color.Lerp(colour, Palette.Pine, 0.7f)).Lathe(root, Xyz.Right, [(radius, stub), (0, stub)], 7);
            });
        }
    }

    /// <summary>The boards around an opening.</summary>
    internal static ModelBuilder Casing(this ModelBuilder m, Opening opening, float proud)
    {
        float left = opening.Left - CasingWidth, right = opening.Right + CasingWidth;
        m.Block((left, opening.Sill, -proud), (opening.Left, opening.Top, 0));
        m.Block((opening.Right, opening.Sill, -proud), (right, opening.Top, 0));
        m.Block((left - 0.03, opening.Top, -proud - 0.015), (right + 0.03, opening.Top + CasingWidth * 1.2, 0));
        return opening.IsWindow ? m.Block((left - 0.03, opening.Sill - 0.09, -proud - 0.06), (right + 0.03, opening.Sill, 0)) : m;
    }

    /// <summary>The four faces that an opening cuts through the wall.</summary>
    internal static ModelBuilder Reveal(this ModelBuilder m, Opening opening, float thickness)
    {
        // The threshold lies a hair above the floor, which runs on under a partition.
        var corners = Outline.Rectangle(opening.Width, opening.Height, (opening.Centre, opening.Sill + opening.Height / 2 + 0.002));
        foreach (var (from, to) in corners.Zip([.. corners[1..], corners[0]]))
            m.Face((from.X, from.Y, 0), (from.X, from.Y, thickness), (to.X, to.Y, thickness), (to.X, to.Y, 0));
        return m;
    }

    /// <summary>The sash with its bars and pane, and the snow on the sill.</summary>
    internal static void Window(this ModelBuilder m, Opening window, float proud, bool seeThrough)
    {
        const float sash = 0.05f, bar = 0.028f;
        using var centred = m.At((window.Centre, window.Sill + window.Height / 2, 0.06));
        var hole = Outline.Rectangle(window.Width - sash * 2, window.Height - sash * 2);
        m.Extrude(Outline.Rectangle(window.Width, window.Height), Axis.Z, -0.025f, 0.025f, holes: [hole]);
        for (int i = 1; i < window.Columns; i++)
            m.Box((window.Width * ((float)i / window.Columns - 0.5), 0, 0), (sash, window.Height, 0.044));
        for (int i = 1; i < window.Rows; i++)
            m.Box((0, window.Height * ((float)i / window.Rows - 0.5), 0), (window.Width, bar, 0.03));

        m.SnowCap((0, -window.Height / 2, -0.1 - proud / 2), window.Width + CasingWidth * 2, proud + 0.08f, 0.06f);
        if (seeThrough)
            m.Paint(Palette.Glass, Finishes.Glass).TwoSided();
        else
            m.Paint(Palette.Navy, Finishes.LitWindow);
        m.Face(hole.Scaled(-1, 1).On(Axis.Z, 0));
    }

    private static IEnumerable<(float Left, float Right)> Columns(float length, IEnumerable<Opening> openings) =>
        Spans([-length / 2, length / 2, .. openings.SelectMany(opening => new[] { opening.Left, opening.Right })]);

    /// <summary>The unbroken stretches of wall at a height.</summary>
    private static IEnumerable<(float Left, float Right)> Runs(float length, Opening[] openings, float y) =>
        Columns(length, openings.Where(opening => opening.Contains((opening.Centre, y)))).Where(column => !IsOpen(openings, column, y));

    private static bool IsOpen(Opening[] openings, (float Left, float Right) column, float y) =>
        openings.Any(opening => opening.Contains(((column.Left + column.Right) / 2, y)));

    private static IEnumerable<(float, float)> Spans(float[] cuts)
    {
        float[] ordered = [.. cuts.Distinct().Order()];
        return ordered.Zip(ordered[1..]);
    }
}
