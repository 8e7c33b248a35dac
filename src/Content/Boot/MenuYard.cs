/*
 * Builds the surroundings of the menu's car: ground, garage, lamps, snowfall, sky and a forest of
 * scattered spruces. ModelMaking reads the model properties ahead of time from worker threads, and
 * Place then sets those same models in the scene and adds the lights. On gives the height of the
 * ground, and the snow, fence, trees and spruces take it from there, so they agree. Place leaves
 * out CarShadow, which MenuScene lays under the car.
 */
using Engine.Modelling;
using Torquin.Content.Look;
using Torquin.Content.Models.Buildings;
using Torquin.Content.Models.Furniture;
using Torquin.Content.Models.Nature;

namespace Torquin.Content.Boot;

/// <summary>The setting of the main menu: an open garage among spruces at dusk. The car stands at the origin, seen from -z.</summary>
public static class MenuYard
{
    private const float GarageYaw = 14, ClearingRadius = 22;

    private static readonly Xyz GarageAt = (0.6, 0.04, 7.6);
    /// <summary>
    /// Has to stay above Plan: static fields are initialised in the order they are written, and
    /// Plan.Front takes this value. PlaceGarage also centres a lamp on it.
    /// </summary>
    private static readonly Opening Gate = Opening.Door(-0.7f, 3.9f, 2.45f);
    /// <summary>
    /// In the garage's own coordinates. Each serves both the drawn fitting and the light that goes
    /// with it, so a change here moves the two together.
    /// </summary>
    private static readonly Xyz Lantern = (2.2, 2.1, -3.05), Pendant = (-0.6, 2.95, 0.4);

    private static readonly Material Shadow = new() { Name = nameof(Shadow), Transparent = true, Unlit = true };

    private static readonly Building Plan = new(7, 6)
    {
        Height = 2.95f,
        Roof = RoofShape.GableToFront,
        Pitch = 0.5f,
        Lining = Lining.Panelled with { Floor = Palette.Concrete, FloorFinish = Finishes.Concrete },
        Front = [Gate],
        Left = [Opening.Window(0, sill: 1.1f)],
    };

    private static Model Outside => Model.Once(m =>
        Plan.DrawOutside(m.Add(Lamps.Lantern, Lantern).Add(Hearths.Woodpile(5, 4), (2.45, 0, -3.4))));

    private static Model Inside => Model.Once(m =>
    {
        Plan.DrawInside(m.Bake(1));
        m.Add(Workshop.Bench(2.4f), (-0.9, 0, 2.35)).Add(Workshop.Rack(), (1.6, 0, 2.4)).Add(Cabinets.WallShelf(), (-0.9, 1.7, 2.78));
        m.Add(Workshop.Barrel(Palette.Teal), (-2.6, 0, 1.6)).Add(Workshop.Crate, (-2.4, 0, 0.2), 20).Add(Seating.Stool, (-0.4, 0, 1.5));
        m.Add(Lamps.Pendant, Pendant).Add(Decor.Painting, (0.6, 1.9, 2.78));
    });

    /// <summary>Two swags of bulbs along the gable.</summary>
    private static Model Garland => Model.Once(m => m.Mirror(() =>
    {
        Xyz[] wire = new Xyz[] { (0, 4.3, -3.3), (1.1, 3.4, -3.3), (2.4, 2.85, -3.3), (3.6, 2.8, -3.3) }.Curved(3);
        m.Paint(Palette.Soot, Finishes.Matte).Tube(wire, 0.01f, 4).Paint(Palette.Lamp, Finishes.Glow);
        foreach (Xyz point in wire)
            m.Sphere(point - (0, 0.06, 0), 0.055f, 6);
    }));

    /// <summary>Lamps cast no shadows, so the car's is painted on the snow.</summary>
    public static Model CarShadow => Model.Once(m => m
        .Paint((at, _) => Palette.Night.WithAlpha(0.8f * Fade(at.X, 0.55f, 1.3f) * Fade(at.Z, 1.6f, 2.5f)), Shadow)
        .Sheet(12, 16, (u, v) => ((u - 0.5) * 2.6, 0.015, (v - 0.5) * 5)));

    private static Model Ground => Model.Once(m =>
    {
        m.Paint((at, _) => Color.Lerp(Palette.PackedSnow, Palette.Snow, Unploughed(at.X, at.Z)), Finishes.Snow).Smooth();
        // Spread is 0 at t = 0.5 and about 267 at t = 1. A step of 1/56 covers some 0.65 in the
        // middle and 44 at the rim, which takes the sheet just past the 260 where the fells reach
        // full height.
        m.Sheet(56, 56, (u, v) => On(Spread(u), Spread(v)));
        m.Fence(On(-12, 5), On(-4.5f, 7)).Add(Trees.Birch(0), On(6.8f, 4.5f)).Add(Trees.Shrub(0), On(-5, 3));
        m.Drift((-3.9, 0, 5.4), (1.3, 0.6, 1.2), 1).Drift((4.6, 0, 3.2), (1.3, 0.5, 1.1), 2);

        // The cells are small in the yard and grow towards the fells.
        static float Spread(float t) => MathF.Sinh((t - 0.5f) * 10) * 3.6f;
    });

    /// <summary>Each makes some of the yard's models, on any thread, before <see cref="Place"/>.</summary>
    public static Action[] ModelMaking => [() => _ = Ground, () => _ = (Outside, Inside, Garland, CarShadow)];

    public static void Place()
    {
        WinterSky.Create(hour: 19f).NoonYaw = -130;
        Ground.Place(solid: false);
        PlaceGarage();
        Atmospherics.Snowfall(at: (0, 5, 2));
        AddLamp(null, (-2.5, 3.4, -3.8), 1.5f, 11);

        var forest = new SceneObject("Forest");
        foreach (var kind in Spruces().Index().GroupBy(tree => tree.Index % Trees.Variants, tree => tree.Item))
            forest.Add(new Scatter { Levels = Trees.SpruceLevels(kind.Key), Instances = [.. kind] });
    }

    /// <summary>
    /// The outside goes first because its transform is the parent of the rest: what follows is
    /// placed in garage coordinates and turns with GarageYaw.
    /// </summary>
    private static void PlaceGarage()
    {
        Transform garage = Outside.Place(at: GarageAt, yaw: GarageYaw, solid: false).Transform;
        Inside.Place(garage, solid: false);
        Garland.Place(garage);
        Plan.AddRoom(garage);
        AddLamp(garage, Pendant + Lamps.Pendant.Marks[Lamps.LightMark], 1.7f, 9);
        AddLamp(garage, Lantern - (0, 0, 0.6), 1.1f, 7);
        AddLamp(garage, (Gate.Centre, 2.2, -4.2), 1.2f, 8);
    }

    private static void AddLamp(Transform? parent, Xyz at, float intensity, float range) =>
        new SceneObject("Lamp", parent).Add(new Light { Color = Palette.Lamp, Intensity = intensity, Range = range })
            .Transform.LocalPosition = at;

    /// <summary>Only where the camera looks, thinning out with distance.</summary>
    private static IEnumerable<Scatter.Instance> Spruces()
    {
        for (int i = 0; i < 420; i++)
        {
            float radius = ClearingRadius + i * (0.16f + i * 0.0004f);
            // The fraction of i * 0.618 sends successive trees to angles far apart: i = 0, 1 and 2
            // give -1.27, 0.16 and -0.72 radians from +z. The fan stays between -1.27 and 1.04,
            // while the radius grows from 22 at i = 0 to about 159 at i = 419.
            var (x, z) = MathF.SinCos((i * 0.618034f % 1 - 0.55f) * 2.3f);
            yield return new Scatter.Instance(On(x * radius, z * radius) - (0, 0.2, 0), i * 47, 0.6f + 0.5f * Noise.Cell(i));
        }
    }

    /// <summary>
    /// Falls from 1 at full to 0 at gone, on either side of zero: Fade(0.925, 0.55, 1.3) is 0.5.
    /// CarShadow sets gone to half its sheet's size, so the shadow ends at the edge.
    /// </summary>
    private static float Fade(float offset, float full, float gone) => Maths.InverseLerp(gone, full, MathF.Abs(offset));

    /// <summary>
    /// Measures the distance to a line along z from -9 to 9, so the cleared strip has round ends.
    /// At (4.9, 3) the distance is 4.9, halfway from 4.2 to 5.6, which gives 0.5.
    /// </summary>
    private static float Unploughed(float x, float z) => Maths.InverseLerp(4.2f, 5.6f, new Vector2(x, z - Math.Clamp(z, -9, 9)).Length());

    private static Xyz On(float x, float z)
    {
        // Depends on InverseLerp stopping at 0 for distances under 40, since Pow with a negative
        // base and an exponent of 1.4 is NaN. At 150 the ramp is 0.5, and the height about 26.5
        // times the noise.
        float fells = MathF.Pow(Maths.InverseLerp(40, 260, new Vector2(x, z).Length()), 1.4f) * 70 * Noise.Fractal(x / 110, z / 110, 2);
        return (x, fells + Unploughed(x, z) * (0.3f + 0.18f * Noise.Rolling(x / 3, z / 3)), z);
    }
}
