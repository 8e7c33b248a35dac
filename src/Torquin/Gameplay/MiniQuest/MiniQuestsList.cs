/*
 * Holds two lists: MQManager finds quests by id in both, but picks the next offer from
 * linearSequence.
 */
namespace Torquin.Gameplay.MiniQuest;

/// <summary>All the quests.</summary>
public sealed class MiniQuestsList : Asset
{
    public List<MiniQuestConfig> tutorialQuests = [];
    public List<MiniQuestConfig> linearSequence = [];
}
