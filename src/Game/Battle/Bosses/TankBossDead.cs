using Brakka.Platform.Animation;
using Brakka.Platform.Audio;

namespace Brakka.Game.Battle.Bosses;

/// <summary>The wreck: the machine's last groan as it breaks down.</summary>
public class TankBossDead : StateBehaviour
{
    public TankBoss? myself;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
        Audio.PlayAt(SoundNames.BattleSounds.machineDmged, animator.Transform.Position, pitch: 0.7f);
}
