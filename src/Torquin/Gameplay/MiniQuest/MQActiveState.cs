namespace Torquin.Gameplay.MiniQuest;

/// <summary>The errand in hand.</summary>
public sealed class MQActiveState
{
    public MiniQuestLogic? activeLogic;
}
