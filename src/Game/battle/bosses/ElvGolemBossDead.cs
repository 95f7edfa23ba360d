using Brakka.Platform.Animation;

namespace Brakka;

/// <summary>The dead pose; it does nothing.</summary>
public class ElvGolemBossDead : StateBehaviour
{
    public ElvGolemBoss? myself;
}
