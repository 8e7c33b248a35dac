/*
 * Loads nothing: it binds the UI, initialises each scene container already open, then starts the
 * player where he stands in the scene and hands over to him.
 */
namespace Torquin.Gameplay.Systems;

/// <summary>A developer's entry point: starts the player, in the best of health, in whatever the open scenes hold.</summary>
public sealed class PlayerSceneTest : EntryPoint
{
    public PlayerController player = null!;
    public CombinedPlayerCamera cam = null!;

    public override void Init(GameWorld world)
    {
        base.Init(world);
        Start().Forget();
    }

    private async Task Start()
    {
        world.uiController = Scenes.FindFirst<PlayerUIController>(includeInactive: true)!;
        world.uiController.InitAndFetch(world);
        world.eyesUI.OrNull()?.Hide();
        foreach (SceneContainer container in Scenes.FindAll<SceneContainer>(includeInactive: true))
            await world.sceneInitSystem.InitSceneContainer(world, container);

        // Set after the containers, because initialising one may register its own player, which
        // this one must replace.
        world.player = player;
        player.InitPosition(player.Transform.Position, player.Transform.Rotation, world);
        world.regionSystem.Activate();
        player.Init(world, cam, world.fpsUI.lookAtPoint);
        player.SetFullGoodStats();
        HandOverTo(player);
        BeginTrial();
    }
}
