namespace Torquin.Gameplay.Player;

// Dying, and coming back.
public sealed partial class PlayerController
{
    public void Kill(DeathReason reason) => state.deathReason = reason;
}
