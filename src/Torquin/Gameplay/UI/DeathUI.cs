namespace Torquin.Gameplay.UI;

/// <summary>The death screen.</summary>
public sealed class DeathUI : Component;
