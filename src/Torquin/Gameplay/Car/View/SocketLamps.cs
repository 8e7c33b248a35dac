namespace Torquin.Gameplay.Car.View;

/// <summary>Lamps that work only while the socket that they shine from has its part.</summary>
public sealed class SocketLamps : Component
{
    public CarView car = null!;
    public ECarSocket socket;
    public List<Vexo_Light> lamps = [];

    protected override void Update()
    {
        bool fitted = car.Enabled && car.Assembler.IsInstalled(socket);
        foreach (Vexo_Light lamp in lamps)
            lamp.IsFitted = fitted;
    }
}
