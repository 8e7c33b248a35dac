/*
 * Lists the speakers and amplifiers that can be chosen for the stereo and derives the rest from
 * that one list. Variants feeds the rows of parts carried to the car, the power settings and the
 * shop-style icons, all keyed or matched by a variant's uid or kind. Rows uses the first variant
 * of a kind, so the order of the list matters. It also puts the first three door sockets in the
 * left door and the others in the right, at z 0.4, 0.1 and -0.2.
 */
using Engine.Modelling;
using Engine.UI;
using Torquin.Content.Cars;
using Torquin.Content.Cars.Saloon;
using Torquin.Content.Look;
using Torquin.CoreData;
using Torquin.CoreData.Cars;
using Torquin.CoreTypes;
using Torquin.Gameplay.Car;
using static Torquin.CoreData.Cars.ECarSocket;

namespace Torquin.Content.Stereo;

/// <summary>The stereo's sockets, and the models that can be chosen for them.</summary>
public static class StereoKit
{
    /// <summary>One model. Its details are its cones, fins or spokes; its power is in percent.</summary>
    public sealed record Variant(ECarPart Kind, string Uid, string Name, Color Color, int Details, int Power = 0)
    {
        /// <summary>
        /// Details means something different for each kind: cones, fins or spokes. Every kind but
        /// the main speaker and the amplifier falls through to a door speaker.
        /// </summary>
        public Model Model => Kind switch
        {
            ECarPart.MusicMain => StereoModels.Subwoofer(Details, Color),
            ECarPart.MusicAmp => StereoModels.Amplifier(Details, Color),
            _ => StereoModels.DoorSpeaker(Details, Color),
        };
    }

    /// <summary>
    /// Paired by position with KitsMetaDb.AllDoorDynamicsUIDs, so there must be at least as many
    /// colours as uids, or building Variants throws. It has to stand above Variants, because static
    /// initialisers run from top to bottom and Variants reads it. The position also sets the
    /// spokes, repeating 3, 0, 5, 6.
    /// </summary>
    private static readonly (string Name, Color Color)[] DoorColors =
    [
        ("Silver", Palette.Aluminium), ("Grey", Palette.Steel), ("Amber", Palette.Accent), ("Red", Palette.Red), ("Blue", Palette.Blue),
        ("Green", Palette.Green), ("Yellow", Palette.Yellow), ("Teal", Palette.Teal), ("Copper", Palette.Copper), ("Cream", Palette.Cream),
        ("Navy", Palette.Navy), ("Brass", Palette.Brass), ("Moss", Palette.Moss),
    ];

    /// <summary>The first main speaker and the first amplifier are the ones that lie in the garage.</summary>
    public static IReadOnlyList<Variant> Variants { get; } =
    [
        new(ECarPart.MusicMain, "musicmain", "Subwoofer", Palette.Steel, 1, Power: 60),
        new(ECarPart.MusicMain, "mus_main_twin", "Twin subwoofer", Palette.Blue, 2, Power: 80),
        new(ECarPart.MusicMain, "mus_main_thunder", "Thunder subwoofer", Palette.Accent, 2, Power: 100),
        new(ECarPart.MusicAmp, "musicamp", "Amplifier", Palette.Steel, 5, Power: 50),
        new(ECarPart.MusicAmp, "mus_amp_sport", "Sport amplifier", Palette.Blue, 8, Power: 75),
        new(ECarPart.MusicAmp, "mus_amp_thunder", "Thunder amplifier", Palette.Red, 11, Power: 100),
        .. KitsMetaDb.AllDoorDynamicsUIDs.Select((uid, i) =>
            new Variant(ECarPart.MusicDoorDynamic, uid, $"{DoorColors[i].Name} speaker", DoorColors[i].Color, i % 4 == 1 ? 0 : 3 + i % 4)),
    ];

    /// <summary>The parts that are carried to the car. None has screws.</summary>
    public static PartRow[] Rows() =>
    [
        new(MusicMain, ECarPart.MusicMain, "Subwoofer", [], (0, 0.51, -1.68), Variants.First(v => v.Kind == ECarPart.MusicMain).Model, []),
        new(MusicAmp, ECarPart.MusicAmp, "Amplifier", [], (0.46, 0.51, -1.75), Variants.First(v => v.Kind == ECarPart.MusicAmp).Model, []),
        new(MusicControls, ECarPart.MusicControls, "Stereo controls", [Panel], Cabin.DashboardAt + (0, -0.025, -0.098), StereoModels.Controls, []),
        .. CarAssembler.DoorDynamicsSockets.Select((socket, i) => InDoor(socket, side: i < 3 ? -1 : 1, z: 0.4f - 0.3f * (i % 3))),
    ];

    /// <summary>
    /// Door speakers get no entry here, and their Power stays at its default of 0.
    /// </summary>
    public static KitsMetaDb Powers() => new() { musicMainConfigs = PowersOf(ECarPart.MusicMain), musicAmpConfigs = PowersOf(ECarPart.MusicAmp) };

    /// <summary>
    /// Covers all variants, carried and hidden alike, and files the picture and the name id under
    /// the same uid.
    /// </summary>
    public static IconsDB Pictures()
    {
        var icons = new IconsDB();
        foreach (Variant variant in Variants)
        {
            icons.spritesById.Add(variant.Uid, Picture(variant));
            icons.viewNames.Add(variant.Uid, CarParts.NameIdOf(variant.Name));
        }

        return icons;
    }

    /// <summary>The anchor's y points into the cabin, and its z up.</summary>
    private static PartRow InDoor(ECarSocket socket, int side, float z) => new(
        socket, ECarPart.MusicDoorDynamic, "Door speaker", [side < 0 ? DoorFL : DoorFR], (0.72 * side, 0.51, z), StereoModels.DoorSpeaker(0, Palette.Slate), [])
    {
        Turn = (-90, 90 * side, 0),
    };

    /// <summary>
    /// ToDictionary throws on a repeated key, so uids must differ within a kind.
    /// </summary>
    private static DictList<string, MusicPartConfig> PowersOf(ECarPart kind) => DictList<string, MusicPartConfig>.FromDictionary(
        Variants.Where(variant => variant.Kind == kind).ToDictionary(variant => variant.Uid, variant => new MusicPartConfig { powerPoints = variant.Power }));

    /// <summary>
    /// Draws on a canvas 96 units square, where later shapes cover earlier ones. One cone gives a
    /// box from x 23 to 73 with its centre at 48; two give 1 to 95 with centres at 26 and 70, so a
    /// third would not fit. An amplifier's brass terminals are drawn first and peep out from under
    /// the case. Its fins run from x 16 to 77, and since the spacing divides by count - 1 it needs
    /// at least two. A speaker without spokes never reaches the division by count.
    /// </summary>
    private static Sprite Picture(Variant variant)
    {
        int count = variant.Details;
        IEnumerable<int> details = Enumerable.Range(0, count);
        return new Sprite(new Vector2(96), variant.Kind switch
        {
            ECarPart.MusicMain =>
            [
                new(VectorShape.Box(45 - 22 * count, 22, 6 + 44 * count, 52, 5), Palette.Slate),
                .. details.SelectMany(i => Cone(70 - 22 * count + 44 * i, 20, variant.Color)),
            ],
            ECarPart.MusicAmp =>
            [
                .. Enumerable.Range(0, 6).Select(i => new VectorShape(VectorShape.Box(20 + 10 * i, 70, 6, 10, 2), Palette.Brass)),
                new(VectorShape.Box(8, 20, 80, 53, 6), variant.Color),
                .. details.Select(i => new VectorShape(VectorShape.Box(16 + 61f * i / (count - 1), 26, 3, 40, 1), Palette.White)),
            ],
            _ => [.. Cone(48, 42, variant.Color), .. details.Select(i => Spoke(MathF.Tau * i / count))],
        });
    }

    /// <summary>
    /// The discs go from the largest to the smallest, as each would hide those drawn before it.
    /// </summary>
    private static VectorShape[] Cone(float x, float radius, Color color) =>
    [
        new(VectorShape.Circle(x, 48, radius), Palette.Soot),
        new(VectorShape.Circle(x, 48, radius), Palette.Chrome, Stroke: 2),
        new(VectorShape.Circle(x, 48, radius * 0.76f), color),
        new(VectorShape.Circle(x, 48, radius * 0.42f), color.Shade(0.7f)),
        new(VectorShape.Circle(x, 48, radius * 0.24f), Palette.Chrome),
    ];

    /// <summary>
    /// An angle of 0 points to twelve o'clock, since y grows downwards: the path is then "M48
    /// 48l0.0 -41.0". Invariant formatting keeps a point in the numbers, where a local decimal
    /// comma would spoil the path. The length of 41 just stays within the door speaker's radius of
    /// 42.
    /// </summary>
    private static VectorShape Spoke(float radians) =>
        new(FormattableString.Invariant($"M48 48l{41 * MathF.Sin(radians):F1} {-41 * MathF.Cos(radians):F1}"), Palette.Chrome, Stroke: 2.5f);
}
