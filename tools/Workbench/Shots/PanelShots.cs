using Torquin.CoreData;
using Torquin.Gameplay.Props;
using Torquin.Gameplay.Systems;

namespace Torquin.Workbench.Shots;

/// <summary>The small screens that open over the game.</summary>
internal static class PanelShots
{
    [Shot("death")]
    private static void Death(Studio studio) => Show(studio, world => world.player.Kill(DeathReason.KilledByCold), seconds: 4f);

    /// <summary>The offer to get up where one fell, over the death screen that asked for it.</summary>
    [Shot("death-revive-offer")]
    private static void ReviveOffer(Studio studio) => Show(studio, world =>
    {
        world.player.Kill(DeathReason.KilledByCold);
        studio.Host.Run(4f);
        world.adBreak.ui.ShowSpecial(AdBreakRewardType.Revive, _ => { });
    });

    /// <summary>The settings beside the controls card, over the HUD, whose clock and corner keys stay in sight.</summary>
    [Shot("settings-in-game", 1280, 720)]
    [Shot("settings-in-game-small", 1024, 600)]
    private static void Settings(Studio studio, int width, int height)
    {
        studio.Window.Resize(width, height);
        Show(studio, _ => studio.Host.Tap(Key.Escape));
    }

    [Shot("emotes")]
    private static void Emotes(Studio studio) => Show(studio, _ =>
    {
        InputFeed.Press(Key.G);
        InputFeed.PointAt(new Vector2(900f, 420f));
    });

    [Shot("note")]
    private static void Note(Studio studio) =>
        Show(studio, world => world.noteUI.Show(new ReadableNote { titleId = "note_home_title", contentId = "note_home" }, null));

    [Shot("quest-reward")]
    private static void Reward(Studio studio) => Show(studio, world => world.miniQuestUI.PlayCompleted(60));

    private static void Show(Studio studio, Action<GameWorld> open, float seconds = 1f)
    {
        GameWorld world = studio.Play();
        studio.Host.Run(5f);
        open(world);
        studio.Host.Run(seconds);
    }
}
