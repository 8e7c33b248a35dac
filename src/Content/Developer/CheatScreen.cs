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
        Button open = screen.Button("Cheats").Saying("dev_cheats").Sized(110, 34).At(Align.TopRight, Theme.Margin, CornerHeight);
        Image blocker = screen.Blocker();
        // Beside the needs and under the clock, so that what a button changes stays in sight.
        StackLayout panel = blocker.Panel(860).At(Align.BottomRight, Theme.Margin, Theme.Margin);
        panel.Heading("dev_cheats").Translated();
        // Four cells fill the panel's width, so that the grid lines up with the heading and the switches.
        GridLayout grid = panel.Grid(4, 198, 38, 8);
        Button Cell(string name, string key) => grid.Button(name).Saying(key);
        return screen.Object.Add(new CheatUI
        {
            menuScene = Boot.MenuScene.Name,
            garageScene = Gameplay.GameplayScene.Name,
            cheat = screen.Object.Add<Cheat>(),
            btnOpen = open,
            closedGo = open.Object,
            openedGo = blocker.Object,
            addMoney = Cell("Add money", "dev_add_money"),
            cheatAssemble = Cell("Assemble the car", "dev_assemble_car"),
            completeQuest = Cell("Finish the quest", "dev_finish_quest"),
            putCarPartsOnGrid = Cell("Shelve the parts", "dev_shelve_parts"),
            btnAddFuel = Cell("+ Fuel", "dev_plus_fuel"),
            btnAddOil = Cell("+ Oil", "dev_plus_oil"),
            btnAddAntifreeze = Cell("+ Antifreeze", "dev_plus_antifreeze"),
            btnAddWashingFluid = Cell("+ Washer fluid", "dev_plus_washer"),
            btnRemoveFuel = Cell("- Fuel", "dev_drain_fuel"),
            btnRemoveOil = Cell("- Oil", "dev_drain_oil"),
            btnRemoveAntifreeze = Cell("- Antifreeze", "dev_drain_antifreeze"),
            btnRemoveWashingFluid = Cell("- Washer fluid", "dev_drain_washer"),
            btnAddFood = Cell("Fed", "dev_fed"),
            btnRemoveFood = Cell("Starving", "dev_starving"),
            btnAddDrink = Cell("Watered", "dev_watered"),
            btnRemoveDrink = Cell("Parched", "dev_parched"),
            btnAddSleep = Cell("Sleepier", "dev_sleepier"),
            btnRemoveSleep = Cell("Wider awake", "dev_wider_awake"),
            btnAddTemperature = Cell("Freezing", "dev_freezing"),
            btnRemoveTemperature = Cell("Thawed", "dev_thawed"),
            btnAddToilet1 = Cell("Full bladder", "dev_full_bladder"),
            btnRemoveToilet1 = Cell("Empty bladder", "dev_empty_bladder"),
            btnAddToilet2 = Cell("Full bowels", "dev_full_bowels"),
            btnRemoveToilet2 = Cell("Empty bowels", "dev_empty_bowels"),
            btnBuffEnergy = Cell("Energy boost", "dev_energy_boost"),
            btnBuffSauna = Cell("Sauna boost", "dev_sauna_boost"),
            btnAddHp = Cell("Full health", "dev_full_health"),
            btnAddStamina = Cell("Full stamina", "dev_full_stamina"),
            ignorePlayerNeeds = panel.Setting("dev_ignore_needs").Translated().Toggle(),
            ignoreCarLiquids = panel.Setting("dev_ignore_liquids").Translated().Toggle(),
            moveSpeedTime = panel.Setting("dev_walk_fast").Translated().Toggle(),
            btnClose = panel.Button("Close").Saying("advert_close"),
        });
    }
}
