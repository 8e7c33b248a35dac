using Torquin.Content.Boot;
using Torquin.CoreTypes;
using Torquin.Gameplay.Systems;

namespace Torquin.Content.Developer;

/// <summary>Starts the real game without a person at the menu, for tests and tools.</summary>
public static class QuickStart
{
    private const float PatienceSeconds = 120f;

    public static GameWorld OpenMenu(HeadlessHost host) => Open(host, MenuScene.Name);

    /// <summary>Loads a scene that holds the start-up object, and waits for the services.</summary>
    public static GameWorld Open(HeadlessHost host, string scene)
    {
        host.Load(scene);
        Task ready = GameWorld.Self.gameInit.WaitForInitialization();
        host.RunUntil(() => ready.IsCompleted);
        return GameWorld.Self;
    }

    /// <summary>From the menu, past the licence card, to the moment when play begins.</summary>
    public static void EnterWorld(HeadlessHost host)
    {
        GameWorld world = GameWorld.Self;
        world.Data.gpd.userCreated = true;
        world.gameInit.StartGameplay().Forget();
        WorldState.IsSceneLoading = true;
        host.RunUntil(() => !WorldState.IsSceneLoading, PatienceSeconds);
    }

    /// <summary>Before the world is entered.</summary>
    public static void SkipTutorial(GameWorld world)
    {
        foreach (var quest in world.questsList.tutorialQuests)
            world.Data.gpd.questsSaves.GetOrMakeSave(quest.ID).completedCount = 1;
    }
}
