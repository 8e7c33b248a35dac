namespace Torquin.Gameplay.UI;

/// <summary>The quest panel, as the quest manager drives it.</summary>
public interface IMiniQuestUI;
