using System.Collections;
using Brakka.Platform.Timing;

namespace Brakka.Game.Village.Tapping;

// The timed boosts: the auto-tap that taps by itself at double yield, and the bloodlust that multiplies each tap.
public partial class TappingForResources
{
    private const float AutoTapSeconds = 60;
    private const float BloodlustSeconds = 32;

    private int autoTapGeneration;
    private int autoTapsPerSecond;

    /// <summary>Taps by itself <paramref name="tapsPerSecond"/> times a second for 60 s; a later call takes over the chain.</summary>
    public void AutoTap(int tapsPerSecond)
    {
        if (tapsPerSecond <= 0) return;
        currentAutotaps = tapsPerSecond;
        autoTapTween?.Kill();
        StartRoutine(StartAutoTap(tapsPerSecond));
    }

    public void Bloodlust(int multiplier) => StartRoutine(StartEnrage(multiplier));

    public IEnumerator StartAutoTap(int tapsPerSecond)
    {
        int generation = ++autoTapGeneration;
        ResetBoundingExtension();
        temporaryMultiplier = 2;
        DoAutoTap(tapsPerSecond);
        yield return new WaitForSeconds(AutoTapSeconds);
        temporaryMultiplier = 1;
        if (generation != autoTapGeneration) yield break;
        autoTapTween?.Kill();
        autoTapTween = null;
        Release();
        currentAutotaps = 0;
    }

    public IEnumerator StartEnrage(int multiplier)
    {
        temporaryMultiplier = multiplier;
        yield return new WaitForSeconds(BloodlustSeconds);
        temporaryMultiplier = 1;
    }

    /// <summary>Releases, then taps half a period later.</summary>
    public void DoAutoTap(int tapsPerSecond)
    {
        Release();
        autoTapsPerSecond = tapsPerSecond;
        autoTapTween = Delayed.Call(this, 0.5f / tapsPerSecond, autoTapPress);
    }

    public void ResetAutoTap(int tapsPerSecond)
    {
        autoTapsPerSecond = tapsPerSecond;
        autoTapTween = Delayed.Call(this, 0.5f / tapsPerSecond, autoTapRelease);
    }

    private void PressAutoTap()
    {
        TappedTree();
        ResetAutoTap(autoTapsPerSecond);
    }

    private void ReleaseAutoTap() => DoAutoTap(autoTapsPerSecond);
}
