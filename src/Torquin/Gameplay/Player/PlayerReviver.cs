namespace Torquin.Gameplay.Player;

/// <summary>Wakes and revives the player.</summary>
public sealed class PlayerReviver : Component
{
    public MoneyInHouseSpawner moneySpawner = new();

    public IEnumerator PlayPlayerWakeUp()
    {
        yield break;
    }
}
