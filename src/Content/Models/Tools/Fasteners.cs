using Engine.Modelling;
using Torquin.Content.Cars;
using Torquin.Content.Cars.Mechanics;
using Torquin.Content.Look;

namespace Torquin.Content.Models.Tools;

/// <summary>
/// Bolts, nuts and screws, and what turns them. Each size has a colour. A fastener has its origin under its head and is driven along +z;
/// a tool has its origin in the hand and points up.
/// </summary>
public static class Fasteners
{
    public const string Tip = nameof(Tip);

    /// <summary>How far a loose fastener stands out of its hole.</summary>
    public const float Travel = 0.018f;

    public const float TrayWidth = 0.3f, TrayDepth = 0.36f, TrayFloor = 0.006f;

    /// <summary>The strokes of each digit, as bits: top, upper right, lower right, bottom, lower left, upper left, middle.</summary>
    private static readonly int[] DigitStrokes = [0x3F, 0x06, 0x5B, 0x4F, 0x66, 0x6D, 0x7D, 0x07, 0x7F, 0x6F];

    private static readonly Xy[] StrokeCentres = [(0, 2), (1, 1), (1, -1), (0, -2), (-1, -1), (-1, 1), (0, 0)];

    public static Color ColourOf(int size) => size switch
    {
        8 => Palette.Green,
        10 => Palette.Yellow,
        13 => Palette.Red,
        17 => Palette.Blue,
        _ => Palette.White,
    };

    public static Model For(ScrewSpot spot) =>
        spot.Size == ScrewSpot.ScrewdriverSize ? Screw : spot.IsNut ? Nut(spot.Size) : Bolt(spot.Size);

    public static Model Bolt(int size) => Model.Once(size, static (m, size) =>
    {
        float radius = HeadRadius(size);
        m.Enamel(ColourOf(size)).Cylinder((0, 0, -radius * 0.8), default, radius, 6);
        m.Polished().Cylinder((0, 0, -radius * 0.9), (0, 0, Travel + radius), radius * 0.5f, 6);
    }, $"Bolt {size}");

    public static Model Nut(int size) => Model.Once(size, static (m, size) =>
    {
        float radius = HeadRadius(size);
        m.Enamel(ColourOf(size)).Pipe((0, 0, -radius * 0.85), default, radius, radius * 0.5f, 6);
    }, $"Nut {size}");

    /// <summary>A domed head with a cross in it, on a pointed shank.</summary>
    public static Model Screw => Model.Once(m =>
    {
        m.Enamel(ColourOf(ScrewSpot.ScrewdriverSize)).Lathe(default, (0, 0, -1), [(0, 0), (0.008, 0), (0.0075, 0.0022), (0.0045, 0.0042), (0, 0.0048)], 8);
        m.Polished().Cone(default, (0, 0, Travel + 0.006), 0.0035f, 0.001f, 5);
        m.Paint(Palette.Soot, Finishes.Matte).Box((0, 0, -0.0044), (0.009, 0.0016, 0.001)).Box((0, 0, -0.0044), (0.0016, 0.009, 0.001));
    });

    /// <summary>The middle of a screwdriver's tip, at the top of its shaft.</summary>
    public static readonly Xyz DriverTip = (0, 0.168, 0);

    /// <summary>The middle of a wrench's ring, which goes over a head, at the bottom end.</summary>
    public static Xyz WrenchRing(int size) => (0, -WrenchReach(size), 0);

    /// <summary>Open at the top end and a ring at the other, with its size on the grip.</summary>
    public static Model Wrench(int size) => Model.Once(size, static (m, size) =>
    {
        float jaw = HeadRadius(size) * 0.87f, head = jaw * 1.5f + 0.006f, reach = WrenchReach(size), grip = 0.008f + size * 0.0003f;
        m.Polished().Box(default, (grip * 1.4, 2 * reach - head * 1.4, 0.005));
        m.Extrude(Outline.Circle(head * 0.85f, 12, (0, -reach)), Axis.Z, -0.004f, 0.004f,
            holes: [Outline.Circle(jaw * 1.1f, 6, (0, -reach))]);
        using (m.At((0, reach, 0), (0, 0, 15)))
            m.Extrude([.. Outline.Arc(default, head, 122, 418, 10), (jaw * 0.9, 0), (0, -jaw * 0.6), (-jaw * 0.9, 0)], Axis.Z, -0.004f,
                0.004f);
        m.Enamel(ColourOf(size)).Box(default, (grip * 2, reach * 1.1, 0.01), 0.003f).Mark(Tip, (0, reach, 0));
        m.Ring(2, Axis.Y, _ => Numerals(m, size, (0, reach * 0.3, -0.005), grip * 1.3f));
    }, $"Wrench {size}");

    public static Model Screwdriver => Model.Once(m =>
    {
        m.Enamel(ColourOf(ScrewSpot.ScrewdriverSize)).Lathe(default, Xyz.Up,
            [(0, -0.055), (0.012, -0.052), (0.016, -0.04), (0.015, 0.025), (0.01, 0.035), (0.014, 0.048), (0, 0.05)], 10);
        m.Rubber().Ring(5, Axis.Y, _ => m.Box((0.0145, -0.008, 0), (0.004, 0.055, 0.006)));
        m.Polished().Cylinder((0, 0.05, 0), (0, 0.145, 0), 0.0035f, 6).Mark(Tip, DriverTip);
        m.Extrude([(-0.003, 0.14), (0.003, 0.14), (0.006, 0.153), (0.004, 0.168), (-0.004, 0.168), (-0.006, 0.153)], Axis.Z, -0.001f,
            0.001f);
    });

    /// <summary>A shallow tray in a size's colour, with the number on a card at the back (+z).</summary>
    public static Model Tray(int size) => Model.Once(size, static (m, size) =>
    {
        const float x = TrayWidth / 2, z = TrayDepth / 2, rim = 0.025f, wall = 0.006f;
        m.Rubber().Solid().Block((-x, 0, -z), (x, TrayFloor, z)).Enamel(ColourOf(size));
        m.Mirror(() => m.Block((x, 0, -z - wall), (x + wall, rim, z + wall))).Mirror(() => m.Block((-x, 0, z), (x, rim, z + wall)), Axis.Z);
        m.Solid(false).Block((-0.07, rim, z), (0.07, 0.11, z + wall));
        if (size == ScrewSpot.ScrewdriverSize)
            m.Add(Screwdriver, (0, 0.055, z - 0.008), scale: 0.3f);
        else
            Numerals(m, size, (0, 0.067, z), 0.055f);
    }, $"Tray {size}");

    /// <summary>Metres from a wrench's middle to either end's.</summary>
    private static float WrenchReach(int size) => 0.05f + size * 0.004f;

    /// <summary>Larger than life, or nobody would find one on a garage floor.</summary>
    public static float HeadRadius(int size) => 0.003f + size * 0.0007f;

    /// <summary>Writes a number on a surface that faces -z.</summary>
    private static void Numerals(ModelBuilder m, int number, Xyz at, float height)
    {
        string digits = $"{number}";
        using var place = m.At(at, scale: new Xyz(height / 4, height / 4, 1));
        m.Paint(ColourOf(number) == Palette.Yellow ? Palette.Soot : Palette.White, Finishes.Matte).Row(digits.Length, (3.2, 0, 0), i =>
        {
            for (int stroke = 0; stroke < StrokeCentres.Length; stroke++)
            {
                Xy centre = StrokeCentres[stroke];
                if ((DigitStrokes[digits[i] - '0'] >> stroke & 1) != 0)
                    m.Box((centre.X * 0.85 - (digits.Length - 1) * 2.2, centre.Y, 0),
                        centre.X == 0 ? (2.3, 0.6, 0.001) : (0.6, 2.6, 0.001));
            }
        });
    }
}
