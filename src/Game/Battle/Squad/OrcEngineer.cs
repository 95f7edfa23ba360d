/*
 * Runs the engineer's shot from animation events: Shoot turns the gun, takes a bullet from the
 * pool, launches it and listens for its hit report. ProjectileHitTarget drops that subscription
 * again once the bullet reports. Start must link the animator states first, and Disengage brings
 * the gun back to rest.
 */
using System.Numerics;
using Brakka.Game.Battle.Projectiles;
using Brakka.Game.Shell.Pools;
using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Timing;
using Brakka.Platform.Tweening;

namespace Brakka.Game.Battle.Squad;

/// <summary>The engineer hovers above the line and fires bullets from his gun at the hero's opponent.</summary>
public class OrcEngineer : MercenaryCharacter
{
    public const float HoverHeight = 2.5f;
    public const int Force = 2000;

    public Transform? projectileStart;
    public Transform? weapon;
    public OrcEngineerAttack? attackState;
    public OrcEngineerWalk? walkState;
    public OrcEngineerDead? deadState;
    public OrcEngineerReload? reloadState;

    /// <summary>
    /// Created on the first shot and reused, so subscribing and unsubscribing work with the same
    /// delegate.
    /// </summary>
    private EngineerBullet.HitTarget? bulletReport;

    protected override void Start()
    {
        if (animator is null) return;
        attackState = animator.GetBehaviour<OrcEngineerAttack>();
        walkState = animator.GetBehaviour<OrcEngineerWalk>();
        deadState = animator.GetBehaviour<OrcEngineerDead>();
        reloadState = animator.GetBehaviour<OrcEngineerReload>();
        if (attackState is not null) attackState.orcEngineer = this;
        if (walkState is not null) walkState.orcEngineer = this;
        if (deadState is not null) deadState.orcEngineer = this;
        if (reloadState is not null) reloadState.orcEngineer = this;
    }

    /// <summary>
    /// Joins the hero's mercs list and, when behind is set, takes a place behind him at
    /// HoverHeight. Without a hero nothing happens.
    /// </summary>
    public override void ApplySquad(bool behind)
    {
        if (orcWarrior is null) return;
        orcWarrior.mercs.Add(this);
        if (behind) PlaceBehindHero(HoverHeight);
    }

    /// <summary>Animation event: the gun's aim, which holds still.</summary>
    public void AdjustWeapon() => weapon?.RotateBy(Vector3.Zero, 0.5f).SetEase(Ease.InQuad).SetDelay(0.2f);

    /// <summary>Animation event: aims at the opponent and fires a bullet.</summary>
    public void Shoot()
    {
        // The opponent may be gone by the time the animation event fires, and then no bullet
        // leaves the pool.
        if (!opponent.Exists()) return;
        if (weapon is not null)
        {
            var towards = opponent!.Transform.Position - weapon.Position;
            // Atan2 gives the angle of the line to the opponent in radians: an offset of (3, 3)
            // turns the gun by pi/4, or 45 degrees, around the Z axis.
            weapon.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(towards.Y, towards.X));
        }
        // The start point is read after the gun has turned; without one, the bullet starts from
        // the engineer himself.
        var from = projectileStart ?? Transform;
        int damage = globalVariables.GetEngineerDamage(globalVariables.save.EngineerLvl);
        var bullet = EasyObjectPool.instance?.GetObjectFromPool(EngineerBullet.Pool, from.Position, from.Rotation, false)?.GetComponent<EngineerBullet>();
        // With no pool or no bullet from it, the shot is dropped without an error.
        if (bullet is null) return;
        bullet.Shoot(Force, damage, this);
        bulletReport ??= ProjectileHitTarget;
        bullet.OnHitTarget += bulletReport;
    }

    /// <summary>Animation event after the shot.</summary>
    public void ShootOver() => weapon?.LocalRotateTo(Vector3.Zero, 0.5f);

    /// <summary>Animation event of the reload.</summary>
    public void ReloadSound() => Audio.PlayAt(SoundNames.BattleSounds.Reloading, Transform.Position, pitch: Time.TimeScale);

    public void ProjectileHitTarget(EngineerBullet bullet, bool val)
    {
        // Bullets are pooled, so a subscription left behind would still be there when the same
        // bullet is fired again.
        if (bulletReport is not null) bullet.OnHitTarget -= bulletReport;
    }

    public override void Disengage()
    {
        if (weapon is not null)
        {
            // A running turn is stopped first, or it would compete with the short return to zero.
            Tweens.Kill(weapon);
            weapon.LocalRotateTo(Vector3.Zero, 0.1f);
        }
        base.Disengage();
    }

    public override void ResetStates()
    {
        SetReloading(false);
        base.ResetStates();
    }
}
