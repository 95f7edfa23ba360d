/*
 * Settles the turns of a fight and the opening of a chest. Attack lets the faster side begin by
 * setting an animation flag; AttackDone and AufsMaul then apply the damage, and the turn passes on
 * after a second's delay until one side's health reaches zero. A win ends in ResetToExplore, a
 * loss in Retreat. The flag additionalAttack, shared by both strike methods, keeps a double strike
 * from being followed by another.
 */
using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.Platform.Hosting;
using Brakka.Platform.Timing;
using Brakka.Platform.Tweening;

namespace Brakka.Game.Expedition;

// The strikes: who goes first, criticals and double strikes, the island's hits on the zeppelin, the chest.
public partial class ZeppelinBattleShip
{
    public void Attack()
    {
        if (Island is not ZeppelinEnemyIsland enemy) return;
        // On equal speed the zeppelin strikes first.
        if (globalVariables.GetZeppelinSpeed(Level) < enemy.speed) enemy.AttackPlayer();
        else AttackEnemy();
    }

    public void AttackEnemy() => anim?.SetBool("isAttacking", true);

    /// <summary>The strike's impact frame.</summary>
    public void PreAufsMaul() => Audio.PlayAt(SoundNames.BattleSounds.Arrow_Impact, Transform.Position);

    /// <summary>The zeppelin's strike lands (also straight from a one-shot flight).</summary>
    public void AttackDone()
    {
        anim?.SetBool("isAttacking", false);
        if (Island is not ZeppelinEnemyIsland enemy) return;
        bool crit = ZeppelinStrike.Lands((float)Rand.NextDouble(), ZeppelinStrike.Chance(enemy.luck, globalVariables.GetZeppelinLuck(Level)));
        // The second draw happens only while additionalAttack is set; a surviving enemy clears it
        // below, and the enemy's next hit sets it again.
        bool doubleStrike = additionalAttack
            && ZeppelinStrike.Lands((float)Rand.NextDouble(), ZeppelinStrike.Chance(enemy.speed, globalVariables.GetZeppelinSpeed(Level)));
        int dmg = globalVariables.GetZeppelinDamage(Level) * (crit ? 2 : 1);
        enemy.AufsMaul(dmg, crit, doubleStrike, isOneShot);
        enemyDamagedHandlers.Value?.Invoke(enemy.currentHealth);
        if (enemy.currentHealth <= 0)
        {
            additionalAttack = true;
            ResetToExplore(false);
        }
        else additionalAttack = false;
    }

    /// <summary>An island's strike of that damage lands on the zeppelin.</summary>
    public void AufsMaul(int damage)
    {
        currentHealth -= ZeppelinStrike.Hit(damage, globalVariables.GetZeppelinDefense(Level));
        Transform.ShakePosition(0.5f, 0.3f, 10, 90, true);
        if (currentHealth <= 0) Retreat();
        else Delayed.Call(this, 1, AttackEnemy);
        playerDamagedHandlers.Value?.Invoke(currentHealth);
        additionalAttack = true;
    }

    public void Loot()
    {
        if (Island is not ZeppelinLootIsland chest) return;
        // Subscribed before opening, so the event is heard even when it is raised inside the call;
        // OnLooted unsubscribes, so one chest counts once.
        ZeppelinLootIsland.OnLooted += OnLooted;
        chest.OpenTreasure(isOneShot);
    }

    public void OnLooted()
    {
        ZeppelinLootIsland.OnLooted -= OnLooted;
        ResetToExplore(false);
    }
}
