/*
 * Shows the car's machinery and the tools as placed models, without starting the game. The car
 * pictures go through View, which makes a sky, a floor and one model of the whole car, with
 * AddFitted setting every row of CarOne.Machinery in place together with its screws. The sheets
 * pass loose models to ModelSheet.Show instead. Jack and Vice put together tools that consist of
 * several models.
 */
using Engine.Modelling;
using Torquin.Content.Cars;
using Torquin.Content.Cars.Saloon;
using Torquin.Content.Look;
using Torquin.Content.Models.Tools;
using Torquin.CoreData;

namespace Torquin.Workbench.Shots;

/// <summary>The car's machinery, and the tools that it is built with.</summary>
internal static class MachineryShots
{
    private const int SheetSize = 32;

    [Shot("engine-bay", -0.5f, 1.65f, 2.2f)]
    [Shot("engine-bay-right", 1f, 1.65f, 1.3f)]
    private static void EngineBay(Studio studio, float x, float y, float z) => View(studio, new(x, y, z), new(0, 0.58f, 1.27f), 42);

    /// <summary>Over the wing at the top of the engine, as a player beside the car sees it: the wheel house hides the tyre.</summary>
    [Shot("engine-bay-beside")]
    private static void EngineBayBeside(Studio studio) => View(studio, new(1.2f, 1.66f, 1.1f), new(0.2f, 0.45f, 1.25f), 60);

    [Shot("rolling-chassis")]
    private static void RollingChassis(Studio studio) => View(studio, new(2.9f, 1.9f, -2.4f), new(0, 0.3f, -0.15f), 36, inShell: false);

    [Shot("car-underside")]
    private static void Underside(Studio studio) => View(studio, new(2.3f, 3.9f, 1.3f), new(0, 1, 0.1f), 40, roll: 180);

    /// <summary>
    /// Each page takes 32 distinct models: page 0 the first 32, page 1 numbers 33 to 64. A model
    /// used by several rows appears once. If the list grows past 64, it needs another Shot
    /// attribute with page 2.
    /// </summary>
    [Shot("sheet-parts", 0)]
    [Shot("sheet-parts-2", 1)]
    private static void Parts(Studio studio, int page) =>
        ModelSheet.Show(CarOne.Machinery().Select(row => row.Model).Distinct().Skip(page * SheetSize).Take(SheetSize));

    /// <summary>
    /// The second list repeats the bolts, nuts, screw and trays of the first, so a new fastener
    /// that should be treated like them has to go into both.
    /// </summary>
    [Shot("sheet-tools")]
    private static void Tools(Studio studio) => ModelSheet.Show(
    [
        .. ScrewSpot.WrenchSizes.SelectMany(size => new[] { Fasteners.Wrench(size), Fasteners.Bolt(size), Fasteners.Nut(size) }),
        Fasteners.Screwdriver, Fasteners.Screw, Fasteners.Tray(13), Fasteners.Tray(ScrewSpot.ScrewdriverSize),
        Model.Make(Jack, nameof(Jack)), Model.Make(Vice, nameof(Vice)), Equipment.Creeper,
        .. CarOne.Fillers.Select(filler => Canisters.Of(filler.Liquid)), Canisters.Cap(ECarLiquidType.Oil), Canisters.Funnel,
    ],
    [
        .. ScrewSpot.WrenchSizes.SelectMany(size => new[] { Fasteners.Bolt(size), Fasteners.Nut(size) }), Fasteners.Screw,
        Fasteners.Tray(13), Fasteners.Tray(ScrewSpot.ScrewdriverSize),
    ]);

    private static void Jack(ModelBuilder m)
    {
        // The lever stands at half the upper angle and the handle at the whole of it. The pad is
        // placed within the lever's frame and turned back by the same amount, which keeps it
        // level: with an upper angle of 40, the handle is at 40, the lever at 20 and the pad at 20
        // - 20 = 0.
        float angle = Equipment.LeverAngles.Y / 2;
        m.Add(Equipment.JackFrame);
        using (m.At(Equipment.HandlePivot, (2 * angle, 0, 0)))
            m.Add(Equipment.JackHandle);
        using (m.At(Equipment.LeverPivot, (angle, 0, 0)))
        using (m.Add(Equipment.JackLever).At(Equipment.PadPivot, (-angle, 0, 0)))
            m.Add(Equipment.JackPad);
    }

    /// <summary>
    /// Jaw and handle both shift by JawOpen, so the handle travels with the jaw.
    /// </summary>
    private static void Vice(ModelBuilder m) => m.Add(Equipment.Vice).Add(Equipment.ViceJaw, Equipment.JawOpen)
        .Add(Equipment.ViceHandle, Equipment.JawOpen + Equipment.ViceHandlePivot);

    private static void View(Studio studio, Vector3 from, Vector3 at, float fieldOfView, float roll = 0, bool inShell = true)
    {
        WinterSky.Create(hour: 12);
        Model.Make(m => m.Paint(Palette.Concrete).Box((0, -0.05, 0), (60, 0.1, 60))).Place();
        Model.Make(m =>
        {
            // A roll turns the car about its origin, which would put it under the floor. The lift
            // makes up for that: at 180 degrees a point once h above the ground ends at 1.43 - h,
            // so the underside faces up towards the camera.
            using var car = m.At((0, roll > 0 ? 1.43 : 0, 0), (0, 0, roll));
            if (inShell)
                m.Add(Shell.Body);
            foreach (PartRow row in CarOne.Machinery())
                AddFitted(m, row);
        }).Place();
        studio.Look(from, at, fieldOfView);
    }

    private static void AddFitted(ModelBuilder m, PartRow row)
    {
        // The anchor holds until the method returns, so screw spots are read in the part's own
        // frame, and the next row starts again from the car's frame.
        using var anchor = m.At(row.At, row.Turn);
        m.Add(row.Model);
        foreach (ScrewSpot spot in row.Screws)
        {
            using (m.Along(spot.At, spot.Direction))
                m.Add(Fasteners.For(spot));
        }
    }
}
