namespace Torquin.Gameplay.Car.Music;

/// <summary>Lets the player pick the model of a stereo part.</summary>
public sealed class MusicPartsChooseUI : Component
{
    public bool ShowForSocket(ECarPart part, ECarSocket socket, Action<ECarPart, ECarSocket, string> callback) => false;
}
