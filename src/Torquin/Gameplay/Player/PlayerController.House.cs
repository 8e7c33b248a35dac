namespace Torquin.Gameplay.Player;

// Using the house and what is in it.
public sealed partial class PlayerController
{
    public static bool DoHitDamage(IDamageable target, Vector3 origin) => false;

    public void OnFoodConsumed() => state.flags.isEating = false;

    private void StopBodyRoutine() => StopRoutine(routine);

    private void CommandOpenClose()
    {
    }

    private void CommandUnlockDoor()
    {
    }

    private void CommandEat()
    {
    }

    private void CommandPullLever()
    {
    }

    private void CommandMeleeAttack()
    {
    }

    private void CommandLightUp()
    {
    }

    private void CommandDoToilet1()
    {
    }

    private void CommandDoToilet2()
    {
    }

    private void CommandFlushToilet()
    {
    }

    private void CommandSleep()
    {
    }

    private void CommandBrush()
    {
    }

    private void CommandScraper()
    {
    }

    private void CommandUseShop()
    {
    }

    private void CommandFireGun()
    {
    }

    private void CommandTurnOnTv()
    {
    }

    private void CommandTurnOffTv()
    {
    }

    private void CommandPutOnCloths()
    {
    }

    private void ReadNote()
    {
    }

    private void ReadTravelStop()
    {
    }

    private void SitOnChair()
    {
    }

    private void UserServicePhone()
    {
    }
}
