using System.Collections;
using Brakka.Game.State;
using Brakka.Platform.Animation;
using Brakka.Platform.Audio;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Timing;

namespace Brakka.Game.Village.Unlockables;

/// <summary>
/// An idle orc that every 5 to 14 seconds plays one of four random animations (each ends by calling
/// <see cref="Reset"/>) and, unless told not to, mutters a voice line now and then while it can be seen.
/// </summary>
public class GenericOrc : Behaviour
{
    public Animator? anim;
    public DelayedCall? tween;
    public bool doNotQuatsch;

    private Routine? voices;

    private Action? playRandom;

    protected override void Awake() => anim = GetComponent<Animator>();

    protected override void OnEnable()
    {
        if (!doNotQuatsch) voices = StartRoutine(playRandomOrcVoice());
        Reset();
    }

    protected override void OnDisable()
    {
        StopRoutine(voices);
        tween?.Kill();
    }

    protected override void OnDestroy() => tween?.Kill();

    public void Reset()
    {
        anim?.SetInteger(globalVariables.animRandom, 0);
        tween?.Kill();
        tween = Delayed.Call(this, Rand.Range(5, 15), this.Kept(ref playRandom, static orc => orc.PlayRandom), realTime: true);
    }

    public void PlayRandom() => anim?.SetInteger(globalVariables.animRandom, Rand.Range(1, 5));

    public IEnumerator playRandomOrcVoice()
    {
        while (true)
        {
            yield return WaitForSeconds.Reused(Rand.Range(5f, 15f));
            if (IsShown && !Audio.Bus("ApartmentOrcs").IsAnythingPlaying) yield return Audio.PlayAt(SoundNames.Apartment.Group, Transform.Position).Finished;
        }
    }

    // An orc still waiting to be unlocked stands faded out and has nothing to say.
    private bool IsShown => GetComponent<WorldUnlockable>() is not { isActive: false };
}
