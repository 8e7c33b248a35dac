using Engine.Modelling;
using Torquin.Content.Look;

namespace Torquin.Content.Cars.Saloon;

/// <summary>The saloon's bare body, in car space: the origin is on the ground midway between the axles.</summary>
public static class Shell
{
    public const float Axle = 1.21f, Nose = 1.9f, Tail = -1.96f, Firewall = 0.72f, Floor = 0.27f, Belt = 0.92f, Eaves = 1.37f;
    public const float DoorFront = 0.66f, DoorBack = -0.46f, DoorFoot = 0.36f, BootFront = -1.36f, LidHalf = 0.56f;

    /// <summary>The bare metal of the bay and the bulkhead.</summary>
    private static readonly Color Primer = Palette.Concrete.Shade(0.72f);

    public static readonly Coachwork Skin = new(
        Curve.Smooth((Tail, 0.85f), (-1.75f, 0.9f), (-1.2f, Belt), (Firewall, Belt), (1.5f, 0.895f), (1.8f, 0.87f), (Nose, 0.84f)),
        Curve.Smooth((Tail, 0.73f), (-1.65f, 0.795f), (-0.9f, 0.81f), (0.9f, 0.81f), (1.6f, 0.8f), (Nose, 0.75f)),
        Floor, Axle, -Axle, HubHeight: 0.3f, ArchRadius: 0.365f);

    // The corners of the cabin's glass, on the right side.
    public static readonly Xyz ScreenFoot = (0.715, Belt, 0.68), ScreenHead = (0.61, Eaves, 0.34);
    public static readonly Xyz PostFoot = (0.745, Belt, DoorBack), PostHead = (0.625, Eaves, DoorBack);
    public static readonly Xyz BackFoot = (0.68, Belt, -1.24), BackHead = (0.59, Eaves, -0.9);

    public static Model Body => Model.Once(m =>
    {
        m.Paint(Color.White, CarFittings.Paintwork).Mirror(() => Side(m));
        Skin.Deck(m, 0.68f, 0.84f, LidHalf);
        Skin.Deck(m, BootFront, -1.22f, LidHalf);
        m.Extrude(Skin.Across(Nose, 0.38f), Axis.Z, Nose - 0.02f, Nose + 0.012f, 0.008f, [Outline.Rectangle(0.84f, 0.22f, (0, 0.67))]);
        m.Extrude(Skin.Across(Tail, 0.39f), Axis.Z, Tail - 0.012f, Tail + 0.02f, 0.008f);
        Roof(m);
        Underbody(m);
        m.Mirror(() => EngineBay(m));
        Collision(m);
        m.Bake(0.22f);
    });

    public static Model Windscreen => Model.Once(m => m.Pane(Bowed(ScreenFoot, 0.09f), Bowed(ScreenHead, 0.06f)));

    public static Model RearWindow => Model.Once(m => m.Pane(Bowed(BackFoot, -0.05f), Bowed(BackHead, -0.04f)));

    public static Model QuarterLights => Model.Once(m => m.Mirror(() => m.Pane(QuarterLower, QuarterUpper)));

    private static Xyz[] QuarterLower => [PostFoot + (0, 0.01, -0.04), (0.735, Belt + 0.01, -1.02)];
    private static Xyz[] QuarterUpper => [PostHead + (0, -0.01, -0.04), (0.62, Eaves - 0.01, -0.78)];

    /// <summary>A line across the car from the mirror image of a corner to the corner, bowed along z.</summary>
    private static Xyz[] Bowed(Xyz corner, float bow) =>
        [.. Coachwork.Spaced(-1, 1, 6).Select(u => new Xyz(corner.X * u, corner.Y + 0.025f * (1 - u * u), corner.Z + bow * (1 - u * u)))];

    private static void Side(ModelBuilder m)
    {
        Skin.Side(m, Firewall - 0.05f, Nose, LidHalf + 0.006f);
        Skin.Side(m, Tail, -1.22f, LidHalf + 0.006f);
        Skin.Side(m, -1.22f, DoorBack - 0.006f, 0.7f);
        Skin.Strip(m, DoorFront + 0.02f, Nose - 0.03f, 0.76f);
        Skin.Strip(m, Tail + 0.03f, DoorBack - 0.02f, 0.76f);
        Skin.Arch(m, Axle, 0.6f);
        Skin.Arch(m, -Axle, 0.52f);

        // The sill and the posts round the door.
        m.Block((0.68, Floor - 0.01, -0.84), (0.782, DoorFoot - 0.006, 0.84), 0.014f);
        m.Block((0.7, Floor, DoorFront + 0.01), (0.775, Belt - 0.03, DoorFront + 0.08)).Block((0.7, Floor, DoorBack - 0.07), (0.775, Belt - 0.03, DoorBack - 0.008));
        m.Tube([ScreenFoot + (0.01, -0.02, 0), ScreenHead + (0.005, 0.01, 0)], 0.026f, 6).Beam(PostFoot + (0, -0.01, -0.02), PostHead + (0, 0.01, -0.02), 0.035f, 0.05f);
        m.Plate([[QuarterLower[1] + (0.004, -0.02, 0), (0.725, Belt - 0.01, -1.2), BackFoot + (-0.01, -0.01, -0.02)], [QuarterUpper[1] + (0.004, 0.03, 0), (0.615, Eaves + 0.02, -0.87), BackHead + (-0.01, 0.02, 0)]], 0.025f);
        using (m.Group())
            m.Paint(Palette.Chrome, Finishes.Chrome).Seal(QuarterLower, QuarterUpper, 0.008f);
        using (m.Group())
            m.Paint(Palette.Leather, Finishes.Rubber).Block((0.7, DoorFoot, -0.86), (0.73, Belt - 0.02, DoorBack - 0.07));
    }

    private static void Roof(ModelBuilder m)
    {
        using var scope = m.Group();
        (float Z, float Half, float Rise, float Bow)[] ribs = [(0.355f, 0.615f, 0.1f, 0.06f), (0.26f, 0.635f, 0.75f, 0.05f), (0f, 0.645f, 1, 0.02f), (-0.5f, 0.645f, 1, 0), (-0.8f, 0.63f, 0.75f, -0.03f), (-0.915f, 0.6f, 0.1f, -0.04f)];
        float[] across = [-1, -0.94f, -0.75f, -0.4f, 0, 0.4f, 0.75f, 0.94f, 1];
        m.Paint(Palette.Trim, Finishes.Gloss).Plate([.. ribs.Select(rib => across.Select(u =>
            new Xyz(rib.Half * u, Eaves + 0.005f + 0.025f * (1 - u * u) + 0.035f * rib.Rise * (1 - MathF.Pow(u, 8)), rib.Z + rib.Bow * (1 - u * u))).ToArray())], 0.03f);
        m.Paint(Palette.Chrome, Finishes.Chrome).Seal(Bowed(ScreenFoot, 0.09f), Bowed(ScreenHead, 0.06f)).Seal(Bowed(BackFoot, -0.05f), Bowed(BackHead, -0.04f));
    }

    private static void Underbody(ModelBuilder m)
    {
        const float tunnelHalf = 0.16f;
        Xy[] floor = [(-0.86, Floor), (-0.98, 0.55), (-1.44, 0.55), (-1.5, 0.5), (Tail + 0.02, 0.5)];
        // The floor, the tunnel and the boot are carpeted inside; seen from below the same colour passes for underseal.
        m.Tessellate(0.3f).Mirror(() =>
        {
            m.Paint(Primer, Finishes.Matte).Block((0.22, Floor, Firewall - 0.02), (0.76, 0.6, Firewall));
            m.Paint(Palette.Carpet, Finishes.Matte).Block((0.16, Floor - 0.012, -0.87), (0.7, Floor + 0.008, Firewall));
            // The heel board is open over the tunnel, for the propeller shaft to reach the axle.
            m.Plate([floor.On(Axis.X, tunnelHalf), floor.On(Axis.X, 0.53f)], 0.014f).Plate([floor[1..].On(Axis.X, 0), floor[1..].On(Axis.X, tunnelHalf)], 0.014f);
            m.Block((0.52, 0.493, Tail + 0.02), (0.73, 0.507, -1.57));
            m.Extrude([(-0.85, Floor), .. Outline.Arc((-Axle, 0.3), 0.37f, 0, 147, 6), (-1.44, 0.55), (-0.98, 0.55)], Axis.X, 0.51f, 0.525f);
            m.Tube([(0.42, Floor - 0.02, 0.7), (0.42, Floor - 0.02, -0.85)], 0.03f, 4);
        });
        m.Paint(Primer, Finishes.Matte).Extrude(Outline.Mirrored([(0, 0.6), (0.76, 0.6), (0.72, Belt - 0.01), (0.4, Belt + 0.01), (0, Belt + 0.025)]), Axis.Z, Firewall - 0.02f, Firewall);
        m.Paint(Palette.Carpet, Finishes.Matte).Plate([Rib(floor[1].X, tunnelHalf, floor[1].Y), Rib(-0.94f, tunnelHalf, 0.48f), Rib(0.15f, tunnelHalf, 0.48f), Rib(0.35f, 0.22f, 0.6f), Rib(Firewall, 0.22f, 0.6f)], 0.014f);
        m.Block((-0.72, Belt - 0.04, -1.3), (0.72, Belt - 0.02, -1.08));

        static Xyz[] Rib(float z, float half, float top) =>
            [(-half, Floor, z), (-half, top - 0.06, z), (-half * 0.6, top, z), (half * 0.6, top, z), (half, top - 0.06, z), (half, Floor, z)];
    }

    private static void EngineBay(ModelBuilder m)
    {
        m.Paint(Primer, Finishes.Matte).Block((0.39, 0.36, Firewall), (0.45, 0.44, Nose - 0.02));
        m.Paint(Color.White.Shade(0.85f), CarFittings.Paintwork);
        m.Extrude([(Firewall, 0.42), (0.98, 0.42), (1.06, 0.68), (1.36, 0.68), (1.44, 0.42), (Nose - 0.02, 0.42), (Nose - 0.02, 0.82), (1.5, 0.875), (Firewall, 0.9)], Axis.X, 0.585f, 0.6f);

        // The wheel house: the gap over the wheel is left open only round the hub, its bolt and the tie rod, so that the tyre
        // does not show in the bay beside the engine, where it would be taken for a part of it.
        m.Block((0.57, 0.5, 0.98), (0.585, 0.68, 1.44)).Block((0.57, 0.3, 0.93), (0.585, 0.5, 1.06)).Block((0.57, 0.3, 1.37), (0.585, 0.5, 1.49));
        m.Lathe((0.53, 0.66, Axle), Xyz.Up, [(0.115, 0), (0.095, 0.13), (0.03, 0.14), (0.03, 0.13), (0.085, 0.12), (0.105, 0)], 10);
        m.Block((0.44, 0.42, 1.46), (0.59, 0.435, Nose - 0.02)).Block((0.44, 0.42, Firewall), (0.59, 0.435, 0.96));
    }

    /// <summary>Walls and floors only, so that the cabin, the bay and the boot stay hollow.</summary>
    private static void Collision(ModelBuilder m)
    {
        m.Obstacle((0, Floor + 0.02, -0.07), (1.56, 0.08, 1.56)).Obstacle((0, Eaves + 0.03, -0.27), (1.24, 0.06, 1.26));
        m.Obstacle((0, 0.62, Nose), (1.5, 0.46, 0.1)).Obstacle((0, 0.62, Tail), (1.46, 0.46, 0.1)).Obstacle((0, 0.6, Firewall), (1.56, 0.62, 0.08));
        m.Obstacle((0, 0.48, -1.7), (1.4, 0.06, 0.5));
        m.Mirror(() => m.Obstacle((0.69, 0.77, 1.3), (0.22, 0.24, 1.2)).Obstacle((0.72, 0.78, -1.21), (0.16, 0.26, 1.5)).Obstacle((0.42, 0.4, 1.3), (0.08, 0.1, 1.2)));
    }
}
