namespace Torquin.Gameplay.Systems;

/// <summary>On a root of a scene that is loaded alone: the start-up hands it the registry once the scene is there.</summary>
public class EntryPoint : Component
{
    protected GameWorld world = null!;

    public virtual void Init(GameWorld world)
    {
        this.world = world;
        Clog.LogGreen("ENTRY POINTS INIT !!!! " + Name);
    }

    /// <summary>Ends the loading state, in which the player cannot move.</summary>
    protected static void BeginPlay()
    {
        WorldState.GameMode = EGameMode.FpsGameplay;
        WorldState.IsSceneLoading = false;
    }
}
