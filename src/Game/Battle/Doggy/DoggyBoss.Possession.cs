/*
 * Plays out the dog's death and, for a possessed dog, its change into an ally. Awake has already
 * laid the ally down out of sight through LayDownMercDoggy. SetDead holds the hero and schedules
 * ReleaseDemon; the demon calls ReleaseGhost once its bar is empty. ReleaseGhost leads by timers
 * to SpawnMercDoggy and then RevieveMercDoggy, which frees the hero and removes the boss. The
 * steps share mercDoggy, mercDoggyAnimator and sufferTween, and each relies on the one before it.
 */
using System.Numerics;
using Brakka.Game.Battle.Squad;
using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Timing;
using Brakka.Platform.Tweening;

namespace Brakka.Game.Battle.Doggy;

// The possessed dog's death: the demon, the freeing and the ally doggy.
public partial class DoggyBoss
{
    public const float DemonDelay = 2;
    public const float SufferEvery = 2;
    public static readonly Vector3 MercDoggyHiding = new(210, 0, 0);

    /// <summary>Where the demon rises from the dog's position; the flights carry the dog far from where it was placed.</summary>
    public Vector3 demonOffset;

    private Action? suffer;

    public override void SetDead(bool fadeAway)
    {
        if (!convertsToMerc)
        {
            // An ordinary dog fades away whatever the caller asked for.
            base.SetDead(true);
            if (hitCollider is not null) hitCollider.Enabled = false;
            return;
        }
        // This path does not go through base.SetDead, so the bar, the transitions and the dead
        // pose are handled here.
        ReleaseBar();
        ResetTransitions(false);
        animator?.SetBool(globalVariables.animDead, true);
        if (GetComponent<BoxCollider2D>() is { } stopper) Destroy(stopper);
        Delayed.Call(this, DemonDelay, ReleaseDemon);
        if (opponent is OrcWarrior hero)
        {
            // The hero stays held through the demon's whole scene, until RevieveMercDoggy calls
            // Walk.
            hero.isWaiting = true;
            hero.SetWalking(false);
        }
        if (hitCollider is not null) hitCollider.Enabled = false;
    }

    public void ReleaseDemon()
    {
        if (demonAnimator is not null)
        {
            demonAnimator.Transform.Position = Transform.Position + demonOffset;
            demonAnimator.GameObject.SetActive(true);
            demonAnimator.SetBool(globalVariables.animAttack, true);
        }
        Audio.PlayAt(SoundNames.QuestMix3D.DemonRelease, Transform.Position);
        // Stops a loop already running, so that a second call does not double the suffering
        // sounds.
        sufferTween?.Kill();
        suffer ??= TriggerDogSufferingSound;
        sufferTween = Delayed.Repeat(this, SufferEvery, suffer);
    }

    public void TriggerDogSufferingSound() => Audio.PlayAt(SoundNames.DoggyCute.Group, Transform.Position);

    public void ReleaseGhost()
    {
        sufferTween?.Kill();
        Audio.StopGroup(SoundNames.DoggyCute.Group);
        // Counted from this call at normal speed, the fade runs from 2 s to 4 s and the rise from
        // 2 s to 4.5 s. The ally is placed at 2 s and wakes at 5 s, so both end before Remove.
        // Lengthening either one means checking the delay in SpawnMercDoggy too.
        Delayed.Call(this, 2, () => Tweens.Value(this, 1f, 0f, 2f, OnRip));
        Delayed.Call(this, 2, () => Transform.MoveYTo(Transform.Position.Y + 3, 2.5f));
        Audio.PlayAt(SoundNames.QuestMix3D.DemonWhisper, Transform.Position);
        Delayed.Call(this, 2, SpawnMercDoggy, realTime: true);
    }

    public void SpawnMercDoggy()
    {
        if (mercDoggy.Exists())
        {
            mercDoggy!.Transform.Position = Transform.Position;
            mercDoggy.Transform.LocalScale = new Vector3(-1, 1, 1);
        }
        Delayed.Call(this, 3, RevieveMercDoggy);
    }

    public void RevieveMercDoggy()
    {
        // The death held the hero; walking on also lets him finish his later fights.
        var hero = opponent as OrcWarrior ?? GameObject.FindWithTag(OrcWarrior.PlayerTag)?.GetComponent<OrcWarrior>();
        hero?.Walk();
        mercDoggyAnimator?.SetBool(globalVariables.animDead, false);
        if (mercDoggy.Exists()) mercDoggy!.ApplySquad(false);
        Remove();
    }

    private void LayDownMercDoggy()
    {
        // Without the template mercDoggy stays null; the later steps check for that, so the hero
        // is still released.
        if (Templates.Instantiate(MercTemplate) is not { } doggy) return;
        mercDoggy = doggy.GetComponent<MercenaryCharacter>();
        doggy.Transform.Position = MercDoggyHiding;
        mercDoggyAnimator = doggy.GetComponent<Platform.Animation.Animator>() ?? mercDoggy?.animator;
        mercDoggyAnimator?.SetBool(globalVariables.animDead, true);
        // Starts the clip at its end, so the ally already lies still instead of falling over.
        mercDoggyAnimator?.Play("Dead", 0, 1);
    }
}
