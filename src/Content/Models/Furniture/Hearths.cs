using Engine.Modelling;
using Torquin.Content.Look;

namespace Torquin.Content.Models.Furniture;

/// <summary>Where wood is burnt, and the wood.</summary>
public static class Hearths
{
    public const string FireMark = "fire";
    public const float MantelHeight = 1.26f;

    /// <summary>An empty brick fireplace, 1.5 m wide, with its breast up to the ceiling; its origin is at the foot of the wall.</summary>
    public static Model Fireplace(float ceiling) => Model.Once(ceiling, static (m, top) =>
    {
        Xy[] surround = [(0, 0.88), (0.24, 0.84), (0.44, 0.7), (0.44, 0), (0.75, 0), (0.75, 1.18), (0, 1.18)];
        m.Paint(Palette.Brick, Finishes.Bricks).Extrude(surround.Mirrored(), Axis.Z, -0.6f, 0);
        m.Paint(Palette.Soot.Shade(1.8f)).Block((-0.44, 0, -0.1), (0.44, 0.9, 0));
        m.Mirror(() => m.Block((0.435, 0, -0.48), (0.45, 0.72, 0)));
        m.Mirror(() => m.Obstacle((0.6, 0.6, -0.3), (0.3, 1.2, 0.6))).Obstacle((0, 1, -0.3), (1.5, 0.36, 0.6)).Tessellate(0.5f).Solid();
        m.Paint(Palette.Rock, Finishes.Concrete).Block((-0.85, 0, -0.95), (0.85, 0.08, 0), 0.015f);
        m.Paint(Palette.DarkTimber, Finishes.Matte).Block((-0.85, MantelHeight - 0.1, -0.7), (0.85, MantelHeight, 0), 0.015f);
        m.Paint(Palette.Trim).Block((-0.6, MantelHeight, -0.45), (0.6, top, 0)).Solid(false).Mark(FireMark, (0, 0.16, -0.38));
        m.Paint(Palette.Soot);
        m.Row(6, (0.1, 0, 0), _ => m.Tube([(-0.25, 0.24, -0.57), (-0.25, 0.13, -0.53), (-0.25, 0.13, -0.15)], 0.01f, 4));
    });

    /// <summary>An iron firebox, open towards -z, under a cage of stones.</summary>
    public static Model SaunaStove(float ceiling) => Model.Once(ceiling, static (m, top) =>
    {
        Appliances.Cabinet(m.Paint(Palette.Iron, Finishes.Metal), (-0.36, 0.12, -0.3), (0.36, 0.68, 0.3), 0.04f);
        m.Mirror(() => m.Box((0.3, 0.06, 0), (0.06, 0.12, 0.56))).Cylinder((0, 0.68, 0.18), (0, top, 0.18), 0.075f, 8);
        m.Obstacle((0, 0.82, 0), (0.72, 0.28, 0.6)).Mark(FireMark, (0, 0.2, -0.03));
        m.Block((-0.36, 0.12, -0.32), (0.36, 0.22, -0.28)).Block((-0.36, 0.5, -0.32), (0.36, 0.68, -0.28));
        m.Mirror(() => m.Block((0.22, 0.22, -0.32), (0.36, 0.5, -0.28)));
        m.Row(5, (0.08, 0, 0), _ => m.Cylinder((-0.16, 0.17, -0.26), (-0.16, 0.17, 0.24), 0.012f, 4));
        using (m.At((-0.23, 0.36, -0.33), 105))
        {
            m.Paint(Palette.Iron, Finishes.Metal).Box((0.24, 0, -0.015), (0.48, 0.32, 0.03), 0.01f);
            m.Paint(Palette.Soot, Finishes.Gloss).Box((0.22, 0.02, -0.032), (0.26, 0.14, 0.005));
            m.Paint(Palette.Brass, Finishes.Metal).Cylinder((0.42, 0, -0.03), (0.42, 0, -0.08), 0.015f, 6);
        }

        m.Paint(Palette.Iron, Finishes.Metal);
        var cage = Outline.Rectangle(0.68f, 0.56f);
        foreach (var corner in cage)
            m.Tube([corner.On(Axis.Y, 0.68f), corner.On(Axis.Y, 0.94f)], 0.012f, 4);
        m.Row(2, (0, 0.12, 0), _ => m.Tube([.. cage.On(Axis.Y, 0.82f), cage[0].On(Axis.Y, 0.82f)], 0.01f, 4));
        // River stones, worn round and lying flat, each turned its own way.
        m.Paint(Palette.Rock, Finishes.Matte).Vary(0.25f).Flat().Jitter(0.012f);
        for (int i = 0; i < 18; i++)
        {
            Xyz at = i < 12 ? (i % 4 * 0.16 - 0.24, 0.77, i / 4 * 0.17 - 0.17) : (i % 3 * 0.18 - 0.18, 0.9, i % 2 * 0.17 - 0.13);
            m.Ellipsoid(at, (0.1 - i % 3 * 0.008, 0.064 + i % 2 * 0.01, 0.088), 5, (i % 5 * 6 - 12, i * 47, i % 4 * 5 - 8));
        }
    });

    /// <summary>Crossed logs over glowing embers, to stand on <see cref="FireMark"/>.</summary>
    public static Model BurningLogs => Model.Once(m =>
    {
        Log(m, (-0.28, 0.03, -0.08), (0.28, 0.03, -0.04), 0.055f);
        Log(m, (-0.22, 0.06, 0.12), (0.16, 0.15, -0.08), 0.05f);
        Log(m, (0.26, 0.05, 0.12), (-0.08, 0.2, 0.02), 0.045f);
        m.Add(Embers);
    });

    /// <summary>A glowing bed under the wood, on <see cref="FireMark"/>, while a fire burns.</summary>
    public static Model Embers => Model.Once(m => m.Paint(Color.Lerp(Palette.Flame, Palette.BarnRed, 0.45f), Finishes.Glow).Jitter(0.015f)
        .Ellipsoid(default, (0.24, 0.04, 0.14), 8));

    /// <summary>A stack of firewood with its sawn ends towards -z, each row one log shorter than the one below.</summary>
    public static Model Woodpile(int across, int rows, float radius = 0.09f) => Model.Once((across, rows, radius), static (m, pile) =>
    {
        var (across, rows, radius) = pile;
        float half = radius * 2.8f;
        for (int row = 0; row < rows; row++)
        {
            for (int i = 0; i < across - row; i++)
            {
                Xyz centre = (radius * (2 * i + 1 + row - across), radius * (1 + 1.75 * row), radius * 0.4 * Noise.Signed(i, row));
                Log(m.Vary(0.15f), centre - (0, 0, half), centre + (0, 0, half), radius * (1 + 0.12f * Noise.Signed(row, i, 1)));
            }

            // A step for each row, up to the top of its logs, so that what is laid on the pile rests on them, neither in nor over them.
            float bottom = row == 0 ? 0 : radius * (1 + 1.75f * row), top = radius * (2 + 1.75f * row);
            m.Obstacle((0, (bottom + top) / 2, 0), (radius * 2 * (across - row), top - bottom, half * 2));
        }
    });

    private static void Log(ModelBuilder m, Xyz from, Xyz to, float radius)
    {
        const int sides = 6;
        float length = Vector3.Distance(from, to);
        m.Paint(Palette.Bark).Lathe(from, to - from, [(radius, 0), (radius, length)], sides);
        using (m.Along(from, to - from))
        {
            var end = Outline.Circle(radius, sides);
            m.Paint(Palette.Pine).Face(end.On(Axis.Z, length)).Face(end.Scaled(1, -1).On(Axis.Z, 0));
        }
    }
}
