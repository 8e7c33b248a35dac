namespace Torquin.Gameplay.UI;

/// <summary>A quest giver's lines.</summary>
public sealed class MiniDialogueUI : Component;
