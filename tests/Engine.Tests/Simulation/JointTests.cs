/*
 * Joints are judged by where their bodies come to rest. A test hangs a crate on a joint, runs the
 * host for a second or more and compares positions. A body made kinematic serves as the end that
 * gravity can't move.
 */
namespace Engine.Tests.Simulation;

public sealed class JointTests : PhysicsTest
{
    [Theory]
    [InlineData(0.1f)]
    [InlineData(500f)]
    public void A_hinge_swings_down_to_its_limit(float mass)
    {
        Body flap = Crate(Vector3.Forward, mass: mass);
        // The anchor is in the flap's own space, so Back from a crate at Forward puts the hinge at
        // the world's origin.
        flap.Object.Add(new HingeJoint { Anchor = Vector3.Back, Limits = (-10f, 40f) });
        Host.Run(3f);
        Near(Quaternion.Euler(40f, 0f, 0f) * Vector3.Forward, flap.Position, 0.03f);
    }

    [Theory]
    [InlineData(150f, true)]
    [InlineData(50f, false)]
    public void A_weld_holds_up_to_its_breaking_force(float breakForce, bool holds)
    {
        // Crates 0.5 wide stand 0.4 apart and overlap by 0.1, so a weld that holds must also keep
        // them from being pushed apart.
        Body post = Crate(default), load = Crate(Vector3.Right * 0.4f, mass: 10f);
        post.IsKinematic = true;
        FixedJoint weld = load.Object.Add(new FixedJoint { ConnectedBody = post, BreakForce = breakForce });
        Host.Run(1f);
        Assert.Equal(holds, weld.IsAlive());
        Assert.Equal(holds, Vector3.Distance(load.Position, Vector3.Right * 0.4f) < 0.01f);
    }

    [Fact]
    public void A_panel_loosens_and_locks_again_where_it_was_hung()
    {
        Body car = Crate(default), panel = Crate(Vector3.Forward, mass: 20f);
        car.IsKinematic = true;
        var joint = panel.Object.Add(new SixAxisJoint { ConnectedBody = car, Anchor = Vector3.Back, MaxAngles = new(30f, 0f, 0f) });
        Host.Run(1f);
        Near(Vector3.Forward, panel.Position, 0.02f);

        joint.TurnX = JointMotion.Limited;
        Host.Run(2f);
        Near(Quaternion.Euler(30f, 0f, 0f) * Vector3.Forward, panel.Position, 0.03f);

        // Locking brings back the pose at joining, not the 30 degrees it hangs at now.
        joint.TurnX = JointMotion.Locked;
        Host.Run(2f);
        Near(Vector3.Forward, panel.Position, 0.03f);

        car.Object.DestroyNow();
        Host.Run(1f);
        Assert.True(panel.Position.Y < -3f);
    }
}
