using Brakka.Game.Battle.Enemies;

namespace Brakka.Game.Battle.Doggy;

/// <summary>The dog hunkers behind its guard: the same block as a knight's.</summary>
public class DoggyBossBlock : KnightEnemyBlocking;
