namespace Engine.Modelling;

// The shapes that are described by a few numbers.
public sealed partial class ModelBuilder
{
    /// <summary>A box around its centre. It costs 12 triangles, or 44 with a bevel.</summary>
    public ModelBuilder Box(Xyz at, Xyz size, float bevel = 0, Xyz turn = default)
    {
        if (turn == default)
            return Block(at - size / 2, at + size / 2, bevel);
        using (At(at, turn))
            return Block(-size / 2, size / 2, bevel);
    }

    /// <summary>A box between two opposite corners.</summary>
    public ModelBuilder Block(Xyz from, Xyz to, float bevel = 0)
    {
        Vector3 low = Vector3.Min(from, to), high = Vector3.Max(from, to), size = high - low;
        Collide((low + high) / 2, size);
        bevel = MathF.Min(bevel, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) * 0.49f);

        // Without a bevel, the rings' doubled corners fall together and leave a plain box.
        Xyz[][] rings = [Rim(low.Y, bevel, 0), Rim(low.Y + bevel, 0, bevel), Rim(high.Y - bevel, 0, bevel), Rim(high.Y, bevel, 0)];
        var shell = new Shell().Skin(rings, closed: true);
        shell.Add(rings[0][6], rings[0][4], rings[0][2], rings[0][0]);
        shell.Add(rings[3][0], rings[3][2], rings[3][4], rings[3][6]);
        return Commit(shell);

        Xyz[] Rim(float y, float inset, float cut)
        {
            float x0 = low.X + inset, x1 = high.X - inset, z0 = low.Z + inset, z1 = high.Z - inset;
            return
            [
                (x0 + cut, y, z0), (x0, y, z0 + cut), (x0, y, z1 - cut), (x0 + cut, y, z1),
                (x1 - cut, y, z1), (x1, y, z1 - cut), (x1, y, z0 + cut), (x1 - cut, y, z0),
            ];
        }
    }

    /// <summary>A bar of rectangular section from one point to another; its width lies level.</summary>
    public ModelBuilder Beam(Xyz from, Xyz to, float width, float height, float bevel = 0)
    {
        using (Along(from, to - from))
            return Block((-width / 2, -height / 2, 0), (width / 2, height / 2, Vector3.Distance(from, to)), bevel);
    }

    /// <summary>A closed cylinder between the centres of its ends. Six sides make a nut.</summary>
    public ModelBuilder Cylinder(Xyz from, Xyz to, float radius, int sides = 12, float bevel = 0) =>
        Cone(from, to, radius, radius, sides, bevel);

    public ModelBuilder Cone(Xyz from, Xyz to, float fromRadius, float toRadius = 0, int sides = 12, float bevel = 0)
    {
        float length = Vector3.Distance(from, to);
        Xy[] side = [(fromRadius, bevel), (toRadius, length - bevel)];
        Xy near = (MathF.Max(fromRadius - bevel, 0), 0), far = (MathF.Max(toRadius - bevel, 0), length);
        return Lathe(from, to - from, [(0, 0), near, .. side, far, (0, length)], sides);
    }

    /// <summary>A cylinder with a bore: a pipe, a washer, a bush.</summary>
    public ModelBuilder Pipe(Xyz from, Xyz to, float radius, float bore, int sides = 12)
    {
        float length = Vector3.Distance(from, to);
        return Lathe(from, to - from, [(bore, 0), (radius, 0), (radius, length), (bore, length), (bore, 0)], sides);
    }

    /// <summary>A cylinder with round ends; the points are the centres of the two half spheres.</summary>
    public ModelBuilder Capsule(Xyz from, Xyz to, float radius, int sides = 10)
    {
        int steps = Math.Max(sides / 4, 2);
        Xy far = (0, Vector3.Distance(from, to));
        return Lathe(from, to - from, [.. Outline.Arc(default, radius, -90, 0, steps), .. Outline.Arc(far, radius, 0, 90, steps)], sides);
    }

    public ModelBuilder Sphere(Xyz at, float radius, int sides = 12) => Ellipsoid(at, (radius, radius, radius), sides);

    public ModelBuilder Ellipsoid(Xyz at, Xyz radii, int sides = 12, Xyz turn = default)
    {
        using (At(at, turn, radii))
        {
            KeepRound();
            return Lathe(default, Xyz.Up, Outline.Arc(default, 1, -90, 90, Math.Max(sides / 2, 2)), sides);
        }
    }

    /// <summary>A ring around an axis. <paramref name="radius"/> reaches the middle of a wire of radius <paramref name="wire"/>.</summary>
    public ModelBuilder Torus(Xyz at, Xyz axis, float radius, float wire, int sides = 16, int wireSides = 6, float degrees = 360)
    {
        using (Group())
        {
            KeepRound();
            return Lathe(at, axis, Outline.Arc((radius, 0), wire, 0, 360, wireSides), sides, degrees);
        }
    }

    /// <summary>A coil spring around the line between two points.</summary>
    public ModelBuilder Helix(Xyz from, Xyz to, float radius, float wire, float turns, int sides = 10, int wireSides = 5)
    {
        int steps = (int)MathF.Ceiling(turns * sides);
        float rise = Vector3.Distance(from, to) / steps;
        using (Along(from, to - from))
            return Tube([.. Outline.Arc(default, radius, 0, turns * 360, steps).Select((p, i) => p.On(Axis.Z, i * rise))], wire, wireSides);
    }
}
