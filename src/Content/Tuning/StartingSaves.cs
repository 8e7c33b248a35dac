using Torquin.CoreData;
using Torquin.CoreTypes;
using Torquin.Gameplay;

namespace Torquin.Content.Tuning;

/// <summary>How a new game begins: fed, warm and rested, with a little money and a full fuel canister.</summary>
public static class StartingSaves
{
    public static SavesTemplate Template() => new()
    {
        Name = "Starting Saves",
        playerData = new GlobalPlayerData
        {
            gameVersion = 1,
            carId = ECarID.CarOne,
            moneyAmount = 40f,
            needFood = Need(0.85f),
            needDrink = Need(0.85f),
            needTemperature = Need(22f),
            needSleep = Need(0f),
            needToilet1 = Need(0f),
            needToilet2 = Need(0f),
            inGameTime = GameTuning.Config().startTime,
        },
    };

    private static PlayerNeedData Need(float value) => new() { value = value };
}
