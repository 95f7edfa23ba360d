using System.Numerics;
using Brakka.Platform.Animation;
using Brakka.Platform.Objects;

namespace Brakka.Content.Scenes.Quests;

/// <summary>
/// The creep's swing clip moving its weapon: held back while it winds up, thrust forward for the strike, and drawn
/// back for the recovery, so that the blow lands when the drawing shows it.
/// </summary>
public sealed class StrikeReach : StateBehaviour
{
    public const string WeaponName = "Weapon";
    public const float StrikeFrom = 0.4f;
    public const float StrikeTo = 0.8f;

    /// <summary>How far back the weapon stands outside the strike, in units.</summary>
    public const float HeldBack = 3;

    private Transform? weapon;
    private Vector3 rest;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (weapon is null)
        {
            weapon = animator.Transform.Find(WeaponName);
            if (weapon is not null) rest = weapon.LocalPosition;
        }
        Place(0);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => Place(stateInfo.NormalizedTime);

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => Place(0);

    private void Place(float time)
    {
        if (weapon is null) return;
        bool striking = time is >= StrikeFrom and < StrikeTo;
        weapon.LocalPosition = striking ? rest : rest + new Vector3(HeldBack, 0, 0);
    }
}
