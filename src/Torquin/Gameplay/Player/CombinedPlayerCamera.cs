namespace Torquin.Gameplay.Player;

/// <summary>The player's cameras.</summary>
public sealed class CombinedPlayerCamera : Component;
