using Brakka.Game.State;
using Brakka.Platform.Animation;
using Brakka.Platform.Objects;

namespace Brakka.Game.Battle.Bosses;

/// <summary>A decorative elf king in a camera cinematic: when the camera turns to it, it strikes.</summary>
public class ElvKingDecoCinematic : Behaviour
{
    public void CameraTarget() => GetComponent<Animator>()?.SetBool(globalVariables.animAttack, true);
}
