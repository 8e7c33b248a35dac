namespace Torquin.Gameplay.MiniQuest;

/// <summary>Runs the quests.</summary>
public sealed class MQManager : Component
{
    public readonly MQActiveState activeQuestState = new();

    public event Action<string>? OnQuestCompleted;

    public void Init(GameWorld world)
    {
    }

    public bool HasActiveQuest() => false;

    public void ResetState()
    {
    }

    public void TakeQuestWithDelay(string id, float delay)
    {
    }

    public int TryTakeQuest(string id) => 1;

    public void OnCompleted(string id) => OnQuestCompleted?.Invoke(id);

    public bool AbandonCurrent() => false;

    public void TryUpdateUI(IMiniQuestUI ui)
    {
    }
}
