namespace Torquin.Gameplay.UI;

/// <summary>Shows a note.</summary>
public sealed class NoteUI : Component;
