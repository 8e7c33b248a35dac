using Torquin.Gameplay.Player;

namespace Torquin.Content.Player;

/// <summary>Lets an arm with nothing to do sink out of the picture, and keeps a driver's shoulders square while he looks about.</summary>
public sealed class RestingArms : Component
{
    /// <summary>Metres, and metres a second.</summary>
    private const float Drop = 0.3f, RaiseSpeed = 3f, SinkSpeed = 0.8f;

    public PlayerController player = null!;

    protected override void Update()
    {
        PlayerAnimator body = player.animator;
        bool gesturing = body.animator.CurrentState() is not (PlayerMotions.Idle or PlayerMotions.Moving);
        bool rightSunk = Ease(body.chainIkRight, PlayerAnimator.LayerRight, gesturing || player.state.HeldInRight is not null);
        bool leftSunk = Ease(body.chainIkLeft, PlayerAnimator.LayerLeft, gesturing || player.state.HeldInLeft is not null);
        // Sunk, both arms are below the eye's picture, which turns with them on foot; only a view from outside, which shows the whole
        // figure, could see them then. Drawn, they cost as much as the car's body, for nothing. Seated, the head turns apart from them.
        body.handsMesh.Enabled = !(rightSunk && leftSunk) || body.SeenWhole || player.state.flags.IsInCar;
        // The seated player turns his head on the seat; the body stays square to the seat, the wheel before it.
        if (player.state.flags.IsInCar)
            Transform.Rotation = player.Transform.Parent?.Rotation ?? player.Transform.Rotation;
        else
            Transform.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Raises a busy arm, or lets an idle one sink; says whether it lies sunk.</summary>
    private bool Ease(ChainIk arm, int layer, bool busy)
    {
        busy |= arm.Weight > 0f || player.animator.animator.CurrentState(layer) is not null;
        Vector3 shoulder = arm.Root.LocalPosition;
        float height = Maths.MoveTowards(shoulder.Y, Arms.Shoulder.Y - (busy ? 0f : Drop), (busy ? RaiseSpeed : SinkSpeed) * Time.Delta);
        arm.Root.LocalPosition = shoulder.WithY(height);
        return !busy && height <= Arms.Shoulder.Y - Drop;
    }
}
