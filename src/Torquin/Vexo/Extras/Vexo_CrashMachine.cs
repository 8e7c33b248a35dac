/// <summary>A heavy body that hangs from a fixed point by its six-axis joint, and is driven against whatever comes near.</summary>
public abstract class Vexo_CrashMachine : Component
{
    public Transform hingePoint = null!;

    private Body? rigid;

    /// <summary>For authoring: gives it a hinge point at its own origin, unless it has one.</summary>
    public void Reset() => hingePoint ??= new SceneObject("Hinge Point", Transform).Transform;

    protected abstract void Drive(Body body);

    protected override void OnStart()
    {
        rigid = Get<Body>();
        if (Get<SixAxisJoint>() is not { } joint)
        {
            Log.Info($"Configurable Joint of the {Name} not found! Be sure this gameobject has Configurable Joint with right config.");
            Enabled = false;
            return;
        }

        var hinge = new SceneObject($"Hinge_{Name}");
        hinge.Transform.SetPose(hingePoint.Position, hingePoint.Rotation);
        joint.ConnectedBody = hinge.Add(new Body { IsKinematic = true, UseGravity = false });
        joint.ConnectedAnchor = Vector3.Zero;
    }

    protected override void PhysicsUpdate()
    {
        if (rigid.IsAlive())
            Drive(rigid);
    }
}
