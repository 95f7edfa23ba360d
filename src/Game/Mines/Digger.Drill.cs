/*
 * Turns taps into depth: the first tap on an empty bar starts a repeating drain, each tap adds to
 * the bar, and a full bar ends the drain, moves the saved DiggingState on and triggers the
 * recharge timer. The bar then stays full until the timer's ready event empties it through
 * OnTimerReady. Taps arrive from OnClick, which lets them through only in dig mode with the timer
 * ready.
 */
using System.Numerics;
using Brakka.Game.State;
using Brakka.Game.Village.Cameras;
using Brakka.Platform.Audio;
using Brakka.Platform.Timing;
using Brakka.Platform.Tweening;

namespace Brakka.Game.Mines;

/// <summary>The drilling: taps fill the bar while it drains, three full bars take the platform one depth down.</summary>
public partial class Digger
{
    private static readonly string[] DiggingBools = ["isDigging1", "isDigging2", "isDigging3"];

    public float Fill
    {
        get => progress?.FillAmount ?? 0;
        set
        {
            if (progress is not null) progress.FillAmount = Math.Clamp(value, 0, 1);
        }
    }

    private void DrillTap()
    {
        var save = globalVariables.save;
        if (Fill == 0) StartBar(save);
        Audio.PlayAt(SoundNames.Objects.DrillSingleDighit, SoundPlace());
        VillageCamera.Shake(2);
        Fill += globalVariables.GetDiggerIncreaseValue();
        // The setter clamps at 1, so a tap that overshoots still lands exactly on full.
        if (Fill < 1) return;

        StopDiggingSound();
        progressTween?.Kill();
        progressTween = null;
        SetDiggingBools(false);
        SetParticles(false);
        // States 1 to 3 number the bar being drilled: the first full bar gives 2, the second 3,
        // and the third returns to 0 and goes one depth down.
        if (save.DiggingState == 3)
        {
            save.DiggingState = 0;
            globalVariables.ChangeDiggerDepth();
            Jump(save.DiggingDepth);
        }
        else save.DiggingState++;
        timer?.TriggerAction(true);
    }

    private void StartBar(BrakkaSaveGame save)
    {
        diggingSound = Audio.PlayAt(SoundNames.Objects.DrillDigging, SoundPlace());
        progressTween = Delayed.Repeat(this, globalVariables.GetDiggerDecreaseTime(), DecreaseProgress, realTime: true);
        SetParticles(true);
        // A bar that drained away keeps its state, so only the 0 of a fresh depth is raised; the
        // animator names are indexed by state minus one.
        if (save.DiggingState == 0) save.DiggingState = 1;
        if (anim is not null) anim.SetBool(DiggingBools[save.DiggingState - 1], true);
        PlaceDrillHead(save.DiggingDepth, save.DiggingState);
    }

    private void Jump(int depth)
    {
        // Lets LateUpdate lower the mask during the hop, until JumpDone clears the flag. Depth 4
        // lands at y -12.
        checkJumpmask = true;
        var local = Transform.LocalPosition;
        Transform.LocalJumpTo(new Vector3(local.X, -DepthHeight * Math.Min(depth, BottomDepth), -1), 5, 1, 1).OnComplete(JumpDone);
        Audio.PlayAt(SoundNames.Objects.platform_jump, SoundPlace());
        Audio.PlayAt(SoundNames.Objects.DrillNewDiggingDepth, SoundPlace(), delay: 0.5f);
    }

    public void DecreaseProgress()
    {
        var step = globalVariables.GetDiggerDecreaseValue();
        // A remainder smaller than one step is cut to 0, which makes CheckWork end the drain; the
        // next tap then starts the bar anew.
        if (Fill >= step) Fill -= step;
        else
        {
            StopDiggingSound();
            Fill = 0;
        }
        CheckWork();
    }

    public void CheckWork()
    {
        if (Fill > 0)
        {
            SetParticles(true);
            return;
        }
        SetDiggingBools(false);
        SetParticles(false);
        progressTween?.Kill();
        progressTween = null;
    }

    public void OnTimerReady() => Fill = 0;

    private void SetDiggingBools(bool on)
    {
        if (anim is null) return;
        foreach (var name in DiggingBools) anim.SetBool(name, on);
    }

    private void StopDiggingSound()
    {
        diggingSound?.Stop();
    }
}
