namespace Torquin.Gameplay.Systems;

/// <summary>Holds the registry, and has no behaviour of its own.</summary>
public sealed class ActionsSystem : Component
{
    public GameWorld? world;

    public void Init(GameWorld world) => this.world = world;
}
