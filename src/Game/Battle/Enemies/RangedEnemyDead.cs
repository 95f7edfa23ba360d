using Brakka.Platform.Animation;

namespace Brakka.Game.Battle.Enemies;

/// <summary>The archer's dead pose; it does nothing.</summary>
public class RangedEnemyDead : StateBehaviour
{
    public RangedEnemy? myself;
}
