/*
 * Gives an enemy island its stats and plays its half of the fight. Init must run first: it rolls
 * the stats or reads them back, and CheckIsOneShot and the strikes depend on them. AttackPlayer
 * only starts the animation, DamagePlayer then hits the ship, and the ship's answer arrives in
 * AufsMaul, which schedules the next strike or starts the death animation. Dead removes the island
 * at the end of it.
 */
using Brakka.Game.Shell.Pools;
using Brakka.Game.State;
using Brakka.Game.Troops.Items.Loot;
using Brakka.Platform.Animation;
using Brakka.Platform.Audio;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Timing;
using Brakka.Platform.Tweening;

namespace Brakka.Game.Expedition;

/// <summary>
/// An island of enemies: its four stats rolled from the exploration level and kept in the save until the encounter
/// is over, and strikes that alternate with the zeppelin's until one side falls.
/// </summary>
public class ZeppelinEnemyIsland : ZeppelinIsland
{
    /// <summary>
    /// The first three numbers go to the animator as "type", so their order matters; it differs
    /// from the order in Encounters, so the two cannot be cast into each other.
    /// </summary>
    public enum EnemyType { UNDEAD, HUMAN, ELV, BOSS_UNDEAD, BOSS_HUMAN, BOSS_ELV }

    public EnemyType type;
    public int damage, defense, speed, luck;
    public int health, currentHealth;
    public ZeppelinBattleShip? player;
    public Animator? anim;
    public DelayedCall? tween;

    public bool IsBoss() => type is EnemyType.BOSS_UNDEAD or EnemyType.BOSS_HUMAN or EnemyType.BOSS_ELV;

    public override void Init(ZeppelinBattleShip zeppelin, bool cached)
    {
        base.Init(zeppelin, cached);
        anim = GetComponentInChildren<Animator>();
        if (!IsBoss()) anim?.SetInteger("type", (int)type);
        player = zeppelin;
        if (!cached)
        {
            RandomStats();
            return;
        }
        var save = globalVariables.save;
        (damage, defense, speed, luck) = (save.ZeppelinCachedEnemyDamage, save.ZeppelinCachedEnemyDefense, save.ZeppelinCachedEnemySpeed, save.ZeppelinCachedEnemyLuck);
        // Only one health value is saved, so a restored island starts at full health, whatever the
        // last fight left.
        health = currentHealth = save.ZeppelinCachedEnemyHealth;
    }

    public override bool CheckIsOneShot(int dmg)
    {
        // Compares plain damage after defense, without counting on a critical.
        int hit = ZeppelinStrike.Hit(dmg, defense);
        if (hit >= currentHealth) return true;
        Log.Info("1 shot false " + hit + " " + currentHealth);
        return false;
    }

    public void RandomStats()
    {
        var save = globalVariables.save;
        var stats = IslandStats.Roll(save.ZeppelinExplorationLvl, IsBoss(), Rand.Range);
        (damage, defense, speed, luck) = (stats[0], stats[1], stats[2], stats[3]);
        // Four times defense, so 25 gives 100; the save gets the same number for the next visit.
        health = currentHealth = 4 * defense;
        (save.ZeppelinCachedEnemyDamage, save.ZeppelinCachedEnemyDefense, save.ZeppelinCachedEnemySpeed, save.ZeppelinCachedEnemyLuck, save.ZeppelinCachedEnemyHealth) =
            (damage, defense, speed, luck, health);
    }

    public int Sum(int[] stats) => (int)IslandStats.Sum(stats);

    public void AttackPlayer() => anim?.SetBool("isAttacking", true);

    /// <summary>The strike's impact frame.</summary>
    public void PreAufsMaul() => Audio.PlayAt(SoundNames.BattleSounds.Arrow_Impact, Transform.Position);

    /// <summary>The strike lands on the zeppelin.</summary>
    public void DamagePlayer()
    {
        anim?.SetBool("isAttacking", false);
        player?.AufsMaul(damage);
    }

    /// <summary>The zeppelin's strike lands here.</summary>
    public void AufsMaul(int dmg, bool crit, bool isDoubleAttacking, bool isOneShot)
    {
        // The damage arrives already doubled, so a critical only adds the effect and the sound
        // here.
        if (crit)
        {
            EasyObjectPool.instance?.GetObjectFromPool("Crit", Transform.Position, System.Numerics.Quaternion.Identity, false)?.GetComponent<TempParticle>()?.Init(2);
            Audio.PlayAt(SoundNames.BattleSounds.FireArrowExplodes, Transform.Position);
        }
        currentHealth -= ZeppelinStrike.Hit(dmg, defense);
        Transform.ShakePosition(0.5f, 0.3f, 10, 90, true);
        if (currentHealth <= 0)
        {
            ItemLoot.LootIslandOrEnemy();
            anim?.SetBool(isOneShot ? "isSpritz" : "isDead", true);
            return;
        }
        // A double strike gives the turn back to the zeppelin; otherwise this island strikes next.
        // The call is kept so OnDestroy can cancel it.
        tween = isDoubleAttacking
            ? Delayed.Call(this, 1, () => player?.AttackEnemy())
            : Delayed.Call(this, 1, AttackPlayer);
    }

    /// <summary>The end of the death animation.</summary>
    public void Dead()
    {
        // Clears both flags, since either may have started the death.
        anim?.SetBool("isDead", false);
        anim?.SetBool("isSpritz", false);
        Tweens.Kill(Transform);
        Destroy(GameObject);
    }

    protected override void OnDestroy()
    {
        tween?.Kill();
        Tweens.Kill(Transform);
    }
}
