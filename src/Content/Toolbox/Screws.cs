using Engine.Modelling;
using Torquin.Content.Cars;
using Torquin.Content.Home;
using Torquin.Content.Models.Tools;
using Torquin.Content.Screens;
using Torquin.Content.Things;
using Torquin.Content.Tuning;
using Torquin.CoreData;
using Torquin.Gameplay.Car.View;
using Torquin.Gameplay.Props;

namespace Torquin.Content.Toolbox;

/// <summary>A screw for every hole of the car, and a few to lose, in a tray for each size.</summary>
public static class Screws
{
    private const int Spares = 3, PerRow = 6;
    private const float Spacing = 0.044f, Target = 0.036f;

    /// <summary>Of cells, front to back, from 3 cm within the front rim to 3 cm within the back one.</summary>
    private const int Rows = (int)((Fasteners.TrayDepth - 0.06f) / Spacing) + 1;

    /// <summary>What shows an empty hole. The pool makes it pulse.</summary>
    public static Material Marker { get; } = new() { Name = nameof(Marker), Color = Theme.Accent, Emission = Theme.Accent, Transparent = true };

    public static void LayOut(SceneObject root, int[] sizes)
    {
        var pool = root.Add(new ScrewsPool { animatedMaterial = Marker, period = 0.7f });
        foreach ((int index, int size) in sizes.Index())
        {
            Anchor tray = HomeLayout.ScrewTable.Place(index, sizes.Length);
            Fasteners.Tray(size).Place(root.Transform, tray.At, tray.Yaw);

            ScrewSpot[] holes = [.. CarOne.Rows.SelectMany(row => row.Screws).Where(spot => spot.Size == size)];
            ScrewSpot[] kept = [.. holes.Concat(holes.Take(Spares))];

            // Nuts at the front of the tray and the taller screws behind them, from a row of their own where the tray has
            // room, so that a hand that reaches for one kind does not come away with the other, and the nuts are not hidden
            // behind the screws. The first of each kind to be asked for lies furthest from the other kind: the nuts from the
            // front, the screws from the back. The uids keep the order of the holes.
            int nuts = kept.Count(spot => spot.IsNut), nextRow = (nuts + PerRow - 1) / PerRow * PerRow;
            int firstScrew = nextRow + kept.Length - nuts <= Rows * PerRow ? nextRow : nuts, screwsLaid = 0, nutsLaid = 0;
            int lastScrew = firstScrew + kept.Length - nuts - 1;
            foreach ((int number, ScrewSpot spot) in kept.Index())
            {
                ScrewView screw = Screw(spot, $"screw_{size}_{number}");
                int place = spot.IsNut ? nutsLaid++ : lastScrew - screwsLaid++;
                var cell = new Xyz((place % PerRow - (PerRow - 1) / 2f) * Spacing, 0.04f, place / PerRow * Spacing - Fasteners.TrayDepth / 2 + 0.03f);
                screw.Transform.SetPose(tray.Offset(cell).Position, Quaternion.Euler(90f, 0f, 0f));
                pool.currentPool.Add(screw);
            }

            pool.screwTemplatesPerSize.Add(new(size, Template.Build(() => Screw(holes[0] with { IsNut = false }, ""))));
            pool.nutTemplatesPerSize.Add(new(size, Template.Build(() => Screw(holes[0] with { IsNut = true }, ""))));
        }
    }

    /// <summary>It lies still until it is first picked up.</summary>
    private static ScrewView Screw(ScrewSpot spot, string uid)
    {
        var thing = new SceneObject("Screw") { Layer = Layers.Screw };
        Model model = Fasteners.For(spot);
        PlaceableProp prop = model.MakePlaceable(thing, 0.05f);
        var box = (BoxCollider)prop.colliders[0];
        (box.Center, box.Size) = (new Vector3(0f, 0f, -Fasteners.Travel / 2f), new Vector3(Target, Target, Target + 0.01f));
        (prop.rb.IsKinematic, prop.placeOffset, prop.canPlaceOnSurface) = (true, Vector3.Zero, false);
        (prop.holdOffset, prop.angleOffset) = (new Vector3(-0.02f, 0.04f, 0f), new Vector3(50f, -20f, 0f));
        return thing.Add(new ScrewView
        {
            entityType = EntityType.Screw,
            inventoryType = EntityInventoryType.Tools,
            uid = uid,
            nameId = spot.IsNut ? ScrewView.NutName : "screw",
            weight = 0.05f,
            prop = prop,
            sizeMM = spot.Size,
            toolType = spot.Tool,
            movable = model.Place(thing.Transform, (0, 0, -Fasteners.Travel), solid: false).Transform,
            localYUninstalled = -Fasteners.Travel,
        });
    }
}
