/*
 * Pictures the stereo's panels and its two small games. Every shot goes through Arrive, which sets
 * the view in the garage, completes the car, opens the boot and the front left door, and hands
 * back the screens and the assembler. The shots then open one screen each, with callbacks that do
 * nothing where the screen wants to report a result. Place is shared by the two speaker
 * placements.
 */
using Engine.UI;
using Torquin.CoreData.Cars;
using Torquin.Gameplay.Car;
using Torquin.Gameplay.Car.Music;
using Torquin.Gameplay.Player;
using Torquin.Gameplay.Systems;

namespace Torquin.Workbench.Shots;

/// <summary>The stereo's screens, beside the finished car.</summary>
public static class StereoShots
{
    [Shot("stereo")]
    private static void Panel(Studio studio)
    {
        (MusicUI screens, CarAssembler car) = Arrive(studio);
        screens.ShowControlsPanel();
        car.car.interiorSound!.SetVolumeSetting(0.5f);
        car.car.interiorSound.SetGainT(0.4f);
        car.car.interiorSound.Play();
        screens.ShowControlsPanel();
        studio.Host.Run(8f);
    }

    /// <summary>The player's own file, refused with the reason on the panel: no dialog to pick it with, or a file that is not music.</summary>
    [Shot("stereo-no-dialog", false)]
    [Shot("stereo-not-music", true)]
    private static void Refused(Studio studio, bool picked)
    {
        MusicUI screens = Arrive(studio).Screens;
        // A text file under a music file's name: the extension fits, so only the contents can give
        // it away.
        string shopping = Path.Combine(Path.GetTempPath(), "shopping list.mp3");
        File.WriteAllText(shopping, "Milk, bread, a spark plug");
        // The dialog is replaced before the button is clicked, since the click is what asks for a
        // file.
        Platform.FileDialog = picked ? new Picks(shopping) : new NoFileDialog();
        screens.ShowControlsPanel();
        studio.Host.Run(0.5f);
        // The game logs a refused file as an error, as it should.
        studio.Host.FailOnError = false;
        // Raises the button's own event, so the refusal comes about through the same handlers as a
        // real click.
        screens.controls.selectionUI.btnChooseOwn.Clicked.Invoke();
        studio.Host.Run(1.5f);
    }

    [Shot("part-chooser")]
    private static void Chooser(Studio studio)
    {
        MusicUI screens = Arrive(studio).Screens;
        // As the game does when a stereo part goes in, the HUD makes way.
        GameWorld.Self.player.ToggleFpsCanvases(false);
        screens.choosePartUI.ShowForSocket(ECarPart.MusicDoorDynamic, ECarSocket.MusicDynamicFL1, (_, _, _) => { });
        studio.Host.Run(0.3f);
    }

    [Shot("wire-game")]
    private static void Wiring(Studio studio)
    {
        MusicMatchWireGameUI game = Arrive(studio).Screens.wiresGame;
        game.Show(_ => { }, () => { });
        studio.Host.Run(0.3f);
        // Terminals are taken in pairs, the key pressed on the even one and released on the odd
        // one: 0 to 1, 2 to 3 and 4 to 5 make three drags. The steps after each let the game see
        // the pointer there before it moves on.
        foreach ((int index, MusicWireGameNode terminal) in game.pool.Take(6).Index())
        {
            InputFeed.PointAt(((RectTransform)terminal.Transform).ScreenRect.Center);
            (index % 2 == 0 ? InputFeed.Press : (Action<Key>)InputFeed.Release)(Key.MouseLeft);
            studio.Host.Step(2);
        }
    }

    [Shot("speaker-placement")]
    private static void InBoot(Studio studio) => Place(studio, ECarSocket.MusicMain, EMovePartMode.Speaker);

    /// <summary>From a shut door, which the placing swings open.</summary>
    [Shot("door-speaker-placement")]
    private static void InDoor(Studio studio) => Place(studio, ECarSocket.MusicDynamicFL2, EMovePartMode.DoorDynamic, shut: ECarSocket.DoorFL);

    private static void Place(Studio studio, ECarSocket socket, EMovePartMode mode, ECarSocket? shut = null)
    {
        (MusicUI screens, CarAssembler car) = Arrive(studio);
        // Arrive leaves the front left door open, so a shot that must start from a shut one closes
        // it here; null leaves the doors as they are.
        if (shut is { } door)
            car.graph.GetSocketIfInstalledDoor(door)!.door!.CloseNow();
        car.world.player.ToggleFpsCanvases(false);
        screens.movePartGameUI.PlayGame(car.car, car.graph.GetPartAtSocket(socket)!.view, car, mode, () => { });
        studio.Host.Run(2f);
    }

    /// <summary>
    /// Stands in for the system's file dialog and answers at once with the path it was given.
    /// </summary>
    private sealed class Picks(string path) : IFileDialog
    {
        public Task<FilePick> PickFileAsync(IReadOnlyList<string> mediaTypes) => Task.FromResult(new FilePick(path));
    }

    private static (MusicUI Screens, CarAssembler Car) Arrive(Studio studio)
    {
        GarageShots.Look(studio, (1.6, 0, 4.4), (-1.6, 0.6, 0));
        PlayerController player = GameWorld.Self.player;
        CarAssembler car = player.assembler!;
        // The car must be complete before the lids are opened and before Place asks for the part
        // at a socket, as both take it for granted that a part is there.
        car.AssembleFullNow();
        foreach (ECarSocket lid in (ECarSocket[])[ECarSocket.Trunk, ECarSocket.DoorFL])
            car.SetOpenedIfDoor(car.graph.GetPartAtSocket(lid)!.view);
        return (GameWorld.Self.musicUI, car);
    }
}
