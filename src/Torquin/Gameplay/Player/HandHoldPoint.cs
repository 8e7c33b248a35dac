namespace Torquin.Gameplay.Player;

/// <summary>The anchor from which a held item hangs.</summary>
public sealed class HandHoldPoint : Component;
