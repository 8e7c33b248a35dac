/*
 * Sets the real player on one of two small stages for testing. Each public method lays its ground
 * through PlaygroundScene, then calls SetStage, which starts the game, makes the sky and the
 * screens, and puts a new player at the given anchor. The test component comes last, because it
 * takes the camera of the player that SetStage returns.
 */
using Torquin.Content.Boot;
using Torquin.Content.Cars;
using Torquin.Content.Developer.Playground;
using Torquin.Content.Home;
using Torquin.Content.Look;
using Torquin.Content.Player;
using Torquin.Content.Screens;
using Torquin.Gameplay;
using Torquin.Gameplay.Player;
using Torquin.Gameplay.Systems;

namespace Torquin.Content.Developer;

/// <summary>The real player and screens in a mild clearing, without the menu or the valley: on the obstacle course, or by the car.</summary>
public static class TrialScenes
{
    public const string PlayerTrial = "player-test";
    public const string CarTrial = "car-test";

    public static void BuildPlayerTrial()
    {
        PlaygroundScene.PlaceCourse();
        PlayerController player = SetStage(new Anchor((0, 0, -2)));
        new SceneObject("Entry point").Add(new PlayerSceneTest { player = player, cam = player.cam });
    }

    public static void BuildCarTrial()
    {
        // The land is shifted to the car's place at home, and the spawn below is an offset from
        // the same anchor, so ground, car position and player stay together if HomeLayout.Car
        // moves.
        PlaygroundScene.PlaceLand(shift: HomeLayout.Car.Position);
        PlayerController player = SetStage(HomeLayout.Car.Offset((-3.2, 0, 3.6), yaw: 138));
        new SceneObject("Entry point").Add(new PlayerCarTest { carSceneName = CarOneScene.Name, startFullAssembled = true, cam = player.cam });
    }

    private static PlayerController SetStage(Anchor spawn)
    {
        GlobalGameInit startUp = StartUp.Create(cheats: true);
        (startUp.startGameplay, startUp.sceneToLoad) = (true, "");
        WinterSky.Create(hour: 13.5f);
        GameplayScreens.Build(Valley.ValleyMap.Picture);

        PlayerController player = PlayerScene.CreatePlayer();
        spawn.Put(player.Transform);
        new SceneObject("Clearing").Add(new SceneContainer
        {
            id = "clearing",
            player = player,
            temperatureAreas = [HomeScene.Zone("Mild air", default, new Vector2(200), temperature: 18, priority: 0)],
        });
        return player;
    }
}
