using Brakka.Platform.Animation;

namespace Brakka.Game.Battle.Bosses;

/// <summary>The dead pose; it does nothing.</summary>
public class ElvGolemBossDead : StateBehaviour
{
    public ElvGolemBoss? myself;
}
