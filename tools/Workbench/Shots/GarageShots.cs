/*
 * Shows the garage in the running game, from where a player could stand. The shots go through
 * Look, which starts the game and places the player; Finished and Cheats then change the world and
 * let it run on before the picture.
 */
using Engine.Modelling;
using Engine.UI;
using Torquin.Cheats;
using Torquin.Content.Home;
using Torquin.Gameplay.Systems;

namespace Torquin.Workbench.Shots;

/// <summary>The garage as the player finds it.</summary>
public static class GarageShots
{
    [Shot("garage-shell")]
    private static void Shell(Studio studio) => Look(studio, (1.6, 0, 4.4), (-0.6, 0.6, 0));

    [Shot("garage-racks")]
    private static void Racks(Studio studio) => Look(studio, (1.5, 0, 2.6), (5, 0.9, -0.5));

    [Shot("garage-bay")]
    private static void Bay(Studio studio) => Look(studio, (-1.9, 0, 3.6), (-3.4, 0.3, -2.4));

    [Shot("garage-bench")]
    private static void Bench(Studio studio) => Look(studio, (1.6, 0, -3.1), (1.6, 0.9, -4.6));

    [Shot("garage-canisters")]
    private static void Canisters(Studio studio) => Look(studio, (-1.6, 0, 2.2), (-3.6, 0.3, 4));

    [Shot("garage-finished")]
    private static void Finished(Studio studio)
    {
        Look(studio, (-2.3, 0, 3.2), (0, 0.6, 0.4));
        // Comes after Look, since the game world and its assembler exist once the game has been
        // started.
        GameWorld.Self.player.assembler!.AssembleFullNow();
        studio.Host.Run(3f);
    }

    [Shot("cheats")]
    private static void Cheats(Studio studio)
    {
        Shell(studio);
        CheatUI panel = CheatUI.SpawnIfNot()!;
        panel.Open();
        studio.Host.Run(0.5f);
        // Presses the buttons through their handlers, in this order. A button missing from the
        // panel throws here and fails the shot.
        foreach (Button? button in (Button?[])[panel.cheatAssemble, panel.btnRemoveFood, panel.btnAddTemperature])
            button!.Clicked.Invoke();
        studio.Host.Run(1f);
    }

    /// <summary>
    /// Both points are in the garage's own space and are turned into world positions here. The
    /// height of `from` is that of the feet, so callers pass 0, whereas the target's height is
    /// where the player looks.
    /// </summary>
    internal static void Look(Studio studio, Xyz from, Xyz at)
    {
        studio.Play();
        studio.Stand(HomeLayout.Garage.Offset(from).Position, HomeLayout.Garage.Offset(at).Position);
    }
}
