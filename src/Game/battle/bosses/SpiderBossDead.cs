using Brakka.Platform.Animation;

namespace Brakka;

/// <summary>The dead pose; it does nothing.</summary>
public class SpiderBossDead : StateBehaviour
{
    public SpiderBoss? myself;
}
