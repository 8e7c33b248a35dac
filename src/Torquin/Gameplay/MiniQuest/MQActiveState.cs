namespace Torquin.Gameplay.MiniQuest;

/// <summary>The errand in hand. The manager has one record, which serves every quest in turn.</summary>
public sealed class MQActiveState
{
    public int completedCount, taskIndex;
    public MiniQuestConfig? config;
    public MiniQuestLogic? activeLogic;
    public bool isCompleted, isCompletedShown;

    public void Fill(MiniQuestConfig config)
    {
        Clear();
        this.config = config;
    }

    public void Clear()
    {
        completedCount = taskIndex = 0;
        isCompleted = isCompletedShown = false;
        (config, activeLogic) = (null, null);
    }
}
