namespace Torquin.Gameplay.MiniQuest;

/// <summary>A place that offers a quest to the player who walks into it.</summary>
public interface IQuestTrigger
{
    void Activate(PlayerController player);
}
