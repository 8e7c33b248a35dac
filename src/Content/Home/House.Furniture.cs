/*
 * Furnishes the five rooms of the house; each method is handed to its Room as Furnish and draws
 * into the builder it is given. Add takes places in the house's own space, with the floor at zero,
 * while Put takes world anchors from HomeLayout and converts them. Pieces that carry loose things
 * go through Put, so that the piece and what lies on it move together when the anchor is changed.
 * Plain numbers follow neither the anchors nor the wall constants and must be moved by hand.
 */
using Engine.Modelling;
using Torquin.Content.Look;
using Torquin.Content.Models.Furniture;
using Torquin.Content.Models.Things;

namespace Torquin.Content.Home;

// What stands in the rooms and never moves.
public static partial class House
{
    /// <summary>
    /// Undoes what HomeLayout.InHouse did: the phone table stands at x = -13 - 0.78 = -13.78 in the
    /// world and comes back to -0.78 here. Passing a place that is already in house space would
    /// shift it twice.
    /// </summary>
    private static ModelBuilder Put(this ModelBuilder m, Model model, Anchor anchor) => m.Add(model, anchor.Within(HomeLayout.House));

    private static void FurnishHall(ModelBuilder m)
    {
        m.Put(Tables.Side, HomeLayout.PhoneTable).Put(Clutter.CoatHooks, HomeLayout.CoatHooks);
        m.Add(Decor.Rug(3.6f, 0.9f, Palette.Teal), (0, 0, 1.1), 90).Add(Clutter.Doormat, (0, 0, 3.6));
        // Things at x = 1.04 or -1.04 hang on the hall's long walls, whose middles are at HallX,
        // and are turned by 90 degrees to face inwards.
        m.Add(Clutter.Mirror, (-1.04, 1.55, 0.7), -90).Add(Decor.Painting, (-1.04, 1.6, -0.6), -90, 0.8f);
        m.Add(Clutter.Boots, (0.85, 0, 0.5), 80).Add(Clutter.Boots, (-0.82, 0, 3.3), -100).Add(Clutter.Skis, (-0.85, 0, 3.82));
    }

    private static void FurnishLivingRoom(ModelBuilder m)
    {
        // Five ceiling beams, 1.5 apart from z = -2.9 to 3.1. Each is 0.14 high and centred 0.07
        // below Height, so its top meets the ceiling.
        using (m.Group())
            m.Tessellate(0.8f).Paint(Palette.Timber).Row(5, (0, 0, 1.5), _ => m.Box((-3.28, Height - 0.07, -2.9), (4.24, 0.14, 0.14)));

        // The fireplace is turned by 180, so a negative z leads into the room: -0.56 from the wall
        // at -4 gives -3.44.
        Anchor mantel = HomeLayout.Fireplace.Offset((0, Hearths.MantelHeight, -0.56));
        m.Put(Decor.Painting, mantel.Offset((0, 0.62, 0.11))).Put(Decor.PotPlant, mantel.Offset((0.68, 0, 0)));
        m.Put(Decor.Candlestick, mantel.Offset((-0.72, 0, 0))).Put(Decor.Candlestick, mantel.Offset((-0.58, 0, 0.03)));
        m.Add(Hearths.Woodpile(5, 5, 0.065f), (-4.85, 0, -3.75), 180).Add(Decor.Rug(2.8f, 2.1f, Palette.BarnRed), (-3.4, 0, -1.7));
        m.Add(Seating.Sofa(Palette.Teal), (-3.55, 0, -0.45)).Put(Tables.Coffee, HomeLayout.CoffeeTable);
        m.Put(Decor.Mug(Palette.White), HomeLayout.CoffeeTable.Offset((-0.35, Tables.CoffeeHeight, 0.12)));

        m.Add(Cabinets.Bookcase, (-1.33, 0, 0.6), 90).Add(Decor.Painting, (-1.16, 1.6, -1.5), 90, 1.3f);
        // The table lamp in LivingRoom's fittings stands on this dresser, at the same x and at
        // DresserHeight; move both together.
        m.Add(Cabinets.Dresser(Palette.Moss), (-1.42, 0, 3.42), 90).Add(Decor.Rug(2.2f, 1.6f, Palette.Navy), (-3.1, 0, 1.8));
        m.Put(Festive.Present(Palette.Red), HomeLayout.Tree.Offset((0.35, 0, -0.7), 20));
        m.Put(Festive.Present(Palette.Blue), HomeLayout.Tree.Offset((-0.2, 0, -0.75), -25));
    }

    private static void FurnishKitchen(ModelBuilder m)
    {
        const float top = Cabinets.CounterHeight;
        Color paint = Color.Lerp(Palette.Moss, Palette.Teal, 0.5f).Shade(1.25f);
        m.Add(Cabinets.Counter(2, paint), (2.98, 0, 0.36), 180).Add(Appliances.Cooker, (3.89, 0, 0.36), 180);
        m.Add(Cabinets.Counter(1, paint), (4.49, 0, 0.36), 180).Add(Cabinets.Counter(5, paint), (5.1, 0, 1.56), 90);
        m.Add(Fixtures.Sink, (5.06, top, 2.1), 90).Add(Clutter.Kettle, (4.02, top + 0.02, 0.48), 30);
        // A skin of tiles 1 cm thick on the kitchen's face of the partition at z = 0, from the
        // worktop up to 1.45. It needs no collision, as the wall behind has its own.
        using (m.Group())
            m.Solid(false).Tessellate(0.6f).Paint(Palette.White, Finishes.Tiles).Block((2.38, top, Half), (WallX, 1.45, Half + 0.01));

        // The jars, plates and mugs below repeat these two heights, so a shelf that moves must
        // take them along.
        foreach (float y in new[] { 1.6f, 2 })
            m.Add(Cabinets.WallShelf(1.2f), (2.98, y, Half), 180).Add(Cabinets.WallShelf(0.9f), (4.8, y, Half), 180);
        m.Add(Clutter.Jars(5), (2.98, 1.6, 0.18)).Add(Clutter.Plates, (2.98, 2, 0.14), 180).Add(Clutter.Jars(4), (4.8, 2, 0.18));
        Color[] glazes = [Palette.Red, Palette.White, Palette.Blue, Palette.Yellow];
        // Four mugs from x = 4.52 to 5.06, within the 0.9 shelf centred on 4.8.
        m.Row(glazes.Length, (0.18, 0, 0), i => m.Add(Decor.Mug(glazes[i]), (4.52, 1.6, 0.18)));
        m.Add(Clutter.Pans, (3.89, 1.95, Half), 180).Add(Decor.PotPlant, (5.15, top, 2.8));

        // The note and the table top's shelf in HomeLayout hang from this same anchor, as do the
        // candlestick, chairs and bench here.
        Anchor table = HomeLayout.KitchenTable;
        m.Put(Tables.Dining, table).Put(Decor.Candlestick, table.Offset((0, Tables.DiningHeight, 0.25)));
        m.Put(Seating.Chair, table.Offset((-0.9, 0, 0.1), -82)).Put(Seating.Chair, table.Offset((0.88, 0, 0), 95));
        m.Put(Seating.Bench(1.3f), table.Offset((0, 0, 0.62))).Add(Decor.Rug(2, 0.8f, Palette.BarnRed), (3.3, 0, 1.4));
    }

    private static void FurnishBedroom(ModelBuilder m)
    {
        // The side table carries the lamp in Bedroom's fittings, which repeats its x and z at
        // SideHeight.
        m.Add(Tables.Side, (4.85, 0, -3.7)).Put(Cabinets.Dresser(Palette.Trim), HomeLayout.Dresser);
        m.Put(Decor.PotPlant, HomeLayout.Dresser.Offset((-0.33, Cabinets.DresserHeight, 0)));
        m.Add(Clutter.Mirror, (HallX + Half, 1.5, -2.7), -90).Add(Decor.Painting, (3.8, 1.7, -WallZ), 180, 1.2f);
        m.Add(Decor.Rug(1.9f, 1.1f, Palette.Ochre), (2.5, 0, -2.3), 90).Add(Seating.Chair, (4.95, 0, -0.55), 40);
        // Collision is turned off only after the shelf is added, so the shelf is solid and the
        // books are not.
        using (m.At((WallX, 1.6, -0.7), 90))
            m.Add(Cabinets.WallShelf(0.9f)).Solid(false).Books((-0.4, 0, -0.11), 0.7f, 3);
    }

    private static void FurnishBathroom(ModelBuilder m)
    {
        m.Add(Fixtures.Bathtub, (0.1, 0, -3.6), 180).Add(Fixtures.Washbasin, (-0.81, 0, -2.82), -90);
        m.Add(Clutter.Mirror, (-1.04, 1.5, -2.82), -90).Add(Clutter.Towel(Palette.Accent), (1.04, 1.45, -3.5), 90);
        m.Add(Clutter.ToiletRoll, (1.04, 0.75, -2.05), 90).Add(Decor.Rug(0.8f, 0.5f, Palette.Navy), (-0.1, 0, -2.85));
        // The jars share the shelf's height and stand 0.11 out from its wall.
        m.Add(Cabinets.WallShelf(0.6f), (1.04, 1.55, -2.6), 90).Add(Clutter.Jars(3), (0.93, 1.55, -2.6), 90, 0.8f);
    }
}
