namespace Torquin.Gameplay.Systems;

/// <summary>What is remembered of a door while its scene is away.</summary>
public readonly record struct DoorState(bool isOpen, bool isUnlocked);
