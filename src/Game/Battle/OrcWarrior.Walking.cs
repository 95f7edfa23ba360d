using Brakka.Game.Quests;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;

namespace Brakka.Game.Battle;

// Walking the level: stop areas engage an enemy, attack triggers wake ranged enemies, wait objects hold him.
public partial class OrcWarrior : ITriggerEnter2D
{
    public const string EnemyStopAreaTag = "EnemyStopArea";
    public const string EnemyAttackTriggerTag = "EnemyAttackTrigger";

    private WaitObject.WaitDone? waitDone;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (currentHealth <= 0 || !other.Exists()) return;
        switch (other.Tag)
        {
            case EnemyStopAreaTag:
                MeetStopArea(other);
                break;
            case EnemyAttackTriggerTag:
                other.GetComponent<RangedEnemyAttackTrigger>()?.Attack(this);
                break;
            case WaitObject.TagName:
                if (other.GetComponent<WaitObject>() is { } wait) StartWaiting(wait);
                break;
        }
    }

    /// <summary>Bound in the scene: walk on after a cinematic.</summary>
    public void Walk()
    {
        isWaiting = false;
        SetWalking(true);
    }

    /// <summary>Bound in the scene: cinematics make him invulnerable.</summary>
    public void CinematicStarted() => isInvulnerable = true;

    /// <summary>Bound in the scene: the intro is over and the fight begins.</summary>
    public void CinematicDone()
    {
        isInvulnerable = false;
        isWaiting = false;
        isEngaged = true;
        Audio.PlayFollowing(SoundNames.BattleSounds.WarriorEngage, Transform, delay: 0.5f);
        SetWalking(true);
    }

    /// <summary>The idle state's check each frame: nothing left to fight, so walk on.</summary>
    internal void IdleCheck()
    {
        if (isEngaged && !isWaiting && (!opponent.Exists() || opponent!.currentHealth <= 0)) Proceed();
    }

    private void MeetStopArea(Collider2D area)
    {
        // A stop area without its fighter is scenery, not a fight.
        var enemy = area.GetComponent<BaseCharacter>();
        if (enemy is null || enemy.currentHealth <= 0) return;
        if (!opponent.Exists())
        {
            opponent = enemy;
            enemy.SetOpponent(this);
            foreach (var merc in mercs.ToArray())
                if (merc.Exists()) merc.Engage(enemy);
        }
        else opponent!.DespawnStopper();
        SetWalking(false);
        canInteract = true;
        SetRandomAction();
    }

    private void StartWaiting(WaitObject wait)
    {
        isWaiting = true;
        SetWalking(false);
        waitDone ??= OnWaitObjectDone;
        WaitObject.OnWaitDone -= waitDone;
        WaitObject.OnWaitDone += waitDone;
        wait.TriggerWait();
    }

    private void OnWaitObjectDone()
    {
        if (waitDone is not null) WaitObject.OnWaitDone -= waitDone;
        if (!this.Exists()) return;
        isWaiting = false;
        SetWalking(true);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (waitDone is not null) WaitObject.OnWaitDone -= waitDone;
    }
}
