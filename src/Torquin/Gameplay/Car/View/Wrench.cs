namespace Torquin.Gameplay.Car.View;

/// <summary>A wrench or a screwdriver.</summary>
public sealed class Wrench : GenericHeldProp
{
    public EWrenchToolType type;
    public float sizeMM;
}
