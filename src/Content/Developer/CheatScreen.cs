using Engine.UI;
using Torquin.Cheats;
using Torquin.Content.Screens;

namespace Torquin.Content.Developer;

/// <summary>The developer's panel, behind a button at the top right of the screen.</summary>
public static class CheatScreen
{
    /// <summary>The developer scene that is the game with the panel on.</summary>
    public const string SceneName = "cheats";

    /// <summary>How far down the corner of the clock, the money, the car's progress and the round buttons reaches.</summary>
    private const float CornerHeight = 160;

    public static CheatUI Build()
    {
        Canvas screen = Ui.Screen("Cheats", ScreenOrder.Menus + 1);
        // Under the clock and the round buttons of the top right corner, clear of the prompts at the top and the logo of the menu.
        Button open = screen.Button("Cheats").Sized(110, 34).At(Align.TopRight, Theme.Margin, CornerHeight);
        Image blocker = screen.Blocker();
        // Beside the needs and under the clock, so that what a button changes stays in sight.
        StackLayout panel = blocker.Panel(860).At(Align.BottomRight, Theme.Margin, Theme.Margin);
        panel.Heading("Cheats");
        GridLayout grid = panel.Grid(4, 190, 38, 8);
        Button Cell(string text) => grid.Button(text);
        return screen.Object.Add(new CheatUI
        {
            menuScene = Boot.MenuScene.Name,
            garageScene = Gameplay.GameplayScene.Name,
            cheat = screen.Object.Add<Cheat>(),
            btnOpen = open,
            closedGo = open.Object,
            openedGo = blocker.Object,
            addMoney = Cell("Add money"),
            cheatAssemble = Cell("Assemble the car"),
            completeQuest = Cell("Finish the quest"),
            putCarPartsOnGrid = Cell("Shelve the parts"),
            btnAddFuel = Cell("+ Fuel"),
            btnAddOil = Cell("+ Oil"),
            btnAddAntifreeze = Cell("+ Antifreeze"),
            btnAddWashingFluid = Cell("+ Washer fluid"),
            btnRemoveFuel = Cell("- Fuel"),
            btnRemoveOil = Cell("- Oil"),
            btnRemoveAntifreeze = Cell("- Antifreeze"),
            btnRemoveWashingFluid = Cell("- Washer fluid"),
            btnAddFood = Cell("Fed"),
            btnRemoveFood = Cell("Starving"),
            btnAddDrink = Cell("Watered"),
            btnRemoveDrink = Cell("Parched"),
            btnAddSleep = Cell("Sleepier"),
            btnRemoveSleep = Cell("Wider awake"),
            btnAddTemperature = Cell("Freezing"),
            btnRemoveTemperature = Cell("Thawed"),
            btnAddToilet1 = Cell("Full bladder"),
            btnRemoveToilet1 = Cell("Empty bladder"),
            btnAddToilet2 = Cell("Full bowels"),
            btnRemoveToilet2 = Cell("Empty bowels"),
            btnBuffEnergy = Cell("Energy boost"),
            btnBuffSauna = Cell("Sauna boost"),
            btnAddHp = Cell("Full health"),
            btnAddStamina = Cell("Full stamina"),
            ignorePlayerNeeds = panel.Setting("Ignore the player's needs").Toggle(),
            ignoreCarLiquids = panel.Setting("Ignore the car's liquids").Toggle(),
            moveSpeedTime = panel.Setting("Walk fast").Toggle(),
            btnClose = panel.Button("Close"),
        });
    }
}
