/*
 * Pictures the widgets by pressing the scenes' own buttons, found by name. Show loads the widgets'
 * scene and presses a list of them in order; Start loads a trial scene and waits for its world to
 * finish loading. The showroom is set up through its customization calls, and the test drive
 * carries on from that same state.
 */
using Engine.UI;
using Torquin.Content.Developer;
using Torquin.Content.Developer.Widgets;
using Torquin.CoreTypes;

namespace Torquin.Workbench.Shots;

/// <summary>The pages of the widgets' scene, and the two trial scenes.</summary>
internal static class WidgetShots
{
    [Shot("widgets")]
    private static void Motion(Studio studio) => Show(studio, "Hurt", "Win the gift");

    [Shot("widgets-controls")]
    private static void Controls(Studio studio) => Show(studio, "Controls", "Five seconds", "Rate the game", "Input button", "Next");

    [Shot("widgets-countdown")]
    private static void Countdown(Studio studio) => Show(studio, "Controls", "With a banner");

    [Shot("widgets-world")]
    private static void World(Studio studio) => Show(studio, "World", "Fade to rust", "Fly round");

    [Shot("player-test")]
    private static void PlayerTrial(Studio studio) => Start(studio, TrialScenes.PlayerTrial);

    [Shot("car-test")]
    private static void CarTrial(Studio studio) => Start(studio, TrialScenes.CarTrial);

    [Shot("showroom")]
    private static void Showroom(Studio studio)
    {
        studio.Load(Torquin.Content.Developer.Showroom.ShowroomScene.Name);
        studio.Host.Run(2f);
        Vexo_CustomizationManager.Instance.Paint(Color.Red);
        Vexo_CustomizationManager.Instance.Spoiler(1);
        Vexo_CustomizerExample.ChangeWheels(1);
        Scenes.FindAll<Button>().Single(button => button.Name == "Suspension").Clicked.Invoke();
        studio.Host.Run(1f);
    }

    [Shot("showroom-drive")]
    private static void TestDrive(Studio studio)
    {
        Showroom(studio);
        Vexo_UI_Canvas_Customization.DisableCustomization();
        studio.Host.Run(2f);
    }

    private static void Start(Studio studio, string scene)
    {
        studio.Load(scene);
        // The trial scenes may still be loading their world when Load returns, so the wait goes by
        // the world's own flag.
        studio.Host.RunUntil(() => !WorldState.IsSceneLoading, 120f);
        studio.Host.Run(2f);
    }

    private static void Show(Studio studio, params string[] presses)
    {
        studio.Load(WidgetsScene.Name);
        // The order matters, as an earlier press can bring up the page that holds the next button.
        // Single throws unless exactly one button has the name.
        foreach (string press in presses)
        {
            studio.Host.Run(1f);
            Scenes.FindAll<Button>().Single(button => button.Name == press).Clicked.Invoke();
        }

        // A short run after the last press catches what it started while still under way.
        studio.Host.Run(0.4f);
    }
}
