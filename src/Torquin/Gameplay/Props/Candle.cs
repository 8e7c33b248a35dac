namespace Torquin.Gameplay.Props;

/// <summary>Lights other things, and goes out when it leaves the hand.</summary>
public sealed class Candle : GenericHeldProp
{
    public ParticleEmitter particlesFire = null!;
    public bool isBurning;

    public void LightUp() => particlesFire.Switch(isBurning = true);

    public void StopBurning() => particlesFire.Switch(isBurning = false);

    public override void OnThrownOrPut()
    {
        StopBurning();
        base.OnThrownOrPut();
    }
}
