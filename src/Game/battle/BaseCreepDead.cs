using Brakka.Platform.Animation;

namespace Brakka;

/// <summary>A creep's dead pose; it holds nothing to do.</summary>
public class BaseCreepDead : StateBehaviour
{
    public BaseCreep? myself;
}
