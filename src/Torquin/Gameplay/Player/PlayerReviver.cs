namespace Torquin.Gameplay.Player;

/// <summary>Wakes and revives the player.</summary>
public sealed class PlayerReviver : Component
{
    public Transform respawnPoint = null!;
    public MoneyInHouseSpawner moneySpawner = new();

    public IEnumerator PlayPlayerWakeUp()
    {
        GameWorld world = GameWorld.Self;
        Bed? bed = world.scenes.Find(scene => scene.IsAlive() && scene.bed.IsAlive())?.bed;
        yield return null;
        if (bed.IsAlive())
        {
            yield return bed.Wakeup(world.player);
            yield break;
        }

        world.player.WakeUpFromSleep();
        world.eyesUI.OpenEyes();
    }

    public void RevivePlayer(PlayerController player, bool inPlace)
    {
    }
}
