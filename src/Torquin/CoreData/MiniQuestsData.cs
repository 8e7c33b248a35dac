namespace Torquin.CoreData;

/// <summary>The saved progress of all quests.</summary>
public class MiniQuestsData
{
    /// <summary>The position in the repeating sequence of quests.</summary>
    public int index;

    public readonly Dictionary<string, MiniQuestData> quests = new(4);

    public MiniQuestsData()
    {
    }

    public MiniQuestsData(MiniQuestsData other)
    {
        index = other.index;
        quests = other.quests.CopyEach(quest => new MiniQuestData(quest));
    }

    public MiniQuestData GetOrMakeSave(string id) => quests.GetOrAddNew(id);

    public bool IsQuestCompleted(string id) => quests.TryGetValue(id, out var quest) && quest.IsCompleted();
}
