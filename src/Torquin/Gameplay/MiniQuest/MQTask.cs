namespace Torquin.Gameplay.MiniQuest;

/// <summary>One step of a quest. The ids are keys of texts.</summary>
public sealed class MQTask
{
    public MQTaskType type;
    public string descriptionId = "";
    public int targetNum;
    public string areaId = "";
}
