using Brakka.Platform.Objects;

namespace Brakka.Game.Battle;

/// <summary>Receives the hero's animation event on figures that play his clips without being him.</summary>
public class OrcWarriorFakeScript : Behaviour
{
    public void AnimationOver() { }
}
