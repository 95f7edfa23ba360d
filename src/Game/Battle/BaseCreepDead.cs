using Brakka.Platform.Animation;

namespace Brakka.Game.Battle;

/// <summary>A creep's dead pose; it holds nothing to do.</summary>
public class BaseCreepDead : StateBehaviour
{
    public BaseCreep? myself;
}
