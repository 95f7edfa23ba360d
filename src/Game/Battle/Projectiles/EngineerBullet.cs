/*
 * Carries the engineer's shot from launch to a single enemy. Shoot stores the damage and shooter
 * before pushing the bullet off; Collide then sorts what it meets into a miss, a block or a hit.
 * Each case reports through OnHitTarget, and all but the block return the bullet to its pool.
 */
using System.Numerics;
using Brakka.Game.Battle.Squad;
using Brakka.Platform.Audio;
using Brakka.Platform.Hosting;
using Brakka.Platform.Physics;

namespace Brakka.Game.Battle.Projectiles;

/// <summary>
/// The engineer's bullet: it flies straight at its angle, damages the enemy it meets or bounces back from a raised
/// shield, and goes back to its pool at once when it meets anything else.
/// </summary>
public class EngineerBullet : PooledProjectile
{
    public const string Pool = "EngineerBullets";
    public const float Seconds = 10;

    public delegate void HitTarget(EngineerBullet bullet, bool val);

    public event HitTarget? OnHitTarget;

    public MercenaryCharacter? engineer;

    protected override float LifeSeconds => Seconds;

    protected override bool TurnsAlongFlight => false;

    public void Shoot(int force, int dmg, MercenaryCharacter? merc)
    {
        damage = dmg;
        engineer = merc;
        Audio.PlayAt(Rand.Range(0, 2) == 0 ? SoundNames.BattleSounds.shoot1 : SoundNames.BattleSounds.shoot2, Transform.Position);
        Push(force);
    }

    public void Hit(bool val) => OnHitTarget?.Invoke(this, val);

    protected override void Collide(Collision2D collision)
    {
        var other = collision.Collider;
        // An untagged collider, a bullet already bounced and an enemy tag with no fighter behind
        // it all end the flight as a miss.
        if (!IsTagged(other, EnemyTag) || isReflecting || FighterOf(other) is not { } target)
        {
            Hit(false);
            ReturnToPool();
            return;
        }
        if (target.blocking)
        {
            Audio.PlayAt(SoundNames.BattleSounds.Arrow_Fail, Transform.Position);
            Hit(false);
            // The blocker is still struck, only with 0 damage.
            Strike(target, 0);
            // The bounce uses a fixed normal pointing left, whatever the angle of contact.
            Reflect(new Vector2(-1, 0));
            return;
        }
        Audio.PlayAt(Rand.Range(0, 2) == 0 ? SoundNames.BattleSounds.impact1 : SoundNames.BattleSounds.impact2, Transform.Position);
        Hit(true);
        Strike(target, damage);
        // Copied before the bullet goes back to its pool, so the check below does not depend on
        // the field afterwards.
        var shooter = engineer;
        ReturnToPool();
        // The squad disengages only if the target has no health left and is still the opponent
        // this shooter was fighting.
        if (target.currentHealth <= 0 && shooter is not null && shooter.opponent == target) shooter.orcWarrior?.DisengageAllMercs();
    }
}
