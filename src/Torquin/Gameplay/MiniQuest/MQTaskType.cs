namespace Torquin.Gameplay.MiniQuest;

/// <summary>What a task is about. It is descriptive only.</summary>
public enum MQTaskType
{
    None, DeliverPizza, CutWood, WashBanner, FixFuseBox, BuildXMasTree, StartSauna, ClearGarbage, Basketball, FindToy, PlaceCones,
}
