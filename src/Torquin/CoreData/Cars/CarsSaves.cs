namespace Torquin.CoreData.Cars;

/// <summary>The save record of all cars.</summary>
public class CarsSaves
{
    private const float ReadyCarFuel = 0.7f;

    /// <summary>The cars that are built from parts.</summary>
    public Dictionary<ECarID, CarData> dataPerCar = [];

    /// <summary>The cars that come ready; only their fuel matters.</summary>
    public Dictionary<ECarID, CarData> simpleCars = [];

    public CarsSaves()
    {
    }

    public CarsSaves(CarsSaves other)
    {
        dataPerCar = other.dataPerCar.CopyEach(car => new CarData(car));
        simpleCars = other.simpleCars.CopyEach(car => new CarData(car));
    }

    public CarData GetOrMake(ECarID id)
    {
        if (dataPerCar.TryGetValue(id, out CarData? car))
        {
            Clog.LogGreen($"DID GET DATA FOR CAR: {id}");
            return car;
        }

        Clog.LogRed($"FAILED TO GET DATA FOR CAR: {id}");
        return dataPerCar[id] = new CarData(id);
    }

    public CarData GetOrMakeSimple(ECarID id) =>
        simpleCars.GetOrAdd(id, static key => new CarData(key) { liquidFuel = { amount01 = ReadyCarFuel } });
}
