namespace Torquin.Gameplay.Systems;

/// <summary>A developer's tool: rewrites the quests' progress at start-up.</summary>
public sealed class QuestsTestPreprocess : Component
{
    /// <summary>The list begins with this many quests that are not part of the linear sequence.</summary>
    private const int TutorialQuests = 2;

    public bool ignored;

    /// <summary>Each quest, and whether it counts as done.</summary>
    public List<Pair<MiniQuestConfig, bool>> configs = [];

    public void Preprocess(GameWorld world)
    {
        if (ignored)
            return;

        MiniQuestsData saves = world.Data.gpd.questsSaves;
        foreach (Pair<MiniQuestConfig, bool> quest in configs)
            saves.GetOrMakeSave(quest.one.ID).completedCount = quest.two ? 1 : 0;
        if (configs.FindIndex(quest => !quest.two) - TutorialQuests is >= 0 and int next)
            saves.index = next;
    }
}
