using Engine.Modelling;
using Torquin.Content.Look;

namespace Torquin.Content.Cars;

/// <summary>The outer skin of a car's lower body, from which its panels are cut so that they all meet. Car space, right side.</summary>
/// <param name="Shoulder">The height of the wings' tops, along z.</param>
/// <param name="Plan">Half the width, along z.</param>
/// <param name="Sill">The lowest edge.</param>
public sealed record Coachwork(Curve Shoulder, Curve Plan, float Sill, float FrontAxle, float RearAxle, float HubHeight, float ArchRadius)
{
    public const float Sheet = 0.016f;

    private const float Roll = 0.06f;

    public float Top(float z) => Shoulder.Evaluate(z);

    /// <summary>A point of the flank, which is fullest halfway up.</summary>
    public Xyz Flank(float y, float z, float proud = 0f)
    {
        float fromMiddle = 2f * Maths.InverseLerp(Sill, Top(z), y) - 1.1f;
        return (Plan.Evaluate(z) - 0.04f * fromMiddle * fromMiddle + proud, y, z);
    }

    /// <summary>The flank between two stations, cut out for the wheels, rolling over at the top to end at <paramref name="inner"/>.</summary>
    public void Side(ModelBuilder m, float from, float to, float inner, float above = 0f)
    {
        m.Plate([.. Stations(from, to).Select(Column)], Sheet);

        Xyz[] Column(float z)
        {
            float low = MathF.Max(above, Bottom(z)), top = Top(z), edge = Flank(top - Roll, z).X;
            return [.. Spaced(low, top - Roll, 3).Select(y => Flank(y, z)), (edge - 0.018, top - 0.02, z), (edge - Roll, top, z), (MathF.Min(inner, edge - Roll - 0.01f), top + 0.004, z)];
        }
    }

    /// <summary>A crowned lid between the wings.</summary>
    public void Deck(ModelBuilder m, float from, float to, float half) =>
        m.Plate([.. Spaced(from, to, Maths.CeilToInt((to - from) / 0.14f)).Select(z => Spaced(-half, half, 6).Select(x => Crown(x, z, half)).ToArray())], Sheet);

    public Xyz Crown(float x, float z, float half) => (x, Top(z) + 0.004f + 0.028f * (1f - x * x / (half * half)), z);

    /// <summary>The rolled lip of an arch, and the dark well behind it.</summary>
    public void Arch(ModelBuilder m, float axle, float wellFrom)
    {
        Xy[] arc = Outline.Arc((axle, HubHeight), ArchRadius, -4, 184, 12);
        m.Tube([.. arc.Select(point => Flank(point.Y, point.X, 0.004f))], 0.017f, 5);
        using (m.Group())
            m.Paint(Palette.Rubber, Finishes.Matte).Plate([.. arc.Select(point => new Xyz[] { (wellFrom, point.Y, point.X), Flank(point.Y, point.X, -0.015f) })], 0.012f);
    }

    /// <summary>A bright strip along the flank.</summary>
    public void Strip(ModelBuilder m, float from, float to, float y)
    {
        using (m.Group())
            m.Paint(Palette.Chrome, Finishes.Chrome).Tube([.. Spaced(from, to, Maths.CeilToInt((to - from) / 0.2f)).Select(z => Flank(y, z, 0.008f))], 0.007f, 4);
    }

    /// <summary>The outline of the body across one station, for the panels that close its ends.</summary>
    public Xy[] Across(float z, float low)
    {
        float top = Top(z), edge = Flank(top - Roll, z).X;
        return Outline.Mirrored([(0, low), .. Spaced(low, top - Roll, 3).Select(y => new Xy(Flank(y, z).X, y)), (edge - 0.018, top - 0.02), (edge - Roll, top), (0, top + 0.02)]);
    }

    public static IEnumerable<float> Spaced(float from, float to, int steps) => Enumerable.Range(0, steps + 1).Select(i => from + (to - from) * i / steps);

    private float Bottom(float z)
    {
        float fromAxle = MathF.Min(MathF.Abs(z - FrontAxle), MathF.Abs(z - RearAxle));
        float overhang = MathF.Max(z - FrontAxle, RearAxle - z) - ArchRadius;
        return fromAxle < ArchRadius ? HubHeight + MathF.Sqrt(ArchRadius * ArchRadius - fromAxle * fromAxle) : Sill + MathF.Max(0f, overhang) * 0.3f;
    }

    private IEnumerable<float> Stations(float from, float to) => ((float[])[FrontAxle, RearAxle])
        .SelectMany(axle => Outline.Arc((axle, 0), ArchRadius + 0.001f, 0, 180, 12).Select(point => point.X))
        .Concat(Spaced(from, to, Maths.CeilToInt((to - from) / 0.22f)))
        .Where(z => z >= from - 1e-4f && z <= to + 1e-4f)
        .Order()
        .DistinctBy(z => MathF.Round(z, 3));
}
