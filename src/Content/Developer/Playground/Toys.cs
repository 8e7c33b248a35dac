/*
 * Makes the loose bodies of the playground at a given place and returns them, so that a caller can
 * set their speed or remove them. Crates and barrels go through Boxed, snowballs and rubber balls
 * through Ball. Swing stands apart: it hangs its seat from a hinge and returns nothing.
 */
using Engine.Modelling;
using Torquin.Content.Look;
using Torquin.Content.Models.Furniture;

namespace Torquin.Content.Developer.Playground;

/// <summary>The playground's loose things.</summary>
public static class Toys
{
    private static readonly PhysicsMaterial Bouncy = new() { Bounce = 0.75f };

    private static Model Plank => Model.Once(m =>
    {
        m.Paint(Palette.Pine, Finishes.Planks).Solid().Box((0, 0, 0), (0.9, 0.06, 0.3), bevel: 0.01f).Solid(false);
        m.Paint(Palette.Iron).Mirror(() => m.Cylinder((0.4, 0, 0), (0.4, 1.8, 0), 0.012f, 6));
    });

    public static Body Crate(Xyz at, float yaw) => Boxed(Workshop.Crate, at, yaw, mass: 4);

    public static Body Barrel(Xyz at, Color paint) => Boxed(Workshop.Barrel(paint), at, 0, mass: 14);

    public static Body Snowball(Xyz at) => Ball(at, 0.08f, Palette.Snow, null);

    public static Body RubberBall(Xyz at, Color colour) => Ball(at, 0.22f, colour, Bouncy);

    public static void Swing(Xyz bar)
    {
        // The seat hangs 1.8 below the bar and the hinge anchor lies 1.8 above the seat, back at
        // the bar. The ropes in Plank have the same length, so the three numbers change together.
        var seat = Plank.Place(at: bar - (0, 1.8, 0));
        seat.Add(new Body { Mass = 8, Interpolates = true, Drag = 0.1f, Velocity = Vector3.Forward * 2 });
        seat.Add(new HingeJoint { Anchor = Vector3.Up * 1.8f });
    }

    private static Body Boxed(Model model, Xyz at, float yaw, float mass)
    {
        var thing = model.Place(at: at, yaw: yaw, solid: false);
        // One box around the model's bounds stands in for its shape, which is why the model itself
        // is placed as not solid.
        thing.Add(new BoxCollider { Center = model.Bounds.Center, Size = model.Bounds.Size });
        return thing.Add(new Body { Mass = mass, Interpolates = true });
    }

    private static Body Ball(Xyz at, float radius, Color colour, PhysicsMaterial? material)
    {
        // A static lambda can't capture anything, so radius and colour reach it through the tuple.
        var ball = Model.Once((radius, colour), static (m, look) => m.Paint(look.colour).Sphere(default, look.radius), "Ball")
            .Place(at: at);
        ball.Add(new SphereCollider { Radius = radius, Material = material });
        return ball.Add(new Body { Mass = 1.5f, AngularDrag = 1.5f, Interpolates = true });
    }
}
