namespace Torquin.CoreData.Cars;

/// <summary>The definition of a car model: its parts and kits, its tanks, and the order in which it is best built.</summary>
public sealed class CarConfig : Asset
{
    public PartsConfig? mainConfig;

    /// <summary>Merged after the main definitions; a later definition of a part or socket wins.</summary>
    public List<PartsConfig> kitsConfigs = [];

    // Litres.
    public float volumeFuel = 30f;
    public float volumeOil = 2f;
    public float volumeAntifreeze = 2f;
    public float volumeWashing = 3f;

    /// <summary>Degrees a second: up while the engine runs, down while it does not.</summary>
    public float engineTemperatureChangeSpeed = 1f;

    // Shares of the tank a second.
    public float antiFreezeWasteSpeed;
    public float washingFluidWasteSpeed;

    // Litres a second.
    public float fuelWasteSpeed;
    public float oilWasteSpeed;

    /// <summary>The order in which the guidance proposes sockets.</summary>
    public List<ECarSocket> sequence = new(128);

    /// <summary>Gives the saved car a record of every defined part and socket, keeping what the player has installed.</summary>
    public void FitAndMatch(CarData inData)
    {
        inData.didMatchWithConfig = true;
        ForEachConfig(config => config.MergeInto(inData));
    }

    public void AddSocketConfigIfNone(ECarSocket socket) => mainConfig?.AddSocketConfigIfNone(socket);

    public void AddPartDataConfigIfNone(ECarPart carPart, string uid) => mainConfig?.AddPartDataConfigIfNone(carPart, uid);

    public void AutoCheckUID() => ForEachConfig(config => config.AutoCheckUID());

    public void SortAB() => ForEachConfig(config => config.SortAB());

    public void UpdateAllowedPlaces() => ForEachConfig(config => config.UpdateAllowedPlaces());

    public void UpdateChildrenList() => ForEachConfig(config => config.UpdateChildrenList());

    private void ForEachConfig(Action<PartsConfig> action)
    {
        if (mainConfig is not null)
            action(mainConfig);
        kitsConfigs.ForEach(action);
    }
}
