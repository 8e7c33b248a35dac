/// <summary>The authored settings of a panel's joint and the panel's place, kept so that both can be put back.</summary>
public class Vexo_Joint
{
    private Body? connectedBody;
    private Vector3 anchor;
    private JointMotion jointMotionAngularX, jointMotionAngularY, jointMotionAngularZ;
    private JointMotion jointMotionX, jointMotionY, jointMotionZ;
    private float linearLimit;
    private Vector3 lowAngularLimits, highAngularLimits;
    private Vector3 orgLocalPosition;
    private Quaternion orgLocalRotation;
    private Transform? orgParent;

    /// <summary>
    /// Changes the motions and leaves the limits alone, so SetMotions is enough to loosen the panel
    /// again.
    /// </summary>
    public static void LockPart(SixAxisJoint joint) =>
        joint.SlideX = joint.SlideY = joint.SlideZ = joint.TurnX = joint.TurnY = joint.TurnZ = JointMotion.Locked;

    /// <summary>
    /// Records the joint as it stands at the call, so it has to come before LockPart and before any
    /// damage.
    /// </summary>
    public void GetProperties(SixAxisJoint joint)
    {
        (connectedBody, anchor) = (joint.ConnectedBody, joint.Anchor);
        (jointMotionAngularX, jointMotionAngularY, jointMotionAngularZ) = (joint.TurnX, joint.TurnY, joint.TurnZ);
        (jointMotionX, jointMotionY, jointMotionZ) = (joint.SlideX, joint.SlideY, joint.SlideZ);
        (linearLimit, lowAngularLimits, highAngularLimits) = (joint.SlideLimit, joint.MinAngles, joint.MaxAngles);
        // The place is kept relative to the parent, so it still holds after the vehicle has driven
        // elsewhere.
        orgParent = joint.Transform.Parent;
        (orgLocalPosition, orgLocalRotation) = (joint.Transform.LocalPosition, joint.Transform.LocalRotation);
    }

    public void SetProperties(SixAxisJoint targetJoint)
    {
        // The parent comes first, because the stored pose is local to it. The pose follows before
        // the body is connected, so that the joint is tied with the panel in its proper place.
        targetJoint.Transform.SetParent(orgParent);
        targetJoint.Transform.SetLocalPose(orgLocalPosition, orgLocalRotation);
        (targetJoint.ConnectedBody, targetJoint.Anchor) = (connectedBody, anchor);
        (targetJoint.SlideLimit, targetJoint.MinAngles, targetJoint.MaxAngles) = (linearLimit, lowAngularLimits, highAngularLimits);
        SetMotions(targetJoint);
    }

    /// <summary>
    /// Used alone to loosen a locked joint, and as the last step of SetProperties for a new one.
    /// </summary>
    public void SetMotions(SixAxisJoint joint)
    {
        (joint.TurnX, joint.TurnY, joint.TurnZ) = (jointMotionAngularX, jointMotionAngularY, jointMotionAngularZ);
        (joint.SlideX, joint.SlideY, joint.SlideZ) = (jointMotionX, jointMotionY, jointMotionZ);
    }
}
