using Engine.Modelling;
using Torquin.Content.Home;
using Torquin.Content.Look;
using Torquin.Content.Tuning;

namespace Torquin.Content.Vehicles;

/// <summary>A drive-through gantry under a spanner, where a car's dents, lamps and tyres are mended. It is entered along z.</summary>
public static class RepairBay
{
    private static Model Gantry => Model.Once(m =>
    {
        m.Solid().Paint(Palette.Steel).Mirror(() => m.Row(2, (0, 0, 4), _ => m.Box((2.4, 1.5, -2), (0.2, 3.6, 0.2), bevel: 0.02f)));
        m.Paint(Palette.Green).Box((0, 3.4, 0), (5.4, 0.35, 5), bevel: 0.04f).Solid(false).Box((0, 4.35, 0), (2.6, 1.6, 0.12), bevel: 0.03f);
        m.Paint(Palette.Snow, Finishes.Snow).Box((0, 3.62, 0), (5.3, 0.14, 4.9), bevel: 0.06f);
        m.Paint(Palette.Lamp, Finishes.Glow).Mirror(() => m.Box((1.3, 3.2, 0), (0.12, 0.06, 3)));
        m.Paint(Palette.White, Finishes.Glow).Box((0, 4.65, 0), (1.2, 0.18, 0.18)).Mirror(() =>
        {
            m.Box((0.65, 4.65, 0), (0.2, 0.5, 0.18), bevel: 0.04f);
            m.Row(2, (0, 0.36, 0), _ => m.Box((0.83, 4.47, 0), (0.36, 0.14, 0.18), bevel: 0.04f));
        });
    });

    public static void Place(Anchor place)
    {
        SceneObject gantry = Gantry.Place(at: place.At, yaw: place.Yaw);
        gantry.Layer = Layers.Environment;
        Zone("Repair station", place, new Vector3(3.6f, 2.5f, 3f)).Add<Vexo_RepairStation>();
    }

    /// <summary>A trigger that stands on the ground, which cars touch and the look ray does not.</summary>
    internal static SceneObject Zone(string name, Anchor place, Vector3 size)
    {
        SceneObject zone = place.Create(name);
        zone.Layer = Layers.IgnoreRaycast;
        zone.Add(new BoxCollider { Center = Vector3.Up * size.Y / 2f, Size = size, IsTrigger = true });
        return zone;
    }
}
