/*
 * Fires flares cloned from a prefab and counts down the rounds in its data. Each shot's projectile
 * is given OnHit as its callback, through which a hit on metal may kill the player. The cock,
 * where there is one, follows the state: the ammunition count alone decides whether a shot goes
 * off.
 */
namespace Torquin.Gameplay.Props;

/// <summary>The flare gun.</summary>
public sealed class Firearm : GenericHeldProp
{
    public const int CODE_DID_FIRE = 0, CODE_NO_AMMO = 1;

    private const float MaxPlayerRicochetKillDistance = 15f, MaxPlayerRicochetKillAngle = 30f;
    private const float RecockSeconds = 0.25f;

    public FirearmData data = new();

    /// <summary>The muzzle.</summary>
    public Transform srcPoint = null!;

    public SceneObject projectilePrefab = null!;
    public PistolCock? cock;

    public override void PickUp(Transform point)
    {
        base.PickUp(point);
        cock?.Cock();
    }

    public int Fire()
    {
        cock?.Loose();
        if (data.currentAmmo <= 0)
        {
            ESoundFX.GunEmpty.Play();
            return CODE_NO_AMMO;
        }

        ESoundFX.FlareGunFire.Play();
        SceneObject flare = projectilePrefab.Clone(srcPoint.Position, srcPoint.Rotation, srcPoint);
        if (flare.TryGet(out IProjectile? projectile))
            projectile.Launch(srcPoint, OnHit);
        else
            flare.SetActive(false);

        // With two rounds the count falls to 1 and the cock is drawn again; with one it falls to 0
        // and the cock stays loose.
        if (--data.currentAmmo > 0)
            cock?.Cock(RecockSeconds);
        return CODE_DID_FIRE;
    }

    /// <summary>A shot fired square at metal from close by comes back.</summary>
    private bool OnHit(IProjectile projectile)
    {
        if (projectile.LastHitGo()?.Get<IMetalSurface>() is null)
            return false;

        Clog.Log("Hit metal surface");
        // Points from the hit back to the gun. At a distance of 10, 20 degrees off the surface's
        // normal kills and 40 does not; beyond 15 no angle does.
        Vector3 back = Transform.Position - projectile.LastHitPoint();
        if (back.Length() > MaxPlayerRicochetKillDistance)
            Clog.Log("Distance too big");
        else if (Vector3.Angle(back, projectile.LastHitNormal()) < MaxPlayerRicochetKillAngle)
            GameWorld.Self.player.Kill(DeathReason.KilledByRicochet);
        return true;
    }
}

/// <summary>A gun's ammunition. It is not saved.</summary>
public sealed class FirearmData
{
    public int maxAmmo = 1;
    public int currentAmmo;
    public string magazineId = "";
}
