using Torquin.Localization;

namespace Torquin.Content.Developer;

/// <summary>The scenes that only <c>--scene NAME</c> opens.</summary>
public static class DeveloperScenes
{
    public static IReadOnlyDictionary<string, Action> All { get; } = new Dictionary<string, Action>
    {
        [CarSelection.CarSelectionScene.Name] = CarSelection.CarSelectionScene.Build,
        [Playground.PlaygroundScene.Name] = Playground.PlaygroundScene.Build,
        [ProvingGround.ProvingGroundScene.Name] = ProvingGround.ProvingGroundScene.Build,
        [Showcase.ShowcaseScene.Name] = Showcase.ShowcaseScene.Build,
        [Showroom.ShowroomScene.Name] = Showroom.ShowroomScene.Build,
        [CheatScreen.SceneName] = () => Boot.MenuScene.Build(cheats: true),
        [TrialScenes.PlayerTrial] = TrialScenes.BuildPlayerTrial,
        [TrialScenes.CarTrial] = TrialScenes.BuildCarTrial,
        [UiKitScene.Name] = UiKitScene.Build,
        [Widgets.WidgetsScene.Name] = Widgets.WidgetsScene.Build,
    };

    /// <summary>
    /// A scene that starts without the game's start-up shows its texts in the device's language, as the game's first launch does.
    /// </summary>
    public static void StartTexts()
    {
        if (!RLM.Initialized)
            RLM.Init(RLM.GetLanguageFromSystem());
    }

    public static void Install()
    {
        Resources.Define(Cheats.CheatUI.TemplatePath, CheatScreen.Build);
        Widgets.WidgetTemplates.Install();
        Showroom.ShowroomCar.Install();
        CarSelection.DemoFleet.Install();
        foreach (var (name, build) in All)
            Scenes.Define(name, build);
    }
}
