namespace Torquin.Gameplay.MiniQuest;

/// <summary>The rules of one errand.</summary>
public abstract class MiniQuestLogic : Component
{
    public abstract void UpdateQuestMarker(AssemblingHelpMarker marker);
}
