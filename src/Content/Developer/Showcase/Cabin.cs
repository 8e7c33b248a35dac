/*
 * Draws a furnished log cabin as an outer and an inner model, and a shed as a third. Both cabin
 * models draw from the one Plan, and Inside hands its builder to the furnishing helpers, which set
 * things at the points held in the static fields. ShowcaseScene reads the same points for its
 * lights, so moving a point moves lamp and light together. The order of the fields matters: Plan
 * reads Door, and Pendant reads Plan.Height.
 */
using Engine.Modelling;
using Torquin.Content.Look;
using Torquin.Content.Models.Buildings;
using Torquin.Content.Models.Furniture;

namespace Torquin.Content.Developer.Showcase;

/// <summary>A furnished one-room log cabin and its shed: the worked example of the building kit.</summary>
public static class Cabin
{
    /// <summary>From the middle of the room to the inner faces of its walls.</summary>
    private const float WallX = 3.5f, WallZ = 2.8f;

    /// <summary>
    /// Kept apart from the list in Plan because ShowcaseScene passes this same opening to
    /// Plan.Hinge to hang the door.
    /// </summary>
    public static readonly Opening Door = Opening.Door(0);

    /// <summary>
    /// The size runs between the outer faces, so the wall's thickness is added on both sides and
    /// the room inside stays 7 by 5.6.
    /// </summary>
    public static readonly Building Plan = new((WallX + Walls.Thickness) * 2, (WallZ + Walls.Thickness) * 2)
    {
        Cladding = Cladding.Logs,
        Colour = Palette.Timber.Shade(0.8f),
        Roof = RoofShape.GableToFront,
        Pitch = 0.7f,
        Lining = Lining.Panelled,
        Front = [Opening.Window(-2.45f, 1.1f), Door, Opening.Window(2.45f, 1.1f)],
        Right = [Opening.Window(-1.3f), Opening.Window(1.3f)],
        Back = [Opening.Window(2.1f)],
        Left = [Opening.Window(-0.9f, 1.5f, columns: 3)],
    };

    public static readonly Xyz Fireplace = (0.5, 0, WallZ), StandingLamp = (-3.05, 0, 2.35), Pendant = (2.2, Plan.Height, -1.3);
    /// <summary>
    /// The lamp stands on the dresser that DiningCorner puts at x 3.25, so the two have to move
    /// together.
    /// </summary>
    public static readonly Xyz TableLamp = (3.2, Cabinets.DresserHeight, 0.3), Lantern = (0.85, 1.85, -3.3 + Walls.Thickness);

    /// <summary>Outside and inside are models of their own, so that each can be culled; each shades the other's bake.</summary>
    public static Model Outside => Model.Once(m =>
    {
        Plan.DrawOutside(m.Bake(1.3f, ground: -Building.Plinth));
        // The chimney is measured from the fireplace and comes out at x 1, z 0.6, so it follows
        // when the hearth is moved.
        m.Porch(Plan.OnWall(Side.Front, default), 2.9f, 1.7f, Plan.Trim).Chimney(Fireplace + (0.5, Plan.Height + 1.6, -2.2), 1.9f);
        m.Add(Lamps.Lantern, Lantern).Solid().Add(Hearths.Woodpile(11, 6), (WallX + 0.65, -Building.Plinth, 0), 90);
        // Draws the plan's inside and not the Inside model: Inside adds Outside, so the two would
        // need each other without end.
        Plan.DrawInside(m.Solid(false).Unseen());
    });

    public static Model Inside => Model.Once(m =>
    {
        Plan.DrawInside(m.Bake(0.9f));
        // Four ceiling beams, at z -1.95, -0.65, 0.65 and 1.95; each is 0.14 thick and centred
        // 0.07 below Plan.Height, so its top meets the ceiling.
        using (m.Group())
            m.Tessellate(0.8f).Paint(Palette.Timber)
                .Row(4, (0, 0, 1.3), _ => m.Box((0, Plan.Height - 0.07, -1.95), (WallX * 2, 0.14, 0.14)));
        HangCurtains(m);
        // Solid() holds for what is added after it, so the curtains go in before it and the
        // furniture after.
        SittingCorner(m.Solid());
        DiningCorner(m);
        m.Add(Seating.Bed(Palette.Navy), (-2.4, 0, -2.1), -90);
        m.Solid(false).Unseen().Add(Outside);
    });

    public static Model Shed => Model.Once(m =>
    {
        var plan = new Building(3.6f, 3)
        {
            Height = 2.3f,
            Front = [Opening.Door(-0.7f, height: 1.95f), Opening.Window(0.85f, 0.8f, 1.1f, 1.85f, rows: 2)]
        };
        // The ground is 0.1 below the shed's floor, and Glade places the shed 0.1 up to match;
        // change both or neither.
        plan.Draw(m.Bake(1.3f, ground: -0.1f));
    });

    private static void HangCurtains(ModelBuilder m)
    {
        foreach (var side in Enum.GetValues<Side>())
        {
            // Doors are passed over, which leaves the plan's six windows; a window added to Plan
            // gets its curtains here without further work.
            foreach (var window in Plan.Openings(side).Where(opening => opening.IsWindow))
            {
                var rod = Plan.OnWall(side, (window.Centre, window.Top, Walls.Thickness));
                m.Add(Decor.Curtains(window.Width, window.Height, Palette.BarnRed), rod, Building.Yaw(side) + 180);
            }
        }
    }

    private static void SittingCorner(ModelBuilder m)
    {
        // The logs are placed by this hearth's own fire mark, so they stay in the grate if its
        // shape changes.
        var hearth = Hearths.Fireplace(Plan.Height);
        m.Add(hearth, Fireplace).Add(Hearths.BurningLogs, Fireplace + hearth.Marks[Hearths.FireMark]);
        // Inside this block positions count from the middle of the mantelpiece, so a height of 0
        // rests on the shelf.
        using (m.At(Fireplace + (0, Hearths.MantelHeight, -0.56)))
        {
            m.Add(Decor.Painting, (0, 0.62, 0.11)).Add(Decor.Candlestick, (-0.68, 0, 0));
            m.Add(Decor.Candlestick, (-0.55, 0, -0.04), scale: 0.8f);
            m.Add(Decor.PotPlant, (0.68, 0, 0), scale: 0.7f);
        }
        m.Add(Hearths.Woodpile(4, 4, 0.065f), (1.7, 0, 2.5)).Add(Cabinets.Bookcase, (2.75, 0, WallZ - 0.16));
        m.Add(Decor.Rug(3, 2, Palette.BarnRed), (-0.6, 0, 0.7)).Add(Lamps.Standing, StandingLamp);
        m.Add(Seating.Sofa(Palette.Teal), (-2.75, 0, 0.85), -90).Add(Seating.Armchair(Palette.Ochre), (-1.25, 0, 2.1), -20);
        // The table and what lies on it share one frame, turned by 90 degrees; move the frame and
        // the mug, candle and book come along.
        using (m.At((-1.3, 0, 0.65), 90))
        {
            m.Add(Tables.Coffee).Add(Decor.Mug(Palette.White), (0.25, Tables.CoffeeHeight, 0.08));
            m.Add(Decor.Candlestick, (-0.05, Tables.CoffeeHeight, -0.05));
            m.Paint(Palette.Navy).Box((-0.28, Tables.CoffeeHeight + 0.02, 0.05), (0.17, 0.04, 0.24), turn: (0, 20, 0));
        }
    }

    private static void DiningCorner(ModelBuilder m)
    {
        m.Add(Lamps.Pendant, Pendant).Add(Lamps.Table, TableLamp).Add(Cabinets.Dresser(Palette.Moss), (WallX - 0.25, 0, 0), 90);
        // Takes the pendant's x and z but not its height, which keeps the table on the floor right
        // under the lamp.
        using (m.At((Pendant.X, 0, Pendant.Z)))
        {
            m.Add(Tables.Dining).Add(Decor.PotPlant, (0.3, Tables.DiningHeight, 0));
            m.Add(Decor.Mug(Palette.Red), (-0.3, Tables.DiningHeight, 0.2));
            m.Add(Seating.Chair, (-0.3, 0, 0.55), 8).Add(Seating.Chair, (0.3, 0, -0.55), 180).Add(Seating.Chair, (-0.9, 0, 0), -80);
        }
    }
}
