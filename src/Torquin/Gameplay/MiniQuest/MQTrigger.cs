namespace Torquin.Gameplay.MiniQuest;

/// <summary>A giver of one fixed quest, who falls silent once it is accepted.</summary>
public sealed class MQTrigger : QuestGiver
{
    public const float ResumeTriggerDelay = 3f;

    public MiniQuestConfig config = null!;

    protected override MiniQuestConfig Stage() => config;

    protected override IEnumerator Pause()
    {
        yield return null;
        yield return Wait.Seconds(ResumeTriggerDelay);
    }
}
