/*
 * Checks what bodies report and do when contacts begin, end or are switched off, and how small
 * things settle far from the origin. Scenes are built with Floor, Block and Crate, and Ears on a
 * body's root collects its contacts and calls. Near compares vectors within a tolerance, which the
 * impact test scales with speed and mass.
 */
namespace Engine.Tests.Simulation;

public sealed class ContactTests : PhysicsTest
{
    /// <summary>
    /// The cases range from a light small box to a car's weight at 30 metres a second, which covers
    /// 0.6 in one physics step, more than the box's size.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.2f, 5f)]
    [InlineData(1350f, 1.5f, 10f)]
    [InlineData(1350f, 0.5f, 30f)]
    public void A_contact_tells_the_bodys_root_how_hard_it_was(float mass, float size, float speed)
    {
        BoxCollider wall = Block(Vector3.Right * 5.03f, new(0.2f, 10f, 10f));
        Body body = new SceneObject("thing").Add(new Body { Mass = mass, UseGravity = false });
        Block(default, new(size), body.Transform);
        Ears root = body.Object.Add(new Ears { Enabled = false });
        body.Velocity = Vector3.Right * speed;
        Host.Run(1.5f);

        Contact contact = Assert.Single(root.Contacts);
        Assert.Same(wall, contact.Other);
        Near(Vector3.Left * speed, contact.RelativeVelocity, speed * 0.02f);
        // The wall stops the body completely, so the impulse is mass times speed, for example 1350
        // * 10 = 13500, within a tenth.
        Near(Vector3.Left * speed * mass, contact.Impulse, speed * mass * 0.1f);

        body.Velocity = Vector3.Left;
        Host.Run(0.5f);
        // The exact list shows that parting is told once, and not before the body has left the
        // wall.
        Assert.Equal(["parted"], root.Heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_resting_body_falls_through_what_it_no_longer_touches(bool byLayer)
    {
        Collider floor = Floor();
        Physics.SetLayersTouch(0, 15, false);
        Body crate = Crate(Vector3.Up * 0.25f);
        // Two seconds let the crate settle, so the change below has to end a contact that already
        // exists, not just prevent a new one.
        Host.Run(2f);
        if (byLayer)
            crate.Object.Layer = 15;
        else
            Physics.IgnorePair(crate.Get<Collider>()!, floor);
        Host.Run(1f);
        Assert.True(crate.Position.Y < -2f);
    }

    [Fact]
    public void Putting_a_kinematic_thing_elsewhere_does_not_fling_what_lay_on_it()
    {
        Body tray = Crate(default), load = Crate(Vector3.Up * 0.5f);
        tray.IsKinematic = true;
        Host.Run(1f);
        // The tray jumps clear of the load, which then falls freely for a second, about 4.9 down
        // from 0.5. If the jump were taken for motion, the load would be thrown up or aside.
        tray.Transform.Position = new(0.7f, 0.5f, 0f);
        Host.Run(1f);
        Near(Vector3.Down * 4.5f, load.Position, 0.4f);
    }

    [Fact]
    public void A_kinematic_child_does_not_push_the_parent_that_it_overlaps()
    {
        // The two crates are 0.5 wide and 0.4 apart, so they overlap by 0.1 throughout. A push
        // between them would turn the parent from its straight path.
        Body parent = Crate(default), child = Crate(Vector3.Right * 0.4f, kinematic: true);
        child.Transform.SetParent(parent.Transform);
        (parent.UseGravity, parent.Velocity) = (false, Vector3.Forward);
        Host.Run(1f);
        Near(new(0.4f, 0f, 1f), child.Position, 0.03f);
    }

    [Theory]
    [InlineData("board")]
    [InlineData("land")]
    public void Screws_and_balls_come_to_rest_on_the_surface_at_the_edge_of_the_world(string floor)
    {
        // Near 590 a float can resolve only about 0.00006, which is coarse beside a screw of 0.01,
        // so small errors could keep it awake or let it sink.
        var far = new Vector3(590f, 40f, -590f);
        Floor(floor).Transform.Position += far;
        Body[] screws = [.. Enumerable.Range(0, 40).Select(i => Crate(far + new Vector3(i * 0.3f, 1f + i * 0.013f, 0f), 0.01f, 0.02f))];
        foreach (Body screw in screws)
            (screw.Rotation, screw.Velocity) = (Rng.Rotation, Vector3.Down * Rng.Range(0f, 15f));
        var bouncy = new SphereCollider { Radius = 0.12f, Material = new PhysicsMaterial { Bounce = 0.85f } };
        Body ball = new SceneObject("ball").Add(bouncy).Object.Add(new Body { AngularDrag = 1f });
        ball.Position = far + new Vector3(0f, 2f, 9f);
        Host.Run(15f);
        // Lying flat, a screw has its centre at 0.005 above the surface.
        Assert.All(screws, screw => Assert.InRange(screw.Position.Y - far.Y, 0.002f, 0.01f));
        Assert.All(screws.Append(ball), body => Assert.True(body.IsSleeping));
    }
}
