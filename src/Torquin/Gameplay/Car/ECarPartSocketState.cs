namespace Torquin.Gameplay.Car;

/// <summary>The variants of a part that can take turns in one socket.</summary>
public sealed class ECarPartSocketState
{
    public ECarSocket place;
    public CarPartState? current;
    public readonly List<CarPartState> states = [];

    public void Add(CarPartState state)
    {
        states.Remove(state);
        states.Add(state);
        current ??= state;
    }

    public CarPartState? FindState(string uid) => states.Find(state => state.data.uid == uid);
}
