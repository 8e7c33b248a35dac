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

    /// <summary>Shows the player's screen and lets the controls reach the player, once the player stands in place.</summary>
    protected void HandOverTo(PlayerController player)
    {
        world.fpsUI.Init(world);
        player.Resume();
        world.fpsUI.Show();
        world.input.SetActive(true);
        world.ClearNulls();
    }

    /// <summary>A trial scene gives no quests, so nothing else would end the tutorial and its limits: needs that stand still, car parts out of reach.</summary>
    protected static void BeginTrial()
    {
        WorldState.IsTutorial = false;
        BeginPlay();
    }

    /// <summary>Ends the loading state, in which the player cannot move.</summary>
    protected static void BeginPlay()
    {
        WorldState.GameMode = EGameMode.FpsGameplay;
        WorldState.IsSceneLoading = false;
    }
}
