namespace Torquin.Gameplay.Props;

/// <summary>An axe or a bat. During a swing its hitter is out, and damages one thing at most.</summary>
public sealed class MeleeWeapon : GenericHeldProp
{
    public EWeaponType weaponType;

    /// <summary>The player's swing.</summary>
    public string useAnimation = "";

    public SceneObject hitterGo = null!;

    private bool didDamage;

    public bool hitterActive { get; private set; }

    public void ActivateHitter() => SetHitter(true);

    public void StopHitter() => SetHitter(false);

    public override void OnThrownOrPut()
    {
        base.OnThrownOrPut();
        StopHitter();
    }

    protected override void OnContactEnter(in Contact contact)
    {
        if (!hitterActive)
            return;

        if (!didDamage && contact.Other.GetInParent<IDamageable>() is { } target)
            didDamage = PlayerController.DoHitDamage(target, hitterGo.Transform.Position);
        if (contact.Other.Object.Layer is GameConstants.Layer_CarPart or GameConstants.Layer_CarPhysics)
            StopHitter();
    }

    private void SetHitter(bool active)
    {
        (hitterActive, didDamage) = (active, false);
        hitterGo.SetActive(active);
    }
}
