/*
 * Builds a trailer that stands on two sprung wheels and a front leg, and a tow bar for the car
 * that pulls it. Create and FitTowBar both go through Hitch, which gives each side an attach point
 * at the same height and a trigger by which the two can meet. HitchKey then sets the tow bar's
 * isTryingToAttach in each frame. The trailer's origin lies at ground level under the axle, with
 * +z towards the nose.
 */
using Engine.Modelling;
using Torquin.Content.Home;
using Torquin.Content.Cars;
using Torquin.Content.Look;
using Torquin.Content.Tuning;
using static Torquin.Content.Cars.CarOneScene;

namespace Torquin.Content.Developer.ProvingGround;

/// <summary>A small timber trailer on one axle, and the tow bar that takes it.</summary>
public static class DemoTrailer
{
    private const float Mass = 500, WheelRadius = 0.3f, WheelX = 0.88f, Travel = 0.2f;
    private const float HitchHeight = 0.5f, Nose = 2.75f, LegZ = 2.2f;

    private static Model Bed => Model.Once(static m =>
    {
        m.Paint(Palette.Timber, Finishes.Planks).Block((-0.75f, 0.45f, -1.1f), (0.75f, 0.53f, 1.4f));
        foreach (float z in (float[])[-1.1f, 1.4f])
            m.Paint(Palette.Timber, Finishes.Planks).Box((0, 0.72f, z), (1.5f, 0.4f, 0.05f), 0.01f);
        foreach (int side in (int[])[-1, 1])
        {
            m.Paint(Palette.Oak, Finishes.Planks).Box((side * 0.75f, 0.72f, 0.15f), (0.05f, 0.4f, 2.55f), 0.01f);
            // Both bars end at the hitch point, which the joint's anchor and the attacher also
            // take from HitchHeight and Nose, so that all three move together when either constant
            // changes.
            m.Paint(Palette.Iron, Finishes.Metal).Beam((side * 0.6f, 0.46f, 1.3f), (0, HitchHeight, Nose), 0.07f, 0.07f);
            // These posts, the rails and the mudguards set no paint of their own: they keep the
            // iron of the drawbar, so a new colour put in between would spread to them.
            foreach (float z in (float[])[-1.1f, 0.15f, 1.4f])
                m.Box((side * 0.78f, 0.72f, z), (0.02f, 0.42f, 0.05f), 0.005f);
            m.Beam((side * 0.6f, 0.42f, -1.1f), (side * 0.6f, 0.42f, 1.3f), 0.06f, 0.06f);
            m.Box((side * WheelX, 0.72f, 0), (0.26f, 0.03f, 0.7f), 0.01f);
            m.Paint(Palette.Red, CarFittings.Lens).Box((side * 0.6f, 0.6f, -1.14f), (0.18f, 0.09f, 0.03f), 0.01f);
        }

        m.Paint(Palette.Iron, Finishes.Metal).Beam((-WheelX + 0.1f, WheelRadius, 0), (WheelX - 0.1f, WheelRadius, 0), 0.05f, 0.05f);
    });

    /// <summary>About its hub, with its axle along x: a treaded tyre on a pressed steel rim, the same from either side.</summary>
    private static Model Wheel => Model.Once(static m =>
    {
        const float half = 0.085f, rim = 0.19f;
        m.Paint(Palette.Rubber, Finishes.Rubber).Lathe(default, Xyz.Right,
            [(rim, -half), (WheelRadius - 0.03, -half), (WheelRadius - 0.01, -half + 0.02), (WheelRadius - 0.01, half - 0.02), (WheelRadius - 0.03, half), (rim, half)], 18);
        // Sixteen blocks lie by turns at -0.04 and 0.04 and are 0.09 wide, which together fills
        // the tyre's width of 0.17 m. An even count keeps the pattern whole where the ring closes.
        m.Ring(16, Axis.X, i => m.Box((i % 2 * 0.08 - 0.04, WheelRadius - 0.012, 0), (0.09, 0.026, 0.05)));
        m.Paint(Palette.Steel, Finishes.Metal).Lathe(default, Xyz.Right,
            [(0, -0.03), (0.1, -0.03), (0.14, -0.06), (rim, -0.07), (rim, 0.07), (0.14, 0.06), (0.1, 0.03), (0, 0.03)], 16);
        foreach (int side in (int[])[-1, 1])
        {
            m.Paint(Palette.Chrome, Finishes.Chrome).Cylinder((side * 0.03f, 0, 0), (side * 0.055f, 0, 0), 0.045f, 10);
            m.Paint(Palette.Iron).Ring(5, Axis.X, _ => m.Cylinder((side * 0.028f, 0.075f, 0), (side * 0.045f, 0.075f, 0), 0.012f, 6));
        }
    });

    private static Model Leg => Model.Once(static m => m.Paint(Palette.Steel).Cylinder((0, 0, 0), (0, 0.65f, 0), 0.03f));
    private static Model Arrow => Model.Once(static m => m.Paint(Palette.Accent, Finishes.Glow).Cone((0, 0.35f, 0), (0, 0, 0), 0.16f));
    private static Model Orb => Model.Once(static m => m.Paint(Palette.Green, Finishes.Glow).Sphere((0, 0, 0), 0.1f));

    /// <summary>
    /// Modelled about the ball, so that on a hitch the ball falls on the attach point and the bar
    /// runs half a metre forward, towards the car.
    /// </summary>
    private static Model TowBar => Model.Once(static m => m
        .Paint(Palette.Iron).Beam((0, -0.05f, 0.5f), (0, -0.05f, 0), 0.06f, 0.06f).Paint(Palette.Chrome).Sphere((0, 0, 0), 0.04f));

    public static Vexo_TruckTrailer Create(Anchor place)
    {
        SceneObject hull = place.Create("Trailer");
        Transform root = hull.Transform;
        hull.Layer = Layers.CarHull;
        Bed.ShowOn(hull);
        hull.Add(new BoxCollider { Center = new(0, 0.7f, 0.15f), Size = new(1.55f, 0.5f, 2.55f) });
        hull.Add(new Body { Mass = Mass });
        hull.Add(new SixAxisJoint
        {
            Anchor = new(0, HitchHeight, Nose),
            TurnX = JointMotion.Free,
            TurnY = JointMotion.Free,
            TurnZ = JointMotion.Free,
        });

        SceneObject leg = Leg.Place(root, (0, 0, LegZ), solid: false);
        leg.Layer = Layers.CarHull;
        leg.Add(new BoxCollider { Center = new(0, 0.25f, 0), Size = new(0.12f, 0.5f, 0.12f) });
        // The initialiser runs before Add, so the wheels, the hitch and the outline already exist
        // when Vexo_TruckTrailer joins the body and the joint on the hull.
        return hull.Add(new Vexo_TruckTrailer
        {
            arrow = Arrow.Place(root, (0, 1.7f, 0), solid: false).Transform,
            arrowAmplitude = 0.15f,
            trailerWheels = [FitWheel(root, -1), FitWheel(root, 1)],
            COM = Child("COM", root, (0, 0.4f, 0.25f)),
            legs = leg,
            attacher = Hitch(root, Nose),
            highlightEffect = hull.Add(new OutlineEffect { Highlighted = true }),
        });
    }

    /// <summary>The ball stands that many metres behind the car's origin.</summary>
    public static Vexo_TrailerAttacher FitTowBar(Vexo_CarController car, float behind)
    {
        // Forward is +z, so the distance is negated: 2.5 m behind the car gives z -2.5.
        Vexo_TrailerAttacher hitch = Hitch(car.OtherAddonsManager!.Transform, -behind);
        TowBar.ShowOn(hitch.Object);
        hitch.orbPrefab = Template.Build(() => Orb.Place(solid: false));
        hitch.Object.Add(new HitchKey { hitch = hitch });
        return hitch;
    }

    private static Vexo_TrailerAttacher Hitch(Transform parent, float z)
    {
        // Unlike most layers this one touches itself, which two hitches need to find each other.
        Transform point = Child("Vexo_TrailerAttacher", parent, (0, HitchHeight, z));
        point.Object.Layer = Layers.Prop;
        // The trigger reaches 1 m from its point along x and z, so two hitches that face the same
        // way overlap once their points are less than 2 m apart on both axes.
        point.Object.Add(new BoxCollider { IsTrigger = true, Size = new(2, 0.8f, 2) });
        return point.Object.Add(new Vexo_TrailerAttacher { attachPoint = point });
    }

    private static Vexo_TruckTrailer.TrailerWheel FitWheel(Transform root, int side)
    {
        Xyz hub = (side * WheelX, WheelRadius, 0);
        SceneObject mount = Child("Wheel", root, hub).Object;
        mount.Layer = Layers.Wheel;
        // Raising the centre by half the travel puts the drawn hub midway in the suspension's 0.2
        // m. The two wheels' shares add up to 0.9, and the rest is about what a mass centred on
        // the COM point, 0.25 m ahead of the axle, lays on the nose: 0.25 / 2.75 = 0.09. Change
        // these together.
        var wheel = mount.Add(new RayWheel
        {
            Radius = WheelRadius,
            SuspensionDistance = Travel,
            Center = Vector3.Up * Travel / 2,
            WeightShare = 0.45f,
            Spring = 20000,
            Damper = 2000,
        });
        return new() { wheelCollider = wheel, wheelModel = Wheel.Place(root, hub, solid: false).Transform };
    }
}
