namespace Torquin.Content;

/// <summary>The way into all that is authored.</summary>
public static class GameContent
{
    /// <summary>Tells a fresh engine of every scene and resource. Nothing is built until it is asked for.</summary>
    public static void Install()
    {
        Tuning.Layers.Install();
        Sounds.GameSounds.Install();
        Texts.GameTexts.Install();
        Screens.AdvertScreen.Install();
        Quests.QuestBook.Install();
        Vehicles.VehicleSettings.Install();

        // The game starts with the scene that is defined first.
        Scenes.Define(Boot.MenuScene.Name, Boot.MenuScene.Build);
        Scenes.Define(Gameplay.GameplayScene.Name, Gameplay.GameplayScene.Build);
        Scenes.Define(Player.PlayerScene.Name, Player.PlayerScene.Build);
        Home.HomeScene.Install();
        Valley.ValleyScene.Install();
        Places.PlaceScenes.Install();
        Toolbox.ToolboxScene.Install();
        Scenes.Define(Cars.CarOneScene.Name, Cars.CarOneScene.Build);
        Scenes.Define(Cars.PickupScene.Name, Cars.PickupScene.Build);

        Developer.DeveloperScenes.Install();
    }
}
