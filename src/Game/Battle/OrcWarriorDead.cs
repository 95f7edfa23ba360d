using Brakka.Platform.Animation;

namespace Brakka.Game.Battle;

/// <summary>The hero's dead pose; it holds nothing to do.</summary>
public class OrcWarriorDead : StateBehaviour
{
    public OrcWarrior? orcWarrior;
}
