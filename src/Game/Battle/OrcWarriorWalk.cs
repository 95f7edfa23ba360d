/*
 * Moves the hero forward while the walk state plays and keeps one footstep sound tied to it. The
 * sound handle is taken on entry and stopped on exit.
 */
using Brakka.Game.State;
using Brakka.Platform.Animation;
using Brakka.Platform.Audio;
using Brakka.Platform.Timing;

namespace Brakka.Game.Battle;

/// <summary>The hero's walk: he moves right along his own x axis at his walking speed, with his footsteps following him.</summary>
public class OrcWarriorWalk : StateBehaviour
{
    public OrcWarrior? orcWarrior;
    public SoundHandle walkSound;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (orcWarrior is null) return;
        // Stops any earlier sound before its handle is overwritten; afterwards nothing here could
        // reach it.
        StopWalkSound();
        walkSound = Audio.PlayFollowing(SoundNames.BattleSounds.OrcWalk, orcWarrior.Transform);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (orcWarrior is null || animator.IsInTransition(layerIndex) || !animator.GetBool(globalVariables.animWalk)) return;
        var transform = orcWarrior.Transform;
        // Scaling by frame time keeps the pace independent of frame rate: speed 2 over a 0.02
        // second frame moves him 0.04 units.
        transform.Position += transform.Right * (orcWarrior.walkingSpeed * Time.DeltaTime);
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => StopWalkSound();

    public void StopWalkSound() => walkSound.Stop();
}
