namespace Torquin.Gameplay.Car.View;

/// <summary>The physical half of a car part.</summary>
public sealed class HeldCarPart : Component
{
    public EHeldPartAnimType animType;

    public IEnumerator PickUpByPlayerAnimated(Transform holdingPoint)
    {
        Transform.SetParent(holdingPoint);
        yield break;
    }
}
