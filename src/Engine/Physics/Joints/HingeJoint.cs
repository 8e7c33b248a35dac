using Jitter2.Dynamics.Constraints;

namespace Engine;

/// <summary>Lets the body turn about one axis only.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>In the object's own space.</summary>
    public Vector3 Axis { get; set => Change(ref field, value); } = Vector3.Right;

    /// <summary>Degrees from the pose in which the joint was made. Null lets it turn for ever.</summary>
    public (float Min, float Max)? Limits { get; set => Change(ref field, value); }

    private protected override void Build()
    {
        PinAnchors();
        Make<HingeAngle>().Initialize(InWorld(Axis), Limits is var (min, max) ? AngularLimit.FromDegree(min, max) : AngularLimit.Full);
    }
}
