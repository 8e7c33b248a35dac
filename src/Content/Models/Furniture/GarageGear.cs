/*
 * Builds the fittings of a garage, those for walls drawn from the wall outwards and the rest
 * standing on the floor, apart from Gate, which is centred on its origin. Rows and mirrors repeat
 * the parts, and thin details are set a few millimetres in front of what they lie on. Large pieces
 * get one plain obstacle box in place of their detailed shape. Tyres, Stove and Gate are sized by
 * their arguments, which reach the static builders through the key of Model.Once. Stove also sets
 * the fire mark that Hearths defines.
 */
using Engine.Modelling;
using Torquin.Content.Look;

namespace Torquin.Content.Models.Furniture;

/// <summary>What is fixed in a garage. Things for walls have their origin on the wall and face -z.</summary>
public static class GarageGear
{
    /// <summary>A board of carpenter's tools: none of them is of use on a car.</summary>
    public static Model ToolWall => Model.Once(m =>
    {
        m.Tessellate(0.5f).Paint(Palette.Teal.Shade(0.85f)).Box((0, 0, -0.01), (2.9, 1.15, 0.02)).Paint(Palette.Pine);
        m.Mirror(() => m.Box((0, 0.59, -0.02), (2.98, 0.05, 0.04)), Axis.Y).Mirror(() => m.Box((1.465, 0, -0.02), (0.05, 1.13, 0.04)));
        m.Row(3, (0.2, 0, 0), i =>
        {
            // The handle shortens by 0.06 as its centre rises by 0.03, so the tops stay at 0.4,
            // where the heads are.
            m.Paint(Palette.Oak).Box((-1.25, 0.2 + i * 0.03, -0.04), (0.032, 0.4 - i * 0.06, 0.025));
            m.Paint(Palette.Steel).Box((-1.25, 0.4, -0.04), (0.16 - i * 0.025, 0.06 - i * 0.01, 0.04), 0.008f);
        });
        m.Row(6, (0.085, 0, 0), i =>
        {
            m.Paint(Palette.Accent).Capsule((-0.55, 0.42, -0.04), (-0.55, 0.33, -0.04), 0.018f, 6);
            // The upper end stays at 0.32 while the lower one rises, so the blades shorten from
            // 0.26 to 0.135 along the row.
            m.Paint(Palette.Aluminium).Block((-0.56, 0.32, -0.045), (-0.54, 0.06 + i * 0.025, -0.04));
        });
        m.Row(3, (0.19, 0, 0), _ =>
        {
            // Moves the frame to the middle of one pair of pliers until the end of the lambda. The
            // mirrors below then reflect about the pliers' own pivot instead of the middle of the
            // board.
            using var pliers = m.At((0.2, 0, 0));
            m.Paint(Palette.Red).Mirror(() => m.Tube([(0.012, 0.33, -0.035), (0.03, 0.26, -0.035), (0.045, 0.18, -0.035)], 0.01f, 4));
            m.Paint(Palette.Steel).Mirror(() => m.Beam((0.01, 0.34, -0.035), (0.003, 0.43, -0.035), 0.01f, 0.01f));
            m.Cylinder((0, 0.345, -0.045), (0, 0.345, -0.025), 0.013f, 6);
        });
        m.Paint(Palette.Aluminium).Extrude([(-1.15, -0.14), (-0.55, -0.18), (-0.55, -0.25), (-1.15, -0.32)], Axis.Z, -0.03f, -0.025f);
        var grip = Outline.Rectangle(0.17f, 0.2f, (-1.22, -0.23)).Rounded(0.04f, 1);
        // The inset outline is cut out as the finger hole: a grip of 0.17 by 0.2 leaves an opening
        // of 0.08 by 0.11.
        m.Paint(Palette.BarnRed).Extrude(grip, Axis.Z, -0.045f, -0.02f, holes: [grip.Inset(0.045f)]);
        m.Paint(Palette.Yellow).Box((0.1, -0.12, -0.035), (0.85, 0.06, 0.03))
            .Paint(Palette.Green).Box((0.1, -0.12, -0.04), (0.08, 0.025, 0.03));
        // Parts bins hung by their backs: the front is lower, with a lip to pull and a card in it.
        Xy[] bin = [(-0.02, -0.47), (-0.12, -0.47), (-0.12, -0.4), (-0.135, -0.395), (-0.12, -0.38), (-0.02, -0.36)];
        m.Row(5, (0.17, 0, 0), i =>
        {
            m.Paint(i % 2 == 0 ? Palette.Blue : Palette.Red).Extrude(bin, Axis.X, -0.32f, -0.18f);
            // The bin is a solid block. This dark slab follows its sloping top 1.5 mm above it,
            // within the rim, and makes it look open.
            m.Paint(Palette.Soot, Finishes.Matte).Extrude([(-0.025, -0.3595), (-0.115, -0.3775), (-0.115, -0.3815), (-0.025, -0.3635)], Axis.X, -0.31f, -0.19f);
            m.Paint(Palette.White, Finishes.Matte).Box((-0.25, -0.44, -0.1205), (0.07, 0.025, 0.002));
        });
        // A coil of hose is seen from the bench, a step away: round loops of a thin tube, which three sides shade well enough.
        m.Paint(Palette.Accent).Smooth(130).Row(3, (0.012, -0.012, -0.018), _ => m.Torus((1.05, 0.12, -0.035), Xyz.Forward, 0.24f, 0.013f, 26, 3));
    });

    public static Model ToolChest => Model.Once(m =>
    {
        // The body starts at 0.105, just under the top of the wheels at 0.11. The obstacle reaches
        // down to the floor, so the space between the wheels is blocked too.
        m.Paint(Palette.Red, Finishes.Gloss).Box((0, 0.53, 0), (0.75, 0.85, 0.46), 0.02f).Obstacle((0, 0.48, 0), (0.75, 0.96, 0.46));
        m.Paint(Palette.Rubber, Finishes.Matte).Box((0, 0.955, 0), (0.7, 0.012, 0.41));
        m.Mirror(() => m.Mirror(() => m.Cylinder((0.28, 0.055, 0.16), (0.32, 0.055, 0.16), 0.055f, 8), Axis.Z));
        // Drawers 0.135 high at steps of 0.16 leave gaps of 0.025 and fill the front from 0.14 to
        // 0.92.
        m.Row(5, (0, 0.16, 0), _ => m.Paint(Palette.BarnRed).Box((0, 0.21, -0.23), (0.67, 0.135, 0.012))
            .Paint(Palette.Chrome).Box((0, 0.25, -0.24), (0.5, 0.018, 0.025)));
    });

    public static Model Extinguisher => Model.Once(m =>
    {
        m.Paint(Palette.Red, Finishes.Gloss).Capsule((0, 0, -0.085), (0, 0.3, -0.085), 0.075f).Paint(Palette.White);
        // The white band has a radius of 0.077 against the body's 0.075, so it lies over the red.
        m.Cylinder((0, 0.1, -0.085), (0, 0.22, -0.085), 0.077f, 10).Paint(Palette.Soot).Box((0.02, 0.42, -0.085), (0.13, 0.03, 0.03));
        m.Tube([(0, 0.37, -0.085), (0, 0.4, -0.085), (-0.1, 0.36, -0.085), (-0.1, 0.08, -0.085)], 0.012f, 5);
    });

    /// <summary>An extension lead wound on its reel, hung on a peg at the origin, its loose end and plug dangling.</summary>
    public static Model CableReel => Model.Once(m =>
    {
        m.Paint(Palette.Iron).Cylinder(default, (0, 0, -0.17), 0.012f, 4).Paint(Palette.Accent, Finishes.Gloss);
        m.Cylinder((0, -0.1, -0.03), (0, -0.1, -0.045), 0.17f, 12).Cylinder((0, -0.1, -0.145), (0, -0.1, -0.16), 0.17f, 12);
        // The drum of cable fills exactly the space between the inner faces of the flanges, -0.045
        // and -0.145. The loose end below starts just inside its radius of 0.13, so it seems to
        // come off the coil.
        m.Paint(Palette.Soot, Finishes.Rubber).Cylinder((0, -0.1, -0.045), (0, -0.1, -0.145), 0.13f, 12);
        m.Tube([(0.1, -0.18, -0.1), (0.15, -0.42, -0.09), (0.09, -0.7, -0.06), (0.13, -0.88, -0.05)], 0.008f, 4);
        m.Paint(Palette.Accent).Box((0.13, -0.92, -0.05), (0.05, 0.07, 0.04), 0.01f);
    });

    /// <summary>A drawing of the finished car.</summary>
    public static Model Poster => Model.Once(m =>
    {
        Xy[] car = [(-0.5, -0.12), (0.5, -0.12), (0.5, 0.02), (0.3, 0.04), (0.2, 0.18), (-0.1, 0.18), (-0.2, 0.04), (-0.5, 0)];
        m.Paint(Palette.Blue).Box((0, 0, -0.003), (1.2, 0.7, 0.006)).Paint(Palette.White);
        m.Extrude(car, Axis.Z, -0.009f, 0, holes: [car.Inset(0.012f)]).Box((0.05, 0.04, -0.005), (0.5, 0.01, 0.008));
        m.Box((0.05, 0.03, -0.005), (0.01, 0.29, 0.008)).Box((0, -0.27, -0.005), (1, 0.006, 0.008));
        m.Mirror(() => m.Pipe((0.3, -0.12, 0), (0.3, -0.12, -0.011), 0.085f, 0.045f));
    });

    /// <summary>A stack of worn-out tyres.</summary>
    public static Model Tyres(int count) => Model.Once(count, static (m, count) =>
    {
        // The first point is repeated at the end to close the section, which gives the tyre its
        // inner wall. It is 0.2 high, the same as the step of the row, so the tyres rest on one
        // another.
        Xy[] section = [(0.19, 0.02), (0.29, 0), (0.33, 0.04), (0.33, 0.16), (0.29, 0.2), (0.19, 0.18), (0.19, 0.02)];
        // Half the stack's height is the centre: four tyres give a box 0.8 high about 0.4.
        m.Paint(Palette.Rubber, Finishes.Rubber).Obstacle((0, count * 0.1, 0), (0.6, count * 0.2, 0.6));
        m.Row(count, (0, 0.2, 0), i => m.Lathe((0.04 * Noise.Signed(i), 0, 0), Xyz.Up, section, 12));
    });

    /// <summary>A pot-bellied stove that never goes out, with its flue up to the ceiling.</summary>
    public static Model Stove(float ceiling) => Model.Once(ceiling, static (m, top) =>
    {
        Xy[] belly = [(0, 0.18), (0.24, 0.18), (0.32, 0.42), (0.32, 0.62), (0.22, 0.9), (0.3, 0.92), (0.3, 0.96), (0, 0.96)];
        m.Paint(Palette.Iron, Finishes.Metal).Lathe(default, Xyz.Up, belly, 12).Obstacle((0, 0.48, 0), (0.62, 0.96, 0.62));
        // The flue starts on the stove's top at 0.96, so the ceiling, measured from the stove's
        // own floor, has to be higher than that.
        m.Ring(3, Axis.Y, _ => m.Cone((0, 0, 0.3), (0, 0.22, 0.18), 0.025f, 0.045f, 5)).Cylinder((0, 0.96, 0), (0, top, 0), 0.08f, 8);
        m.Box((0, 0.52, -0.3), (0.28, 0.24, 0.07), 0.012f).Mark(Hearths.FireMark, (0, 0.6, -0.7));
        // Four glowing bars spread evenly about the middle of the door, their faces 2 mm in front
        // of it.
        m.Paint(Palette.Flame, Finishes.Glow).Row(4, (0.055, 0, 0), _ => m.Box((-0.082, 0.52, -0.335), (0.028, 0.15, 0.004)));
    });

    /// <summary>An up-and-over door about its middle.</summary>
    public static Model Gate(float width, float height) => Model.Once((width, height), static (m, size) =>
    {
        const int sections = 5;
        float section = size.height / sections;
        m.Obstacle(default, (size.width, size.height, 0.08)).Tessellate(1).Paint(Palette.Teal).Flat();
        // The first centre lies half a section above the lower edge: a height of 2.2 gives
        // sections of 0.44 centred from -0.88 to 0.88.
        m.Row(sections, (0, section, 0), _ => m.Box((0, (section - size.height) / 2, 0), (size.width, section, 0.06), 0.018f));
        m.Paint(Palette.Steel, Finishes.Metal).Box((0, -0.45, 0), (0.3, 0.04, 0.14), 0.01f).Row(4, (size.width / 4.5, 0, 0), _ =>
        {
            // Panes at -1/3, -1/9, 1/9 and 1/3 of the width are centred, and a height of one
            // section is the middle of the fourth from below. A frame is 0.62 wide, so gates
            // narrower than about 2.8 make the frames overlap.
            Xyz pane = (-size.width / 3, section, 0);
            m.Paint(Palette.Trim, Finishes.Matte).Box(pane, (0.62, 0.34, 0.075))
                .Paint(Palette.Navy, Finishes.Gloss).Box(pane, (0.54, 0.26, 0.08));
        });
    });
}
