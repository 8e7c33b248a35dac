namespace Torquin.Gameplay.Props;

/// <summary>Money that lies about, waiting to be taken.</summary>
public sealed class MoneyProp : Entity
{
    public int amount;

    public void Hide() => Object.SetActive(false);
}
