using Brakka.Game.Battle.Enemies;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Battle;

/// <summary>A trigger ahead of a ranged enemy: when the hero walks into it, it fires once and the enemy starts shooting at him.</summary>
public class RangedEnemyAttackTrigger : Behaviour
{
    [Needed] public RangedEnemy? target;

    public void Attack(BaseCharacter character)
    {
        if (GetComponent<BoxCollider2D>() is { } trigger) trigger.Enabled = false;
        target?.StartAttacking(character);
    }
}
