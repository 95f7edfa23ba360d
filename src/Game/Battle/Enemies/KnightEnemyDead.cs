using Brakka.Platform.Animation;

namespace Brakka.Game.Battle.Enemies;

/// <summary>A knight's dead pose; it does nothing.</summary>
public class KnightEnemyDead : StateBehaviour
{
    public KnightEnemy? myself;
}
