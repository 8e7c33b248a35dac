namespace Torquin.Gameplay.Props;

/// <summary>Lights other things, and once lit never goes out.</summary>
public sealed class Torch : GenericHeldProp
{
    public ParticleEmitter particlesFire = null!;
    public bool isBurning;

    public void LightUp() => particlesFire.Switch(isBurning = true);
}
