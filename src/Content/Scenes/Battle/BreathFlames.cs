/*
 * Starts and stops the dragon's flame particles in step with its breath clip. Entering the state
 * finds the particle system, each update compares the clip's progress with the breath's time
 * window, and leaving the state stops the flames.
 */
using Brakka.Game.Battle.Dragon;
using Brakka.Platform.Animation;
using Brakka.Platform.Particles;

namespace Brakka.Content.Scenes.Battle;

/// <summary>The dragon's breath clip showing its fire: the flames pour from the mouth while the breath's ticks run.</summary>
public sealed class BreathFlames : StateBehaviour
{
    public const string FlamesName = "Breath";

    private ParticleSystem? flames;

    /// <summary>
    /// Looked up once and kept; if no such child or particle system exists, flames stays null and
    /// updates do nothing.
    /// </summary>
    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
        flames ??= animator.Transform.Find(FlamesName)?.GameObject.GetComponent<ParticleSystem>();

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (flames is null) return;
        var start = ShenshortBossFireBreath.BreathFrom;
        // Dividing by the clip length turns seconds into a share of the clip: 1 second of a 4
        // second clip is 0.25.
        var end = start + ShenshortBossFireBreath.BreathSeconds / stateInfo.Length;
        var pouring = stateInfo.NormalizedTime >= start && stateInfo.NormalizedTime < end;
        // Checking IsPlaying means Play and Stop are called only when the state has to change, not
        // on every update.
        if (pouring && !flames.IsPlaying) flames.Play();
        else if (!pouring && flames.IsPlaying) flames.Stop();
    }

    /// <summary>
    /// Needed when the clip is left in the middle of the breath, since no further update would stop
    /// the flames.
    /// </summary>
    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => flames?.Stop();
}
