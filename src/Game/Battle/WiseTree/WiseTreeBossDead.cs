using Brakka.Platform.Animation;

namespace Brakka.Game.Battle.WiseTree;

/// <summary>The tree's withered pose; it does nothing.</summary>
public class WiseTreeBossDead : StateBehaviour
{
    public WiseTreeBoss? myself;
}
