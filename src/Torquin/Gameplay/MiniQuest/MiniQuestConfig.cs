namespace Torquin.Gameplay.MiniQuest;

/// <summary>The definition of a quest. Title, area and spoken lines are keys of texts.</summary>
public sealed class MiniQuestConfig : Asset
{
    public string titleId = "", areaId = "";
    public int moneyReward = 50;
    public List<string> spokenLines = [];

    /// <summary>The resource of the giver's voice.</summary>
    public string audioId = "";

    public List<MQTask> tasks = [];

    /// <summary>A template in <see cref="MQManager.LogicFolder"/>; empty for a quest without logic.</summary>
    public string logicPrefab = "";

    /// <summary>Keeps the logic after completion, and reuses it as it is when the quest is taken again.</summary>
    public bool dontDestroyLogic;

    public string ID => Name;
}
