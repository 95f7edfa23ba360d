using Brakka.Platform.Objects;
using Brakka.Platform.UI;

namespace Brakka;

/// <summary>A trigger ahead of a ranged enemy: when the hero walks into it, the enemy starts shooting at him.</summary>
public class RangedEnemyAttackTrigger : Behaviour
{
    public UiEvent? onAttack;

    public virtual void Attack(OrcWarrior warrior) => onAttack?.Invoke();
}
