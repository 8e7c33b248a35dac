namespace Torquin.Gameplay.Player;

/// <summary>The player.</summary>
public sealed partial class PlayerController : Entity
{
    public readonly PlayerState state = new();
    public CombinedPlayerCamera cam = null!;
    public CarView? closestCar;

    public void Init(GameWorld world, CombinedPlayerCamera cam, RectTransform aimPointCenter) => this.cam = cam;

    public void InitPosition(Vector3 position, Quaternion rotation, GameWorld world) => Transform.SetPose(position, rotation);

    public void SetCarAssembler(CarAssembler assembler)
    {
    }

    public void PrepareToSleep() => Enabled = false;

    public void Resume() => Enabled = true;

    public void WakeUpFromSleep() => Enabled = true;

    public void ToggleRenderCamera(bool isOn) => cam.Enabled = isOn;

    public void Kill(DeathReason reason) => state.deathReason = reason;

    public static bool DoHitDamage(IDamageable target, Vector3 origin) => false;
}
