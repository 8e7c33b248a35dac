/*
 * Drives the cheat panel and a door's window crank through the running game, one test for each.
 * The cheat test spawns and opens the panel, clicks its buttons and reads the results from the
 * car's data and the player's state. The window test first proves that the crank refuses to turn,
 * then heats, scrapes, opens the door and turns it.
 */
using Engine.UI;
using Play.Tests.Playing;
using Torquin.Cheats;
using Torquin.Content.Home;
using Torquin.CoreData;
using Torquin.CoreData.Cars;
using Torquin.Gameplay.Car;
using Torquin.Gameplay.Car.View;
using Torquin.Gameplay.Props;

namespace Play.Tests.Cars;

public sealed class WindowAndCheatTests : PlayTest
{
    [Fact]
    public void TheCheatPanelAssemblesTheCarFillsItAndSetsTheNeeds()
    {
        Assert.Null(CheatUI.Self);
        CheatUI panel = CheatUI.SpawnIfNot()!;
        Game.Run(0.1f);
        panel.Open();
        Game.Run(0.3f);
        // The oil button is clicked twice, and both clicks together have to leave the oil at 0.5,
        // within 0.01.
        foreach (Button? button in (Button?[])[panel.cheatAssemble, panel.btnAddOil, panel.btnAddOil, panel.btnAddToilet1])
            Game.Click(button!);

        CarData car = Player.Controller.assembler!.graph.data;
        Assert.Equal(1f, car.progress);
        Assert.Equal(0.5f, car.liquidOil.amount01, 0.01f);
        Assert.Equal(1f, Player.State.needToilet1.Value);
    }

    [Fact]
    public void AnIcedWindowWindsDownOnlyOnceWarmedAndScraped()
    {
        CarAssembler assembler = Player.Controller.assembler!;
        assembler.AssembleFullNow();
        MainCarPart door = assembler.graph.GetPartAtSocket(ECarSocket.DoorFL)!.view;
        WindowControl crank = door.GetAllInChildren<WindowControl>().Single();
        Player.Controller.WarpTo(HomeLayout.Garage.Offset((1.5, 0, 3.6)).Position, Quaternion.Identity);
        Player.Controller.Resume();
        Game.Run(1f);
        Assert.False(crank.RotateLeft());

        Player.Take("ice_scraper");
        assembler.car.ToggleHeating();
        Game.Run(2f);
        // The scraper works on the window and the later turn on its crank, so the two commands
        // take different targets.
        Player.Do(ECommand.UseScraper, crank.window);
        Player.PutDown();
        assembler.OpenDoor(ECarSocket.DoorFL);
        Game.Run(1f);
        Player.Do(ECommand.TurnClose, crank, holdSeconds: 1.3f);
        Assert.True(crank.window.IsDown());
    }
}
