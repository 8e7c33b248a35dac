/*
 * Builds the UIDB object that says which sprite stands for a command, door type, inventory item,
 * liquid tank or cause of death, and which colours mark temperatures and music wires. The command
 * table is kept the short way round, one icon with its commands, and Create turns it into one pair
 * for each command through Pair. The remaining tables are written straight into Create. The
 * sprites come from the static properties of Icons, so entries that name the same icon share one
 * Sprite object, while each call to Create makes a new UIDB around them.
 */
using Engine.UI;
using Torquin.CoreData;
using Torquin.Gameplay.UI;

namespace Torquin.Content.Screens;

/// <summary>Which icon stands for which command, door, item and death.</summary>
public static class UiDatabase
{
    /// <summary>
    /// Several commands may share a row, but each command stands in one row only: Create neither
    /// merges nor checks, so a command listed twice would give two pairs with the same id. A
    /// command without a row gets no pair. Row order is pair order, so the first row yields Grab
    /// and then TakeAwayFromTrunk, both with HandOpen, and Drop comes third. The field is filled
    /// once, when the class is first used, and reading Icons here makes its sprites exist by then.
    /// </summary>
    private static readonly (Sprite Icon, ECommand[] Commands)[] CommandIcons =
    [
        (Icons.HandOpen, [ECommand.Grab, ECommand.TakeAwayFromTrunk]),
        (Icons.Drop, [ECommand.Drop]),
        (Icons.Place, [ECommand.Place, ECommand.PutIntoTrunk, ECommand.GiveToNpc]),
        (Icons.Install, [ECommand.Install]),
        (Icons.Uninstall, [ECommand.Uninstall]),
        (Icons.Door, [ECommand.OpenClose]),
        (Icons.Screw, [ECommand.PutScrewToSlot]),
        (Icons.Tighten, [ECommand.ScrewInstall]),
        (Icons.Loosen, [ECommand.ScrewUninstall]),
        (Icons.Crouch, [ECommand.Crouch]),
        (Icons.Stand, [ECommand.StandUp]),
        (Icons.Jump, [ECommand.Jump]),
        (Icons.Switch, [ECommand.ChangeGarageDoorState, ECommand.OpenGarageDoors, ECommand.CloseGarageDoors]),
        (Icons.Key, [ECommand.UnlockDoor]),
        (Icons.Power, [ECommand.ToggleEngine]),
        (Icons.EnterCar, [ECommand.SitIntoCar, ECommand.SwitchSeat]),
        (Icons.ExitCar, [ECommand.ExitCar]),
        (Icons.Vending, [ECommand.UseVendingMachine, ECommand.UseVendingMachineOrShop]),
        (Icons.PutFunnel, [ECommand.PutFunnel]),
        (Icons.TakeFunnel, [ECommand.RemoveFunnel]),
        (Icons.Cap, [ECommand.PutOnCap, ECommand.RemoveCap, ECommand.RemoveDrainageCap]),
        (Icons.Pour, [ECommand.PourLiquidToTank]),
        (Icons.TurnOpen, [ECommand.TurnOpen]),
        (Icons.TurnClose, [ECommand.TurnClose]),
        (Icons.Up, [ECommand.RaiseHoist]),
        (Icons.Down, [ECommand.LowerHoist]),
        (Icons.Speech, [ECommand.TalkWithNpc]),
        (Icons.Lever, [ECommand.PullLever]),
        (Icons.Music, [ECommand.MusicControls]),
        (Icons.Axe, [ECommand.MeleeAttack]),
        (Icons.Flare, [ECommand.FireWeapon]),
        (Icons.Flame, [ECommand.LightUp]),
        (Icons.Food, [ECommand.Eat]),
        (Icons.Toilet1, [ECommand.DoToilet1]),
        (Icons.Toilet2, [ECommand.DoToilet2]),
        (Icons.Flush, [ECommand.FlushToilet]),
        (Icons.Bed, [ECommand.Sleep]),
        (Icons.Creeper, [ECommand.LayOntoRoller]),
        (Icons.Brush, [ECommand.UseBrush]),
        (Icons.Scraper, [ECommand.UseScraper]),
        (Icons.TvOn, [ECommand.TurnOnTv]),
        (Icons.TvOff, [ECommand.TurnOffTv]),
        (Icons.Coat, [ECommand.PutOnCloths]),
        (Icons.Note, [ECommand.ReadNote]),
        (Icons.Bus, [ECommand.ReadTravelStop]),
        (Icons.Chair, [ECommand.SitOnChair]),
        (Icons.Phone, [ECommand.PhoneServiceCall]),
    ];

    /// <summary>
    /// The two from clauses flatten the table: the row with Icons.Place and three commands becomes
    /// three pairs, and the spread runs the query to its end, so no lazy query is left in the
    /// result. Door types and item categories use brace entries, which call Add, whereas
    /// ownInventoryIcons goes through the indexer; with the usual dictionaries a repeated key
    /// throws in the first form and silently replaces the earlier icon in the second. Several item
    /// ids share a sprite, such as screw and nut. The temperature colours run from coldest to
    /// hottest.
    /// </summary>
    public static UIDB Create() => new()
    {
        iconsPairs = new() { pairs = [.. from row in CommandIcons from command in row.Commands select Pair(command, row.Icon)] },
        doorsIcons = new()
        {
            { EDoorType.CarDoor, Icons.CarDoor }, { EDoorType.CarHood, Icons.Hood }, { EDoorType.CarTrunk, Icons.Trunk },
            { EDoorType.CarFuelCap, Icons.FuelCap }, { EDoorType.MicrowaveDoor, Icons.Microwave }, { EDoorType.FridgeDoor, Icons.Fridge },
            { EDoorType.HouseDoor, Icons.Door }, { EDoorType.ToiletLit, Icons.Toilet }, { EDoorType.ClosetDoor, Icons.Closet },
        },
        entityInventoryIcons = new()
        {
            { EntityInventoryType.Unknown, Icons.Parcel }, { EntityInventoryType.Food, Icons.Food },
            { EntityInventoryType.Drink, Icons.Drink }, { EntityInventoryType.Tools, Icons.Wrench },
            { EntityInventoryType.EnginePart, Icons.Piston }, { EntityInventoryType.BodyCarPart, Icons.CarDoor },
            { EntityInventoryType.CarPart, Icons.Wheel }, { EntityInventoryType.Canister, Icons.Canister },
            { EntityInventoryType.Utensils, Icons.Utensils }, { EntityInventoryType.WinterHat, Icons.Hat },
            { EntityInventoryType.WinterCloth, Icons.Coat },
        },
        ownInventoryIcons = new()
        {
            ["firewood"] = Icons.Log,
            ["log"] = Icons.Log,
            ["basketball"] = Icons.Ball,
            ["flare_gun"] = Icons.Flare,
            ["lighter"] = Icons.Flame,
            ["thermometer"] = Icons.Temperature,
            ["music_record"] = Icons.Music,
            ["old_record"] = Icons.Music,
            ["ice_scraper"] = Icons.Scraper,
            ["snow_brush"] = Icons.Brush,
            ["pizza_order"] = Icons.Pizza,
            ["parcel"] = Icons.Parcel,
            ["teddy_bear"] = Icons.Bear,
            ["traffic_cone"] = Icons.Cone,
            ["garbage"] = Icons.Sack,
            ["screw"] = Icons.Screw,
            ["nut"] = Icons.Screw,
        },
        commandEat = Icons.Food,
        commandEatDrink = Icons.Drink,
        deathData =
        [
            new(DeathReason.KilledByRicochet, Icons.Flare, "death_ricochet"),
            new(DeathReason.KilledByHunger, Icons.Food, "death_hunger"),
            new(DeathReason.KilledByThirst, Icons.Drink, "death_thirst"),
            new(DeathReason.KilledByCarCollisionInside, Icons.Car, "death_car_crash"),
            new(DeathReason.KilledByCold, Icons.Cold, "death_cold"),
            new(DeathReason.KilledByToilet, Icons.Toilet, "death_toilet"),
            new(DeathReason.KilledByElectricity, Icons.Plug, "death_electricity"),
        ],
        tempFreezing = Color.Hex(0x5B8CFF),
        tempCold = Theme.Ice,
        tempNormal = Theme.Good,
        tempHeat = Theme.Accent,
        tempMax = Theme.Danger,
        tankFuel = Icons.Fuel,
        tankOil = Icons.Oil,
        tankWashing = Icons.Washer,
        tankAntifreeze = Icons.Antifreeze,
        colorsForMusicWires = [Theme.Danger, Color.Hex(0xF5D547), Color.Hex(0x5B8CFF), Theme.Good, Color.Hex(0xC58BF2), Color.White],
        musicColorActive = Theme.Accent,
    };

    /// <summary>
    /// Spells out the nested generic type in one place, which keeps the query in Create short. The
    /// command goes in first, as the id, and the sprite second, as the value.
    /// </summary>
    private static DictList<ECommand, Sprite>.IdValuePair Pair(ECommand command, Sprite icon) => new(command, icon);
}
