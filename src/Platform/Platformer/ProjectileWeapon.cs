using System.Numerics;

namespace Brakka.Platform.Platformer;

/// <summary>A weapon whose use sends a projectile from its pool, from the muzzle along where the weapon faces.</summary>
public class ProjectileWeapon : Weapon
{
    public ObjectPooler? Pooler { get; set; }

    /// <summary>The muzzle, from the weapon's origin in its own (flipped) axes.</summary>
    public Vector2 ProjectileSpawnOffset { get; set; }

    public override void Initialization()
    {
        base.Initialization();
        Pooler ??= GetComponent<ObjectPooler>();
    }

    public override void WeaponUse()
    {
        base.WeaponUse();
        SpawnProjectile();
    }

    public Projectile? SpawnProjectile()
    {
        if (Pooler?.GetPooledGameObject() is not { } shot) return null;
        var facing = Facing;
        var origin = Transform.Position;
        shot.Transform.Position = new Vector3(origin.X + ProjectileSpawnOffset.X * facing.X, origin.Y + ProjectileSpawnOffset.Y, origin.Z);
        var projectile = shot.GetComponent<Projectile>();
        projectile?.SetDirection(facing);
        if (projectile is not null) projectile.SetOwner(Owner?.GameObject ?? GameObject);
        shot.SetActive(true);
        return projectile;
    }
}
