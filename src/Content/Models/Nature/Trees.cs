using Engine.Modelling;
using Torquin.Content.Look;

namespace Torquin.Content.Models.Nature;

/// <summary>The forest. Trees stand on their origin, with a little trunk below it for slopes; any whole number is a variant.</summary>
public static class Trees
{
    public const int Variants = 4;

    /// <summary>The levels with which a <see cref="Scatter"/> draws a variant.</summary>
    public static Scatter.Level[] SpruceLevels(int variant) =>
        [Spruce(variant).UpTo(30), MiddleSpruce(variant).UpTo(40), DistantSpruce(variant).UpTo(70), FarSpruce(variant).UpTo(450)];

    public static Scatter.Level[] BirchLevels(int variant) => [Birch(variant).UpTo(35), FarBirch(variant).UpTo(120)];

    /// <summary>A snow-laden spruce of 7 to 10 m and about 500 triangles.</summary>
    public static Model Spruce(int variant) => Model.Once(variant % Variants, static (m, kind) =>
    {
        float height = SpruceHeight(kind);
        m.Paint(Palette.Bark).Smooth().Lathe(default, Xyz.Up, [(0.3, -0.5), (0.19, 0.4), (0.14, height * 0.3)], 6);
        m.Obstacle((0, height / 4, 0), (0.4, height / 2, 0.4));
        foreach (var tier in Tiers(kind, count: 7, boughs: 7))
            LadenTier(m, tier);
    });

    /// <summary>The same spruce in about 110 triangles.</summary>
    public static Model MiddleSpruce(int variant) => Model.Once(variant % Variants, static (m, kind) => Whorls(m, kind, boughs: 5, sides: 4));

    /// <summary>The same spruce in about 65 triangles, where its whorls are a few pixels across: as the middle one, with fewer boughs.</summary>
    public static Model DistantSpruce(int variant) => Model.Once(variant % Variants, static (m, kind) => Whorls(m, kind, boughs: 3, sides: 3));

    /// <summary>Bare whorls of needles, each with a sheet of snow on top.</summary>
    private static void Whorls(ModelBuilder m, int kind, int boughs, int sides)
    {
        m.Paint(Palette.Bark).Smooth().Lathe(default, Xyz.Up, [(0.26, -0.5), (0.15, 2.5)], sides);
        foreach (var tier in Tiers(kind, count: 6, boughs))
        {
            m.Paint(Palette.Needles).Flat().Sheet(tier.Points, 1, (u, v) => tier.At(u, 1 - v));
            m.Paint(Palette.Snow).Smooth().Sheet(tier.Points, 1, (u, v) => tier.SnowLine(u, 1 - v) + (0, 0.12, 0));
        }
    }

    /// <summary>The same spruce in 15 triangles, for the hills.</summary>
    public static Model FarSpruce(int variant) => Model.Once(variant % Variants, static (m, kind) => Cones(m, kind, sides: 5));

    /// <summary>The same spruce in 9 triangles, for the far side of the valley, where it stands a few dozen pixels high.</summary>
    public static Model FarthestSpruce(int variant) => Model.Once(variant % Variants, static (m, kind) => Cones(m, kind, sides: 3));

    /// <summary>Three snowy cones, each turned from the one below so that their corners do not line up.</summary>
    private static void Cones(ModelBuilder m, int kind, int sides)
    {
        const int tiers = 3;
        float height = SpruceHeight(kind);
        for (int i = 0; i < tiers; i++)
        {
            float foot = height * (0.04f + 0.29f * i), top = MathF.Min(foot + height * 0.52f, height);
            m.Smooth().Paint((point, _) => Color.Lerp(Palette.Needles, Palette.Snow, 0.05f + (point.Y - foot) / (top - foot)));
            using (m.At(default, i * 180f / sides))
                m.Lathe(default, Xyz.Up, [(height * (0.25 - 0.065 * i), foot), (0, top)], sides);
        }
    }

    /// <summary>A bare birch of about 8 m and 600 triangles.</summary>
    public static Model Birch(int variant) => Model.Once(variant % Variants, static (m, kind) => DrawBirch(m, kind, near: true));

    /// <summary>The same birch in about 80 triangles.</summary>
    public static Model FarBirch(int variant) => Model.Once(variant % Variants, static (m, kind) => DrawBirch(m, kind, near: false));

    /// <summary>A leafless shrub, waist high.</summary>
    public static Model Shrub(int variant) => Model.Once(variant % Variants, static (m, kind) =>
        m.Paint(Palette.Twig, Finishes.Twig).Smooth(150).Vary(0.2f).Ring(9, Axis.Y, i =>
        {
            Xyz tip = (0, 0.8 + 0.5 * Noise.Cell(i, kind), 0.25 + 0.5 * Noise.Cell(i, kind, 1));
            Spike(m, (0, -0.1, 0.05), tip, 0.022f);
            Spike(m, tip * 0.45f, tip + (0.25, -0.1, 0), 0.013f);
        }));

    private static float SpruceHeight(int kind) => 7 + kind;

    private static IEnumerable<Tier> Tiers(int kind, int count, int boughs)
    {
        float height = SpruceHeight(kind), spread = height * (0.27f - 0.012f * kind);
        for (int i = 0; i < count; i++)
        {
            float up = i / (count - 1f), rim = height * float.Lerp(0.13f, 0.86f, MathF.Pow(up, 0.92f));
            float rise = height * float.Lerp(0.27f, 0.14f, up);
            yield return new Tier(rim, rise, spread * float.Lerp(1, 0.2f, up), Math.Max(boughs - (int)(up * 2.2f), 2) * 2, kind * 16 + i);
        }
    }

    private static void LadenTier(ModelBuilder m, Tier tier)
    {
        float depth = 0.1f + tier.Radius * 0.075f;
        m.Flat().Paint(Palette.Needles).Sheet(tier.Points, 1, (u, v) => tier.At(u, 1 - v));
        m.Paint(Palette.Spruce).Sheet(tier.Points, 1, (u, v) => v == 0 ? (0, tier.Rim + tier.Rise * 0.3, 0) : tier.At(u, 1));
        m.Smooth().Paint(Palette.Snow).Sheet(tier.Points, 2, (u, v) => v switch
        {
            0 => tier.SnowLine(u, 1),
            1 => tier.At(u, 0) + (0, depth / 2, 0),
            _ => tier.SnowLine(u, 0.9f) + (0, depth, 0),
        });
    }

    private static void DrawBirch(ModelBuilder m, int kind, bool near)
    {
        const int limbs = 13, scars = 12;
        float height = 7 + kind * 0.7f;
        int knots = near ? 7 : 3;
        m.Paint(Palette.BirchBark);
        m.Tube([.. Enumerable.Range(0, knots).Select(i => Trunk(i / (knots - 1f)))], Girth(0), near ? 8 : 3, Girth(1));
        m.Obstacle((0, 1.5, 0), (0.28, 3, 0.28));
        // Shaded round, as twigs far off are swelled along their normals.
        m.Smooth(150);
        for (int i = 0; i < limbs; i++)
        {
            float up = 0.33f + 0.6f * i / limbs, length = height * (0.42f - 0.27f * up) * (1 + 0.2f * Noise.Signed(i, kind));
            using (m.At(Trunk(up), i * 137.5f + kind * 50))
                Limb(m, length, Girth(up) * 0.5f, near);
        }

        m.Smooth().Finish(Finishes.Matte);
        for (int i = 0; near && i < scars; i++)
        {
            float up = 0.06f + 0.04f * i + 0.015f * Noise.Signed(i, kind, 2);
            using (m.At(Trunk(up), i * 151))
                m.Paint(Color.Lerp(Palette.Rubber, Palette.BirchBark, 0.1f))
                    .Lathe(default, Xyz.Up, [(Girth(up) + 0.004, 0), (Girth(up) + 0.004, 0.04 + 0.09 * Noise.Cell(i))], 6, 120);
        }

        Xyz Trunk(float up) => (up * up * 0.7 * Noise.Signed(kind, 5), up * height - 0.4, 0.1 * MathF.Sin(up * 5 + kind) * up);
        static float Girth(float up) => float.Lerp(0.16f, 0.015f, up);
    }

    private static void Limb(ModelBuilder m, float length, float girth, bool near)
    {
        Xyz elbow = (0, length * 0.42, length * 0.4), tip = (0, length, length * 0.62);
        if (!near)
        {
            Spike(m.Paint(Palette.Twig, Finishes.Twig), default, tip, girth * 1.5f);
            return;
        }
        m.Paint(Color.Lerp(Palette.BirchBark, Palette.Twig, 0.55f), Finishes.Twig).Tube([default, elbow, tip], girth, 3, 0.004f).Paint(Palette.Twig);
        for (int i = 0; i < 6; i++)
        {
            Xyz from = Vector3.Lerp(elbow, tip, i / 7f);
            Spike(m, from, from + new Xyz(i % 2 == 0 ? 0.26f : -0.26f, 0.24f - i % 3 * 0.1f, 0.1f + i % 3 * 0.08f) * length, 0.016f);
        }
    }

    private static void Spike(ModelBuilder m, Xyz from, Xyz to, float girth) =>
        m.Lathe(from, to - from, [(girth, 0), (0, Vector3.Distance(from, to))], 3);

    /// <summary>One whorl of a spruce: a cone whose rim runs in and out between drooping boughs.</summary>
    private readonly record struct Tier(float Rim, float Rise, float Radius, int Points, int Seed)
    {
        /// <summary>As <see cref="At"/>, towards the snow's edge: it lies far out along the boughs and leaves the gaps green.</summary>
        public Xyz SnowLine(float round, float outwards)
        {
            int point = PointAt(round);
            return At(round, outwards * (point % 2 == 0 ? 0.84f + 0.06f * Noise.Signed(point, Seed, 2) : 0.72f));
        }

        /// <summary>The point at a share of the way round, and of the way from the apex out to the rim.</summary>
        public Xyz At(float round, float outwards)
        {
            int point = PointAt(round);
            bool bough = point % 2 == 0;
            float reach = Radius * (bough ? 1 + 0.14f * Noise.Signed(point, Seed) : 0.66f);
            float drop = Rise * (bough ? 1.06f + 0.08f * Noise.Signed(point, Seed, 1) : 0.92f);
            var (sin, cos) = float.SinCosPi(2f * point / Points + Seed * 0.37f);
            return (cos * reach * outwards, Rim + Rise - drop * outwards, sin * reach * outwards);
        }

        private int PointAt(float round) => Maths.RoundToInt(round * Points) % Points;
    }
}
