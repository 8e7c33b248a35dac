namespace Engine.Modelling;

// The shapes that are described by outlines and paths. Whichever way those run, the result faces outwards.
public sealed partial class ModelBuilder
{
    /// <summary>
    /// Spins a profile of (radius, distance along the axis) points. A profile that starts and ends at radius 0 is closed; one that
    /// comes back down inside itself is a cup. A part turn starts at the right of someone looking along the axis and goes up.
    /// </summary>
    public ModelBuilder Lathe(Xyz at, Xyz axis, Xy[] profile, int sides = 16, float degrees = 360)
    {
        var circle = Outline.Arc(default, 1, 0, degrees, sides);
        var shell = new Shell().Skin([.. profile.Select(point => circle.Scaled(point.X, point.X).On(Axis.Z, point.Y))], closed: false);
        if (Outline.Area([(0, profile[0].Y), .. profile, (0, profile[^1].Y)]) * degrees < 0)
            shell.TurnOver();
        using (Along(at, axis))
            return Commit(shell);
    }

    /// <summary>
    /// Gives an outline thickness along an axis. On X the outline is a side view (z, y), on Y a plan (x, z), on Z a front view (x, y).
    /// It may be concave; holes must lie inside it and clear of each other.
    /// </summary>
    public ModelBuilder Extrude(Xy[] outline, Axis axis, float from, float to, float bevel = 0, Xy[][]? holes = null)
    {
        (from, to) = (MathF.Min(from, to), MathF.Max(from, to));
        bevel = MathF.Min(bevel, (to - from) * 0.49f);
        Xy[][] loops = [outline.Wound(1), .. (holes ?? []).Select(hole => hole.Wound(-1))];
        Xy[][] rims = [.. loops.Select((loop, i) => loop.Inset(i == 0 ? bevel : -bevel))];

        var shell = new Shell();
        foreach (var (loop, rim) in loops.Zip(rims))
            shell.Skin([rim.On(axis, from), loop.On(axis, from + bevel), loop.On(axis, to - bevel), rim.On(axis, to)], closed: true);
        Xy[] points = [.. rims.SelectMany(rim => rim)];
        Xyz[] near = points.On(axis, from), far = points.On(axis, to);
        foreach (var (a, b, c) in Triangulator.Fill(rims))
        {
            shell.Add(near[c], near[b], near[a]);
            shell.Add(far[a], far[b], far[c]);
        }
        return Commit(shell.Outwards());
    }

    /// <summary>
    /// Stretches a skin over sections that have the same number of points (<c>outline.On(Axis.Z, 1.2f)</c> makes one). Open sections give
    /// a panel that faces away from its hollow side; see <see cref="TwoSided"/> and <see cref="Plate"/>.
    /// </summary>
    public ModelBuilder Loft(Xyz[][] sections, bool closed = true, bool caps = true)
    {
        var shell = new Shell().Skin(sections, closed);
        return Commit((closed && caps ? shell.Cap(sections) : shell).Outwards());
    }

    /// <summary>Sheet metal: a skin over a grid of points, given a thickness that is shared between its two sides.</summary>
    public ModelBuilder Plate(Xyz[][] rows, float thickness)
    {
        return Loft([.. rows.Select((_, row) => (Xyz[])[.. Side(row, thickness / 2), .. Side(row, -thickness / 2).Reverse()])]);

        IEnumerable<Xyz> Side(int row, float offset) => rows[row].Select((point, i) =>
        {
            var along = rows[row][Math.Min(i + 1, rows[row].Length - 1)] - rows[row][Math.Max(i - 1, 0)];
            var across = rows[Math.Min(row + 1, rows.Length - 1)][i] - rows[Math.Max(row - 1, 0)][i];
            return point + Unit(Vector3.Cross(along, across)) * offset;
        });
    }

    /// <summary>A round tube along a path. Soften the path with <see cref="Paths.Curved"/> or <see cref="Paths.Rounded"/>.</summary>
    public ModelBuilder Tube(Xyz[] path, float radius, int sides = 8, float? endRadius = null)
    {
        using (Group())
        {
            KeepRound();
            return Sweep(Outline.Circle(radius, sides), path, (endRadius ?? radius) / radius);
        }
    }

    /// <summary>Draws an outline along a path, mitred at the corners. A path that ends where it starts makes a seamless loop.</summary>
    public ModelBuilder Sweep(Xy[] outline, Xyz[] path, float endScale = 1)
    {
        const float sharpestMitre = 0.3f;
        path = [.. path.Where((point, i) => i == 0 || point != path[i - 1])];
        bool loop = path.Length > 2 && path[0] == path[^1];
        var heading = Unit(path[1] - path[0]);
        var (right, up) = Shell.Across(heading);
        var sections = new Xyz[path.Length][];
        for (int i = 0; i < path.Length; i++)
        {
            var other = i > 0 && i < path.Length - 1 ? Unit(path[i + 1] - path[i]) : loop ? Unit(path[^1] - path[^2]) : heading;
            var mitre = Unit(heading + other);
            float scale = float.Lerp(1, endScale, (float)i / (path.Length - 1));
            sections[i] = [.. outline.Select(point =>
            {
                var offset = (right * point.X + up * point.Y) * scale;
                return path[i] + offset - heading * (Vector3.Dot(offset, mitre) / MathF.Max(Vector3.Dot(heading, mitre), sharpestMitre));
            })];
            // Reflecting in the mitre carries the outline round the corner without twisting it.
            if (i > 0)
                (right, up, heading) = (Vector3.Reflect(right, mitre), Vector3.Reflect(up, mitre), other);
        }
        if (loop)
            sections[^1] = sections[0];
        return Loft(sections, caps: !loop);
    }

    /// <summary>One flat face, seen from the side on which its corners run clockwise.</summary>
    public ModelBuilder Face(params Xyz[] corners) => Commit(new Shell().Fill(corners));

    /// <summary>A surface from a function of (u, v) in 0..1, seen from the side on which u runs right and v runs up (or away).</summary>
    public ModelBuilder Sheet(int columns, int rows, Func<float, float, Xyz> point)
    {
        return Commit(new Shell().Skin([.. Enumerable.Range(0, columns + 1).Select(Column)], closed: false));

        Xyz[] Column(int column) => [.. Enumerable.Range(0, rows + 1).Select(row => point((float)column / columns, (float)row / rows))];
    }

    /// <summary>An upright rectangle facing -z that shows the finish's whole texture once: a sign, a dial, a screen.</summary>
    public ModelBuilder Picture(Xyz at, float width, float height, Xyz turn = default)
    {
        using (At(at, turn, (width, height, 1)))
        using (At((-0.5, -0.5, 0)))
        {
            _pen.Mapping = point => new Vector2(point.X, point.Y);
            return Face((0, 0, 0), (0, 1, 0), (1, 1, 0), (1, 0, 0));
        }
    }

    private static Vector3 Unit(Vector3 vector) => vector == Vector3.Zero ? vector : Vector3.Normalize(vector);
}
