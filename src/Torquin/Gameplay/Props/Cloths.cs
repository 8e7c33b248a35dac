namespace Torquin.Gameplay.Props;

/// <summary>A hat or a coat.</summary>
public sealed class Cloths : Entity
{
    public ClothType clothsType;

    public void Hide() => Object.SetActive(false);
}
