namespace Torquin.Gameplay.Car.Music;

/// <summary>The stereo's screens.</summary>
public sealed class MusicUI : Component
{
    public void Init(InteriorSound sound)
    {
    }
}
