namespace Torquin.Gameplay.Props;

/// <summary>An axe or a bat. During a swing its hitter is out, and damages one thing at most.</summary>
public sealed class MeleeWeapon : GenericHeldProp
{
    public EWeaponType weaponType;

    /// <summary>The player's swing.</summary>
    public string useAnimation = "";

    public SceneObject hitterGo = null!;

    private bool didDamage;

    /// <summary>What the player aimed at within reach when the swing began: the bat spares what lies on its way to it.</summary>
    private IDamageable? aimedAt;

    public bool hitterActive { get; private set; }

    public void ActivateHitter() => ActivateHitter(null);

    public void ActivateHitter(IDamageable? target)
    {
        (aimedAt, didDamage) = (target, false);
        SetHitter(true);
    }

    public void StopHitter() => SetHitter(false);

    /// <summary>
    /// The swing lands on what the player aims at, unless it already damaged something. It lands even when the body stopped
    /// the hitter on its way, so that a window breaks from close by as from an arm's length.
    /// </summary>
    public void Strike(IDamageable target)
    {
        if (!didDamage)
            didDamage = PlayerController.DoHitDamage(target, hitterGo.Transform.Position);
    }

    public override void OnThrownOrPut()
    {
        base.OnThrownOrPut();
        StopHitter();
    }

    protected override void OnContactEnter(in Contact contact)
    {
        if (!hitterActive)
            return;

        if (!didDamage && contact.Other.GetInParent<IDamageable>() is { } target && (aimedAt is null || target == aimedAt))
            didDamage = PlayerController.DoHitDamage(target, hitterGo.Transform.Position);
        if (contact.Other.Object.Layer is GameConstants.Layer_CarPart or GameConstants.Layer_CarPhysics)
            StopHitter();
    }

    private void SetHitter(bool active)
    {
        hitterActive = active;
        hitterGo.SetActive(active);
    }
}
