/*
 * Takes one panel, jointed to a car that cannot fall, through growing damage, loss and repair, and
 * checks its joint and position at each stage.
 */
namespace Game.Tests.Vehicles;

public sealed class DetachablePartTests
{
    [Fact]
    public void A_panel_comes_loose_breaks_off_and_stays_on_once_repaired()
    {
        using var host = new HeadlessHost();
        var car = new SceneObject("Car").Add(new Body { IsKinematic = true });
        var bonnet = new SceneObject("Bonnet", car.Transform);
        bonnet.Transform.LocalPosition = Vector3.Forward;
        bonnet.Add<BoxCollider>();
        bonnet.Add<Body>();
        bonnet.Add(new SixAxisJoint { ConnectedBody = car, TurnX = JointMotion.Free });
        var part = bonnet.Add<Vexo_DetachablePart>();

        part.OnCollision(9f);
        // The joint was made free to turn, so it is the part that locks it. Damage adds up: 9 is
        // not enough, and 1 more frees it.
        Assert.Equal(JointMotion.Locked, part.Joint!.TurnX);
        part.OnCollision(1f);
        Assert.Equal(JointMotion.Free, part.Joint.TurnX);
        part.OnCollision(10f);
        host.Run(1f);
        Assert.True(part.broken && bonnet.Transform.Position.Y < -1f);

        part.OnRepair();
        host.Run(6f);
        Assert.True(bonnet.ActiveSelf && bonnet.Transform.Parent == car.Transform);
        Assert.True(Vector3.Distance(Vector3.Forward, bonnet.Transform.Position) < 0.05f);
    }
}
