using Engine.Modelling;
using Torquin.Content.Look;
using Torquin.Content.Models.Nature;

namespace Torquin.Content.Models.Buildings;

/// <summary>Carpentry around a building: porches, steps, railings and fences, with their collision boxes.</summary>
public static class Porches
{
    /// <summary>
    /// A railed deck under its own gable, reaching from a gable wall at <paramref name="at"/> towards -z, with steps down the plinth.
    /// </summary>
    public static ModelBuilder Porch(this ModelBuilder m, Xyz at, float width, float depth, Color trim, float height = 2.45f)
    {
        const float pitch = 0.62f, stairWidth = 1.3f;
        float x = width / 2 - 0.08f, z = 0.08f - depth;
        using (m.At(at))
        {
            m.Tessellate(0.8f).Paint(Palette.Timber, Finishes.Planks).Solid().Block((-width / 2, -0.6, -depth), (width / 2, 0, 0));
            m.Solid(false);
            m.Steps((0, 0, -depth), stairWidth, Building.Plinth).Tessellate(1.4f).Paint(trim, Finishes.Matte);
            m.Box((0, height - 0.07, z), (width + 0.2, 0.14, 0.12)).Box((0, height + width * pitch / 4, z), (0.1, width * pitch / 2, 0.1));
            m.Mirror(() =>
            {
                m.Solid().Box((x, height / 2, z), (0.13, height, 0.13)).Solid(false);
                m.Beam((x, height - 0.08, z), (x, height - 0.08, 0), 0.1f, 0.14f);
                m.Beam((x, height - 0.55, z), (x - 0.45, height - 0.1, z), 0.07f, 0.07f);
                m.Railing((x, 0, 0), (x, 0, z)).Railing((x, 0, z), (stairWidth / 2, 0, z)).Box((stairWidth / 2, 0.5, z), (0.1, 1, 0.1));
            });
            using (m.At((0, height, -depth / 2), 90))
                m.PitchedRoof(default, depth - 0.5f, width, pitch, trim, overhang: 0.3f);
            return m;
        }
    }

    /// <summary>Steps that go down from the edge at <paramref name="at"/> towards -z, in the present paint.</summary>
    public static ModelBuilder Steps(this ModelBuilder m, Xyz at, float width, float drop)
    {
        const float highestRise = 0.17f, tread = 0.3f;
        int count = (int)MathF.Ceiling(drop / highestRise);
        using (m.At(at))
        {
            for (int i = 1; i < count; i++)
                m.Solid().Block((-width / 2, -drop - 0.2, -tread * i), (width / 2, -drop * i / count, tread * (1 - i)));
            return m;
        }
    }

    /// <summary>A waist-high rail on balusters, in the present paint.</summary>
    public static ModelBuilder Railing(this ModelBuilder m, Xyz from, Xyz to)
    {
        float length = Vector3.Distance(from, to);
        int balusters = Math.Max((int)(length / 0.2f), 1);
        using (m.Along(from, to - from))
        {
            m.Block((-0.045, 0.86, 0), (0.045, 0.92, length)).Block((-0.025, 0.12, 0), (0.025, 0.18, length));
            m.Row(balusters, (0, 0, length / balusters), _ => m.Box((0, 0.52, length / balusters / 2), (0.025, 0.68, 0.07)));
            return m.Obstacle((0, 0.46, length / 2), (0.09, 0.92, length));
        }
    }

    /// <summary>A weathered post-and-rail fence with snow along its top.</summary>
    public static ModelBuilder Fence(this ModelBuilder m, Xyz from, Xyz to)
    {
        float length = Vector3.Distance(from, to);
        int bays = Math.Max((int)MathF.Round(length / 2.2f), 1);
        float bay = length / bays;
        using (m.Along(from, to - from))
        {
            // As high as the posts and a little thicker than the rails, so that a car that runs into it neither rides up onto it
            // nor pokes its bumper through.
            m.Paint(Palette.DarkTimber.Shade(1.2f), Finishes.Matte).Vary(0.15f).Obstacle((0, 0.6, length / 2), (0.24, 1.2, length));
            return m.Row(bays + 1, (0, 0, bay), i =>
            {
                m.Box((0, 0.4, 0), (0.13, 1.5, 0.13)).SnowCap((0, 1.15, 0), 0.17f, 0.17f, 0.08f);
                if (i == bays)
                    return;
                m.Beam((0, 0.45, 0), (0, 0.45 + 0.06 * Noise.Signed(i), bay), 0.05f, 0.12f);
                m.Beam((0, 0.88, 0), (0, 0.88, bay), 0.06f, 0.12f);
                m.SnowCap((0, 0.94, bay / 2), 0.09f, bay - 0.13f, 0.06f);
            });
        }
    }
}
