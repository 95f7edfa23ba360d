using Brakka.Game.Battle.Enemies;
using Brakka.Game.Shell.Pools;
using Brakka.Platform.Objects;

namespace Brakka.Content.Scenes.Battle;

/// <summary>The object templates of the opponents' pools: the archer's arrow.</summary>
public static class EnemyTemplates
{
    public const string EnemyArrow = "Quest.EnemyArrow";

    public static void Register() => Templates.Register(EnemyArrow, KnightFighters.Arrow);

    public static PoolInfo[] Pools() => [new() { poolName = RangedEnemy.ArrowPool, template = EnemyArrow, poolSize = 8 }];
}
