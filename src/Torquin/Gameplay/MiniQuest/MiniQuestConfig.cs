namespace Torquin.Gameplay.MiniQuest;

/// <summary>The definition of a quest.</summary>
public sealed class MiniQuestConfig : Asset
{
    public string ID = "";
}
