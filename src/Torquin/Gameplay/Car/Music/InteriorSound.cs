namespace Torquin.Gameplay.Car.Music;

/// <summary>The car's music player.</summary>
public sealed class InteriorSound : Component
{
    public void Init(CarMusicSaves? saves)
    {
    }

    public void UpdateTotalPowerAndNotify()
    {
    }

    public void Stop()
    {
    }
}
