/*
 * Brings the player back after death or sleep. RevivePlayer resets the needs, then either revives
 * on the spot or starts RevivingAtHome, which closes the eyes, carries the player to the respawn
 * point, moves time to morning and ends in PlayPlayerWakeUp. The routine runs on this component,
 * not on the player that it stops.
 */
namespace Torquin.Gameplay.Player;

/// <summary>Wakes and revives the player.</summary>
public sealed class PlayerReviver : Component
{
    private const float SecondsToCloseEyes = 3f;

    public Transform respawnPoint = null!;
    public MoneyInHouseSpawner moneySpawner = new();

    public void RevivePlayer(PlayerController player, bool inPlace)
    {
        Clog.LogYellow($"Reviving: {inPlace}");
        player.ResetFreshStats();
        if (!inPlace)
        {
            StartRoutine(RevivingAtHome(player, player.world));
            return;
        }

        player.Object.SetActive(true);
        player.ReviveState();
        player.world.eyesUI.OpenEyes();
    }

    public IEnumerator PlayPlayerWakeUp()
    {
        GameWorld world = GameWorld.Self;
        // The first live scene with a live bed is used; with none, the result is null and the
        // player wakes without a bed.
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

    private IEnumerator RevivingAtHome(PlayerController player, GameWorld world)
    {
        // Leaving the car and the roller comes first, while the player is still where they are.
        if (player.state.flags.IsInCar)
            player.ExitCarNow();

        WorldState.GameMode = EGameMode.FpsGameplay;
        player.ReleaseRoller();
        player.PrepareToSleep();
        yield return null;
        // Eyes that are already closed, as the active screen shows, are not closed again, and the
        // three seconds are skipped.
        if (!world.eyesUI.Object.ActiveSelf)
        {
            world.eyesUI.CloseEyes();
            yield return Wait.Seconds(SecondsToCloseEyes);
        }

        CarryHome(player, world);
        yield return null;
        world.gameTimeManager.AdvanceDayTillMorning();
        moneySpawner.UpdateMoneyRandom();
        yield return null;
        // Cleared only now, with the player at home, just before waking enables the controller
        // again.
        player.state.flags.Dead = false;
        yield return PlayPlayerWakeUp();
    }

    private void CarryHome(PlayerController player, GameWorld world)
    {
        // Detached first, so that the player no longer moves with a parent once set down at the
        // respawn point.
        player.Transform.SetParent(null);
        player.animator.StopIkNow(reparent: true);
        player.animator.PlayIdle();
        player.WarpTo(respawnPoint.Position, respawnPoint.Rotation);
        player.RemoveCloths();
        foreach (Cloths cloths in world.cloths)
            cloths.OrNull()?.Object.SetActive(true);
    }
}
