namespace Torquin.Gameplay.Car.Music;

/// <summary>The wiring of the amplifier.</summary>
public sealed class MusicMatchWireGameUI : Component
{
    public void Show(Action<bool> resultCallback, Action exitCallback) => exitCallback();
}
