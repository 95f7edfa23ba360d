using Brakka.Platform.Animation;

namespace Brakka;

/// <summary>A knight's dead pose; it does nothing.</summary>
public class KnightEnemyDead : StateBehaviour
{
    public KnightEnemy? myself;
}
