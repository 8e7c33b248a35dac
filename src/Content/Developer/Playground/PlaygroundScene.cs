/*
 * Puts together a small outdoor course for trying the physics by hand. Build adds the sky, the
 * course and a walker with a camera; PlaceCourse can be called alone for just the land, the fixed
 * structures, the gate and the loose things. The fixed structures are drawn as one solid model,
 * while the gate's trigger and lamp are separate objects laid over its frame. Deck, Gate and
 * SwingBar tie the two together, so moving one of them moves both the drawn part and what is
 * placed on it. HeightAt shapes the ground and also sets the height of the trees.
 */
using Engine.Modelling;
using Engine.UI;
using Torquin.Content.Look;
using Torquin.Content.Models.Furniture;
using Torquin.Content.Models.Nature;
using Torquin.Content.Screens;
using Torquin.Content.Tuning;

namespace Torquin.Content.Developer.Playground;

/// <summary>A hollow in the snow with stairs, slopes, a gate and things to knock over, in which the physics is tried by hand.</summary>
public static class PlaygroundScene
{
    public const string Name = "physics";

    private const float Half = 60, Riser = 0.18f, Tread = 0.3f;
    private const int Steps = 7;
    /// <summary>
    /// Seven risers of 0.18 make a deck 1.26 high; the stairs, both ramps and the barrels on top
    /// take their height from it.
    /// </summary>
    private const float DeckHeight = Steps * Riser;

    private static readonly Xyz Deck = (-4.5, 0, 8), Gate = (0, 0, 5), SwingBar = (6.5, 2.4, 9);

    private static Model Course => Model.Once(m =>
    {
        m.Solid();
        using (m.At(Deck))
            DrawDeck(m);
        using (m.At(Gate))
            DrawFrame(m.Paint(Palette.BarnRed, Finishes.Planks), 0.65f, 2.3f);
        using (m.At((SwingBar.X, 0, SwingBar.Z)))
            DrawFrame(m.Paint(Palette.DarkTimber, Finishes.Planks), 1, SwingBar.Y);
        m.Add(Rocks.Boulder(1), (-9, 0, 3), 30).Add(Rocks.Stump, (5.5, 0, 2)).Add(Trees.Birch(0), (2, 0, 13));
    });

    public static void Build()
    {
        WinterSky.Create(hour: 13.5f);
        PlaceCourse();
        PlaceWalker();
    }

    public static void PlaceCourse()
    {
        PlaceLand();
        Course.Place().Layer = Layers.Environment;
        PlaceGate();
        PlaceToys();
    }

    /// <summary>Stairs in front, a ramp of 20° to the left, and one of 60°, too steep to climb, to the right.</summary>
    private static void DrawDeck(ModelBuilder m)
    {
        m.Paint(Palette.Timber, Finishes.Planks).Block((-1.5, 0, 0), (1.5, DeckHeight, 3), bevel: 0.02f);
        m.Paint(Palette.Pine, Finishes.Planks);
        // Six blocks make the stairs, since the deck's own edge is the seventh rise. The first is
        // 1.08 high and touches the deck; the sixth is 0.18 high and reaches out to z = -1.8.
        for (int i = 1; i < Steps; i++)
            m.Block((-0.8, 0, -i * Tread), (0.8, DeckHeight - i * Riser, (1 - i) * Tread), bevel: 0.015f);
        // The beam is 0.08 thick and its axis lies 0.04 lower than the deck, so its upper face
        // meets the deck without a lip. It falls 1.26 over 3.5, which gives the 20°.
        m.Beam((-1.5, DeckHeight - 0.04, 1.5), (-5, -0.04, 1.5), 1.6f, 0.08f, 0.01f);
        m.Paint(Palette.Steel, Finishes.Metal).Beam((1.47, DeckHeight - 0.02, 1.5), (2.22, -0.04, 1.5), 2, 0.08f, 0.01f);

        // A slide's raised sides, which the ramp's collision box leaves out.
        m.Solid(false).Paint(Palette.Accent, Finishes.Gloss);
        foreach (float z in (float[])[0.55f, 2.45f])
            m.Tube([(1.47, DeckHeight + 0.2, z), (1.6, DeckHeight + 0.2, z), (2.3, 0.15, z), (2.45, 0.1, z)], 0.035f, 6);
        m.Solid();
    }

    private static void DrawFrame(ModelBuilder m, float halfWidth, float height)
    {
        m.Mirror(() => m.Box((halfWidth, height / 2, 0), (0.16, height, 0.16), bevel: 0.015f));
        m.Box((0, height + 0.08, 0), (halfWidth * 2 + 0.6, 0.16, 0.2), bevel: 0.015f);
    }

    /// <summary>
    /// Height depends on the distance from (0, 5), where the gate stands: flat up to 12, gently
    /// rolling beyond that, and rising from 14 to a rim of 22 at distance 60.
    /// </summary>
    private static float HeightAt(float x, float z)
    {
        float away = new Vector2(x, z - 5).Length();
        // Halfway up the rim, at distance 37, the second term is 22 × 0.5^2.5, about 3.9.
        // InverseLerp has to stop at 0 nearer the middle, because a negative base to the power 2.5
        // gives NaN.
        return Maths.InverseLerp(12, 18, away) * 0.5f * Noise.Rolling(x / 6, z / 6)
            + 22 * MathF.Pow(Maths.InverseLerp(14, Half, away), 2.5f);
    }

    public static void PlaceLand(Vector3 shift = default)
    {
        // Terrain coordinates run from 0 to 120 while HeightAt counts from the middle, so Half is
        // taken off here and again from the tile's position.
        var land = new TerrainData(new Vector2(Half * 2), 2, (x, z) => HeightAt(x - Half, z - Half));
        var ground = land.Tile(new Rect(0, 0, Half * 2, Half * 2), 1, Finishes.Snow, (_, _) => Palette.Snow).Place(at: shift - new Vector3(Half, 0, Half));
        ground.Layer = Layers.Environment;
        ground.Add(new TerrainCollider { Data = land });
        var spruces = new Scatter { Levels = Trees.SpruceLevels(0), Instances = [.. Enumerable.Range(0, 140).Select(Tree)] };
        new SceneObject("Forest").Add(spruces);

        Scatter.Instance Tree(int i)
        {
            // Steps of 137.5° spread the trees without visible rows, on a spiral from 21 out to
            // about 51.6 around the gate. The height is read before the shift is added, as the
            // ground's is, and 0.2 is taken off to sink the trunks into the slope.
            var at = Quaternion.Euler(0, i * 137.5f, 0) * Vector3.Forward * (21 + i * 0.22f) + Vector3.Forward * 5;
            return new Scatter.Instance(shift + at.WithY(HeightAt(at.X, at.Z) - 0.2f), i * 47, 0.7f + 0.5f * Noise.Cell(i));
        }
    }

    private static void PlaceGate()
    {
        var gate = new SceneObject("Gate");
        gate.Transform.Position = Gate;
        // The trigger is 1.1 wide and fits between the posts, whose inner faces stand 1.14 apart.
        gate.Add(new BoxCollider { Center = new(0, 1.1f, 0), Size = new(1.1f, 2, 0.6f), IsTrigger = true });

        var bulb = Model.Once(m => m.Paint(Palette.Accent, Finishes.Glow).Sphere(default, 0.16f), "Bulb")
            .Place(gate.Transform, (0, 2.62, 0));
        bulb.Add(new Light { Color = Palette.Lamp, Intensity = 2, Range = 7 });
        // The lamp sits on the gate, which holds the trigger, and not on the bulb: it switches the
        // bulb off, and its own updates must go on.
        gate.Add(new GateLamp { glow = bulb });
    }

    private static void PlaceToys()
    {
        const int rows = 4;
        // The small gaps keep neighbouring crates from overlapping at the start, which would push
        // the stack apart.
        var crate = Workshop.Crate.Bounds.Size + new Vector3(0.06f, 0.004f, 0);
        for (int row = 0; row < rows; row++)
        {
            // Rows hold 4, 3, 2 and 1 crates, each shifted half a crate from the row below so that
            // a crate rests across two.
            for (int i = 0; i < rows - row; i++)
                Toys.Crate((2.4 + (i + row / 2f) * crate.X, row * crate.Y, 6), 4 * Noise.Signed(i, row));
        }

        Toys.Barrel(Deck + (0.7, DeckHeight, 2.2), Palette.Red);
        Toys.Barrel(Deck + (-0.2, DeckHeight, 2.4), Palette.Teal);
        Toys.RubberBall((-1.6, 2, 3), Palette.Accent);
        Toys.RubberBall((1.8, 3, 2.4), Palette.Blue);
        Toys.Swing(SwingBar);
    }

    private static void PlaceWalker()
    {
        var figure = new SceneObject("Walker") { Layer = Layers.Player };
        figure.Transform.Position = Vector3.Back * 2;
        // The camera hangs on a head of its own, so that looking up or down tilts the view and
        // leaves the capsule upright.
        var head = new SceneObject("Head", figure.Transform);
        head.Transform.LocalPosition = Vector3.Up * 1.65f;
        head.Add(new Camera { FieldOfView = 60 });
        figure.Add(new Walker { mover = figure.Add<CapsuleMover>(), head = head.Transform });

        Ui.Screen("Help").Label("W A S D walk  ·  Shift run  ·  Space jump  ·  Click throw  ·  Esc free the cursor", 20, Align.Centre)
            .Sized(900, 30).At(Align.Bottom, 0, 20).Tinted(Palette.Night);
    }
}
