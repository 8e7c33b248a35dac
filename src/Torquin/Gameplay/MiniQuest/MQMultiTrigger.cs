namespace Torquin.Gameplay.MiniQuest;

/// <summary>A giver of errands.</summary>
public sealed class MQMultiTrigger : Component;
