namespace Torquin.Gameplay.Car.Music;

/// <summary>The placing of a speaker.</summary>
public sealed class MoveCarPartGameUI : Component
{
    public void PlayGame(CarView car, MainCarPart carPart, CarAssembler assembler, EMovePartMode mode, Action endCallback) => endCallback();
}
