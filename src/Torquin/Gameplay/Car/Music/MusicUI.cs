namespace Torquin.Gameplay.Car.Music;

/// <summary>The stereo's screens.</summary>
public sealed class MusicUI : Component
{
    public MusicMatchWireGameUI wiresGame = null!;
    public MusicPartsChooseUI choosePartUI = null!;
    public MoveCarPartGameUI movePartGameUI = null!;

    public void Init(InteriorSound sound)
    {
    }
}
