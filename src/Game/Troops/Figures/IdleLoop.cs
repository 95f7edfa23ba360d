using Brakka.Platform.Animation;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Timing;

namespace Brakka.Game.Troops.Figures;

/// <summary>
/// The idle loop of a village figure: 3 s after it first becomes active, one of two animations (by a fair coin) is
/// set; its end (the animation event "AnimationOver") clears both and schedules the next in 5 to 7 s.
/// </summary>
public abstract class IdleLoop : Behaviour
{
    public const float FirstDelay = 3;
    public const float MinPause = 5;
    public const float MaxPause = 7;

    public DelayedCall? tween;

    private Action? start;

    /// <summary>The two animator bools the loop picks from; none for a figure whose idle plays by itself.</summary>
    protected virtual (int First, int Second)? Animations => null;

    protected Animator? Animator => GetComponent<Animator>() ?? GetComponentInChildren<Animator>();

    protected override void Start()
    {
        tween = Delayed.Call(this, FirstDelay, this.Kept(ref start, static figure => figure.StartAnimation));
    }

    public void StartAnimation()
    {
        if (Animations is not { } pair) return;
        Animator?.SetBool(Rand.Range(0, 2) == 0 ? pair.First : pair.Second, true);
    }

    /// <summary>Animation event at the end of an idle animation.</summary>
    public void AnimationOver()
    {
        if (Animations is { } pair)
        {
            Animator?.SetBool(pair.First, false);
            Animator?.SetBool(pair.Second, false);
        }
        tween?.Kill();
        tween = Delayed.Call(this, Rand.Range(MinPause, MaxPause), this.Kept(ref start, static figure => figure.StartAnimation));
    }

    protected override void OnDestroy() => tween?.Kill();
}
