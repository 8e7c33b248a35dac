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
        Scenes.Define(Developer.UiKitScene.Name, Developer.UiKitScene.Build);
        Scenes.Define(Developer.Playground.PlaygroundScene.Name, Developer.Playground.PlaygroundScene.Build);
        Scenes.Define(Developer.Showcase.ShowcaseScene.Name, Developer.Showcase.ShowcaseScene.Build);
    }
}
