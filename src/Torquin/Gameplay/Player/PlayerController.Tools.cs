/*
 * Carries out the commands that use the item in the right hand on whatever is looked at. Each
 * command first checks the type of the held item and does nothing if it does not fit. A blow takes
 * two steps: CommandMeleeAttack spends stamina and starts the swing, then the animation calls
 * OnAnimationMeleeHit, which looks for the target afresh and strikes. DoHitDamage stands apart, as
 * a static answer to what a blow breaks.
 */
namespace Torquin.Gameplay.Player;

// Using what is in the hand: against frost, to make fire, and as a weapon.
public sealed partial class PlayerController
{
    /// <summary>Metres from the eyes: an arm's length and a bat's.</summary>
    public const float MeleeReach = 1.5f;

    /// <summary>Answers whether the blow broke anything.</summary>
    public static bool DoHitDamage(IDamageable target, Vector3 origin)
    {
        Clog.Log("Do hit damage obtained");
        switch (target)
        {
            case MainCarPart part when IsInstalled(part) && CarAssembler.PartsAllowedToBreakByWeapon.Contains(part.state.data.carPart):
                // The part flies level towards the origin of the blow: from (2, 1.6, 0) against a
                // part at (0, 0.5, 0) the push is (2, 0, 0). It is not normalised, so a farther
                // origin pushes harder. Without an assembler the comparison with true gives false.
                return GameWorld.Self.player.assembler?.BreakOffCarPart(part, (origin - part.Transform.Position).WithY(0f)) == true;
            case WindowGlass { shatter: { } shatter, Object.ActiveInHierarchy: true }:
                shatter.Break();
                return true;
            // Reached by glass that has no shatter or is not active, because the case above takes
            // the rest.
            case WindowGlass:
                Clog.Log("won't break!");
                break;
        }

        return false;
    }

    private void CommandBrush()
    {
        if (state.HeldInRight is not SnowBrush brush || LookAt is not WindowGlass { frost: { } frost })
            return;

        brush.Brush(state.lastHit.Point, state.lastHit.Normal);
        frost.TryBrushOffSnow();
        ESoundFX.BrushOffSnow.Play();
    }

    private void CommandScraper()
    {
        if (state.HeldInRight is not IceScraper scraper || LookAt is not WindowGlass { frost: { } frost })
            return;

        scraper.Brush(state.lastHit.Point, state.lastHit.Normal);
        // The scraper moves over the glass whatever the frost, but only SoftFrost gives way; other
        // types just bring up the message.
        if (frost.frostType != EWindowFrostType.SoftFrost)
        {
            MessagesUI.Replace(Messages.IceIsHard, PromptIconType.Info);
            return;
        }

        frost.SetFrostType(EWindowFrostType.LightEffect);
        ESoundFX.BrushOffSnow.Play();
    }

    private void CommandLightUp()
    {
        if (state.HeldInRight is not (Torch or Candle or Lighter))
            return;

        (LookAt as Candle)?.LightUp();
        (LookAt as Torch)?.LightUp();
        if (LookAt is not Fireplace fireplace)
            return;

        // LightUp is what lights the fire, and its answer picks the branch: false means the
        // message, true reports a sauna if this is one.
        if (!fireplace.LightUp())
            MessagesUI.Replace(Messages.NoFirewood, PromptIconType.Info);
        else if (fireplace.sauna)
            ANL.PlayerSaunaLightUp();
    }

    private void CommandMeleeAttack()
    {
        // The order matters: stamina is spent last, so pressing again while the hitter is active
        // costs nothing.
        if (state.HeldInRight is not MeleeWeapon { hitterActive: false } weapon || !TrySpendStaminaOnBlow())
            return;

        weapon.ActivateHitter(AimedWithinReach());
        if (weapon.useAnimation != "")
            animator.PlayHitAnimationTwoHands(weapon.useAnimation, OnAnimationMeleeHit);

        ESoundFX.BlowBreath.Play();
    }

    /// <summary>
    /// A target at exactly 1.5 is still in reach; one that cannot be damaged gives null.
    /// </summary>
    private IDamageable? AimedWithinReach() => state.DistanceToCastedObject <= MeleeReach ? LookAt as IDamageable : null;

    private bool TrySpendStaminaOnBlow()
    {
        if (state.energyBuffTimeout > 0f)
            return true;

        // The comparison is strict, so stamina equal to the cost is refused: with a cost of 0.1, a
        // value of 0.1 is too low. While the energy buff lasts, blows are free.
        if (state.needStamina.Value > config.staminaLostPerAttack)
        {
            state.needStamina.AddValue01(-config.staminaLostPerAttack);
            return true;
        }

        MessagesUI.Replace(Messages.StaminaTooLow, PromptIconType.Warning);
        ESoundFX.TryActionWhileTiredBreath.Play();
        return false;
    }

    private void OnAnimationMeleeHit()
    {
        // The hand may have changed since the swing began, so the weapon is checked again.
        if (state.HeldInRight is not MeleeWeapon weapon)
            return;

        if (AimedWithinReach() is { } target)
            weapon.Strike(target);
        weapon.StopHitter();
        if (weapon.weaponType != EWeaponType.Axe || LookAt is not WoodLog log)
            return;

        log.Cut();
        ESoundFX.ChopWood.Play();
    }

    private void CommandFireGun()
    {
        if (state.HeldInRight is Firearm gun && gun.Fire() == Firearm.CODE_NO_AMMO)
            MessagesUI.ShowNext(Messages.NoAmmo, PromptIconType.Warning);
    }
}
