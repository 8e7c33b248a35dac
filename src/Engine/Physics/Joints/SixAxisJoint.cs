using Jitter2.Dynamics.Constraints;

namespace Engine;

/// <summary>How free a joint is along or about one axis.</summary>
public enum JointMotion
{
    Locked,
    Limited,
    Free,
}

/// <summary>A joint that is locked, limited or free along and about each of the object's own axes.</summary>
public sealed class SixAxisJoint : Joint
{
    public JointMotion SlideX { get; set => Change(ref field, value); }
    public JointMotion SlideY { get; set => Change(ref field, value); }
    public JointMotion SlideZ { get; set => Change(ref field, value); }
    public JointMotion TurnX { get; set => Change(ref field, value); }
    public JointMotion TurnY { get; set => Change(ref field, value); }
    public JointMotion TurnZ { get; set => Change(ref field, value); }

    /// <summary>Metres either way, for the limited axes.</summary>
    public float SlideLimit { get; set => Change(ref field, value); }

    /// <summary>Degrees about each limited axis, from the pose in which the joint was made.</summary>
    public Vector3 MinAngles { get; set => Change(ref field, value); }

    public Vector3 MaxAngles { get; set => Change(ref field, value); }

    private protected override void Build()
    {
        ReadOnlySpan<JointMotion> slides = [SlideX, SlideY, SlideZ], turns = [TurnX, TurnY, TurnZ];
        bool hinged = turns.Count(JointMotion.Locked) == 2;
        for (int i = 0; i < 3; i++)
        {
            Vector3 axis = default;
            axis[i] = 1f;
            if (slides[i] != JointMotion.Free)
                LimitSliding(axis, slides[i] == JointMotion.Limited ? SlideLimit : 0f);

            axis = InWorld(axis);
            AngularLimit limit = turns[i] switch
            {
                JointMotion.Locked => AngularLimit.Fixed,
                JointMotion.Limited => AngularLimit.FromDegree(MinAngles[i], MaxAngles[i]),
                _ => AngularLimit.Full,
            };
            if (hinged && turns[i] != JointMotion.Locked)
                Make<HingeAngle>().Initialize(axis, limit);
            else if (!hinged && turns[i] != JointMotion.Free)
                Make<TwistAngle>().Initialize(axis, axis, limit);
        }
    }
}
