/*
 * Drives rigid bodies through the host and checks contacts, sleep, riders, forces, interpolation
 * and joints. Floor, Block and Crate build the scene, Ears records what an object hears, and the
 * host then runs for a time or until a condition holds. The expected numbers follow from the sizes
 * and masses given, a frame of 1/60 second and a physics step of 0.02 seconds. Several tests
 * repeat on different kinds of floor, named by a string, because the same result must hold on
 * each.
 */
namespace Engine.Tests.Simulation;

public sealed class BodyTests : PhysicsTest
{
    /// <summary>
    /// At 14 metres a second a box falls 0.28 metres in one physics step, many times its own size
    /// and the trigger's thickness of 0.01, so testing overlap only at the end of a step would miss
    /// both.
    /// </summary>
    [Theory]
    [InlineData("board", 0.05f)]
    [InlineData("board", 0.015f)]
    [InlineData("mesh", 0.05f)]
    [InlineData("land", 0.05f)]
    public void A_small_fast_box_passes_through_neither_a_floor_nor_a_thin_trigger(string floor, float size)
    {
        Floor(floor);
        Ears gate = Block(Vector3.Up * 1.13f, new Vector3(9f, 0.01f, 9f), trigger: true).Object.Add<Ears>();
        Body[] boxes = [.. Enumerable.Range(0, 10).Select(i => Crate(new Vector3(i * 0.4f - 2f, 2f + i * 0.037f, 0f), size, 0.1f))];
        foreach (Body box in boxes)
            (box.Velocity, box.AngularVelocity, box.Rotation) = (new Vector3(0f, -14f, 5f), Rng.OnUnitSphere * 5f, Rng.Rotation);
        Host.Run(8f);
        // A box lying flat has its centre half its size above the floor; it may sink 3 mm or stand
        // 5 mm high.
        Assert.All(boxes, box => Assert.InRange(box.Position.Y, size / 2f - 0.003f, size / 2f + 0.005f));
        Assert.All(boxes, box => Assert.True(box.IsSleeping));
        // Ten boxes give at least ten entries. More are allowed, since a box may bounce back
        // through the trigger.
        Assert.InRange(gate.Heard.Count(call => call == "enter"), 10, 20);
    }

    [Fact]
    public void A_stack_sleeps_and_falls_when_its_shelf_goes()
    {
        Floor("land");
        Collider shelf = Block(Vector3.Up, new Vector3(2f, 0.1f, 2f));
        // The shelf's top is at 1.05 and a crate is 0.5 high, so the first starts 0.01 above it
        // and the rest follow with gaps of 0.01. Settled, the fifth is at 1.05 + 0.25 + 4 * 0.5 =
        // 3.3.
        Body[] stack = [.. Enumerable.Range(0, 5).Select(i => Crate(new Vector3(0.02f * i, 1.31f + 0.51f * i, 0f)))];
        Host.Run(5f);
        Assert.All(stack, crate => Assert.True(crate.IsSleeping));
        Assert.InRange(stack[4].Position.Y, 3.25f, 3.35f);
        // The crates are asleep here, so removing their support has to wake them. The lowest then
        // comes to rest on the land at 0.25.
        shelf.Enabled = false;
        Host.Run(2f);
        Assert.InRange(stack[0].Position.Y, 0.2f, 0.3f);
    }

    [Fact]
    public void A_kinematic_pad_under_a_moving_parent_lifts_a_sleeping_car()
    {
        Floor();
        // The pad's top starts at -0.1, below the car's underside at 0. The jack rises 600 * 0.001
        // = 0.6, which brings the top to 0.5 and the centre of the two-metre car to 1.5.
        Body car = Crate(Vector3.Up, 2f, 1350f), pad = Crate(Vector3.Down * 0.6f, 1f, kinematic: true);
        Transform jack = new SceneObject("jack").Transform;
        pad.Transform.SetParent(jack);
        Host.RunUntil(() => Time.Now > 1f && car.IsSleeping);
        for (int i = 0; i < 600; i++)
        {
            // Only the parent is moved, by a millimetre a frame. The pad must pass this on as
            // motion and wake the sleeping car when it touches.
            jack.Position += Vector3.Up * 0.001f;
            Host.Step();
        }

        Assert.InRange(car.Position.Y, 1.47f, 1.53f);
    }

    [Fact]
    public void Riders_do_not_change_how_their_carrier_moves_and_rays_find_each()
    {
        Floor("land");
        Body bare = Crate(new Vector3(-10f, 2f, 0f), 2f, 1350f), laden = Crate(new Vector3(10f, 2f, 0f), 2f, 1350f);
        (laden.RiderLayers, laden.Interpolates) = (LayerMask.Of(13), true);
        // The blocks lie off centre and reach 0.03 below the carrier's underside. If they counted
        // as part of its body, they would shift its balance and touch the land first, and the two
        // cars would drift apart.
        Collider[] riders = [.. Enumerable.Range(0, 300).Select(i => Block(new Vector3(i % 20, -9f, i / 20) * 0.11f, new Vector3(0.08f), laden.Transform))];
        Array.ForEach(riders, rider => rider.Object.Layer = 13);
        bare.Velocity = laden.Velocity = Vector3.Forward * 10f;
        Host.Run(1f);

        Assert.True(Vector3.Distance(bare.Position + Vector3.Right * 20f, laden.Position) < 0.01f);
        Assert.All(riders, rider =>
        {
            // The ray starts one unit above the rider along the carrier's own up, as the carrier
            // may have tilted. The mask leaves out the carrier itself, which would otherwise be in
            // the way.
            Physics.Raycast(new Ray(rider.Transform.Position + laden.Transform.Up, -laden.Transform.Up), out RayHit hit, 2f, LayerMask.Of(13));
            Assert.Same(rider, hit.Collider);
        });
    }

    [Fact]
    public void A_riding_mesh_keeps_its_openings_while_a_solid_one_is_a_hull()
    {
        // Two walls a metre apart with nothing between: a ray down the middle meets only the hull.
        var walls = new Mesh
        {
            Positions = [new(-1f, -1f, -0.5f), new(-1f, 1f, -0.5f), new(1f, 1f, -0.5f), new(1f, -1f, -0.5f),
                new(-1f, -1f, 0.5f), new(-1f, 1f, 0.5f), new(1f, 1f, 0.5f), new(1f, -1f, 0.5f)],
            Indices = [0, 1, 2, 0, 2, 3, 4, 6, 5, 4, 7, 6],
        };
        // The carrier is only 0.2 in size and without gravity, so it stays at height 5 and the
        // rays at 5.4 pass above it.
        Body carrier = Crate(new Vector3(0f, 5f, 0f), 0.2f);
        (carrier.UseGravity, carrier.RiderLayers) = (false, LayerMask.Of(13));
        var rider = new SceneObject("rider", carrier.Transform) { Layer = 13 }.Add(new MeshCollider { Mesh = walls });
        new SceneObject("solid", carrier.Transform) { Layer = 12 }.Add(new MeshCollider { Mesh = walls });
        Host.Step();

        var between = new Ray(new Vector3(-3f, 5.4f, 0f), Vector3.Right);
        Assert.False(Physics.Raycast(between, out _, 10f, LayerMask.Of(13)));
        Assert.True(Physics.Raycast(between, out _, 10f, LayerMask.Of(12)));
        Assert.True(Physics.Raycast(new Ray(new Vector3(0.5f, 5.4f, -3f), Vector3.Forward), out RayHit wall, 10f, LayerMask.Of(13)));
        Assert.Same(rider, wall.Collider);
        // From z = -3 to the nearer wall at z = -0.5 is 2.5.
        Assert.Equal(2.5f, wall.Distance, 3);
    }

    [Fact]
    public void A_collider_belongs_to_the_nearest_body_as_bodies_come_and_go()
    {
        Body outer = Crate(Vector3.Up * 10f);
        (outer.UseGravity, outer.Velocity) = (false, Vector3.Right);
        Collider cargo = Block(Vector3.Up * 2f, Vector3.One, outer.Transform);
        // The centre is weighted by volume: the crate has 0.125 at height 0 and the cargo 1 at
        // height 2, so 2 / 1.125 = 1.78.
        Assert.Equal(1.78f, outer.CenterOfMass.Y, 1);

        // The new body takes the cargo's collider from the outer one, whose centre returns to 0.
        // The cargo then stays at x = 0 while its parent object moves on by 1.
        Body inner = cargo.Object.Add(new Body { UseGravity = false });
        Host.Run(1f);
        Assert.Equal((inner, 0f), (cargo.Body, outer.CenterOfMass.Y));
        Assert.Equal(0f, cargo.Transform.Position.X, 3);
        Assert.Equal(1f, outer.Transform.Position.X, 1);

        inner.DestroyNow();
        Host.Run(1f);
        Assert.Same(outer, cargo.Body);
        // With the inner body gone the cargo is carried again, and moves 1 in the second that
        // follows.
        Assert.Equal(1f, cargo.Transform.Position.X, 1);
    }

    /// <summary>
    /// For a push of 10 on a mass of 4 over one step of 0.02 seconds: force gives 10 / 4 * 0.02 =
    /// 0.05, impulse 10 / 4 = 2.5, acceleration 10 * 0.02 = 0.2, and velocity change 10.
    /// </summary>
    [Theory]
    [InlineData(Push.Force, 0.05f)]
    [InlineData(Push.Impulse, 2.5f)]
    [InlineData(Push.Acceleration, 0.2f)]
    [InlineData(Push.VelocityChange, 10f)]
    public void A_push_acts_in_the_next_step_and_NaN_is_refused_by_name(Push push, float speed)
    {
        Body crate = Crate(default, mass: 4f);
        crate.AddForce(Vector3.Right * 10f, push);
        crate.AddForce(new Vector3(float.NaN), push);
        // The push with NaN is refused at the call, before any step, with an error naming the
        // object. The valid push must remain in effect.
        Assert.Contains("block", Assert.Single(Host.TakeErrors()));
        // Two frames last 0.033 seconds, enough for one physics step but not for two.
        Host.Step(2);
        Assert.Equal(speed, crate.Velocity.X, 3);
    }

    [Fact]
    public void An_interpolated_body_moves_evenly_and_a_written_transform_teleports()
    {
        Body crate = Crate(default);
        (crate.UseGravity, crate.Interpolates, crate.Velocity) = (false, true, Vector3.Right * 6f);
        Host.Step(5);
        for (int i = 0; i < 10; i++)
        {
            float before = crate.Transform.Position.X;
            Host.Step();
            // 6 metres a second over 1/60 second is 0.1. Without interpolation a frame would show
            // 0 or 0.12, depending on whether a physics step fell into it.
            Assert.Equal(0.1f, crate.Transform.Position.X - before, 2);
        }

        // A position written from outside must replace the stored poses too, or the next frames
        // would blend back towards the old place.
        crate.Transform.Position = Vector3.Up * 50f;
        Host.Step(3);
        Assert.Equal(50f, crate.Transform.Position.Y, 3);
    }

    [Theory]
    [InlineData("board")]
    [InlineData("land")]
    public void A_contact_reaches_the_root_with_the_speed_before_and_the_impulse_after(string floor)
    {
        Ears ground = Floor(floor).Object.Add<Ears>();
        Body crate = new SceneObject("crate").Add(new Body { Mass = 10f, UseGravity = false, Velocity = Vector3.Down * 4f });
        Block(Vector3.Up, new Vector3(0.5f), crate.Transform);
        // The collider is on a child, but the contact must reach the ears on the body's root, even
        // though they are disabled.
        Ears ears = crate.Object.Add(new Ears { Enabled = false });
        Host.Run(0.5f);

        Contact contact = Assert.Single(ears.Contacts);
        // The crate moves down at 4, so a positive value is the floor's velocity as seen from the
        // crate, taken before the impact. The impulse that stops it is 10 * 4 = 40.
        Assert.InRange(contact.RelativeVelocity.Y, 3.9f, 4.1f);
        Assert.InRange(contact.Impulse.Y, 36f, 44f);
        // Both sides hear of the same contact, with opposite normals.
        Assert.Equal(-contact.Normal, Assert.Single(ground.Contacts).Normal);
    }

    [Theory]
    [InlineData("board")]
    [InlineData("land")]
    public void A_ball_bounces_and_layers_that_do_not_touch_pass_through(string floor)
    {
        Floor(floor);
        Body ball = new SceneObject("ball").Add(new SphereCollider { Radius = 0.12f, Material = new PhysicsMaterial { Bounce = 0.75f } }).Object.Add<Body>();
        ball.Position = Vector3.Up * 3f;
        Body ghost = Crate(Vector3.One);
        ghost.Object.Layer = 5;
        Physics.SetLayersTouch(0, 5, false);
        Host.RunUntil(() => ball.Velocity.Y > 0f);
        // Upward speed first and downward speed after it mark the top of the bounce. The ball
        // falls 2.88, so it rises about 0.75 * 0.75 * 2.88 = 1.62, which puts its centre near
        // 1.74.
        Host.RunUntil(() => ball.Velocity.Y < 0f);
        Assert.InRange(ball.Position.Y, 1.3f, 2f);
        Assert.True(ghost.Position.Y < -1f);
    }

    [Fact]
    public void A_swung_weapon_feels_parts_that_are_not_simulated()
    {
        Collider door = Block(Vector3.Forward, new Vector3(0.5f));
        Body bat = Crate(default, 0.2f, kinematic: true);
        // The door has no body and the bat is kinematic, so the simulation moves neither. This
        // flag makes the bat report the touch anyway.
        bat.FeelsKinematic = true;
        Ears ears = bat.Object.Add<Ears>();
        Host.Step(3);
        // The bat now reaches to 0.8, past the door's near face at 0.75.
        bat.Position = Vector3.Forward * 0.7f;
        Host.Step(6);
        Assert.Same(door, Assert.Single(ears.Contacts).Other);
    }

    [Fact]
    public void Joints_hold_swing_within_limits_and_break()
    {
        Body welded = Crate(Vector3.Up * 5f), hinged = Crate(new Vector3(3f, 5f, 0f)), slid = Crate(new Vector3(6f, 5f, 0f));
        FixedJoint weld = welded.Object.Add(new FixedJoint { Anchor = Vector3.Forward, BreakForce = 100f });
        // The anchor is one unit from the crate's centre, so at the limit of 30 degrees the crate
        // hangs 1 * sin 30 = 0.5 lower, at 4.5. The sliding joint ends at the same height through
        // its limit of 0.5.
        hinged.Object.Add(new HingeJoint { Anchor = Vector3.Back, Limits = (-30f, 30f) });
        slid.Object.Add(new SixAxisJoint { SlideY = JointMotion.Limited, SlideLimit = 0.5f });
        Host.Run(4f);
        Assert.InRange(welded.Position.Y, 4.97f, 5.01f);
        Assert.InRange(hinged.Position.Y, 4.45f, 4.55f);
        Assert.InRange(slid.Position.Y, 4.45f, 4.55f);

        // This is far above the break force of 100, whereas the crate's weight alone must not
        // break the weld during the first four seconds.
        welded.AddForce(Vector3.Down * 5000f);
        Host.Run(1f);
        Assert.False(weld.IsAlive());
        Assert.True(welded.Position.Y < 2f);
    }
}
