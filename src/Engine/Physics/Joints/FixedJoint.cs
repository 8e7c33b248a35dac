/*
 * Pins the anchors along three axes, then locks the angle between the bodies.
 */
using Jitter2.Dynamics.Constraints;

namespace Engine;

/// <summary>Welds two bodies together.</summary>
public sealed class FixedJoint : Joint
{
    private protected override void Build()
    {
        PinAnchors();
        Make<FixedAngle>().Initialize();
    }
}
