namespace Torquin.Gameplay.Player;

/// <summary>Where input enters the game.</summary>
public sealed class InputSystem : Component
{
    public void SetActive(bool active) => Enabled |= active;
}
