namespace Torquin.Gameplay.Car.View;

/// <summary>A screw or a nut.</summary>
public sealed class ScrewView : GenericHeldProp
{
    public float sizeMM;
    public bool isSet;
    public bool isDown;

    public void Remove() => isSet = false;
}
