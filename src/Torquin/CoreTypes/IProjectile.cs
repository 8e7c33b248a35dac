namespace Torquin.CoreTypes;

/// <summary>Tells whoever fired a projectile that it has hit something.</summary>
public delegate bool ProjectileHitCallback(IProjectile projectile);

/// <summary>Something that a weapon fires.</summary>
public interface IProjectile
{
    SceneObject? LastHitGo();

    Vector3 LastHitPoint();

    Vector3 LastHitNormal();

    void Launch(Transform from, ProjectileHitCallback hitCallback);

    void StopAndHide();
}
