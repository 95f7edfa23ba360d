/*
 * Carries out the hero's skills once a button has asked for them. Rage and ShieldWall pay from the
 * rage bar and report the new level through RaiseRage; ShieldBash costs no rage and only switches
 * the animator over. None of them checks whether the hero can afford it, so the caller must do
 * that first.
 */
using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Timing;
using Brakka.Platform.Tweening;

namespace Brakka.Game.Battle;

// What the skill buttons ask of him: a raged swing, a shield wall and a shield bash.
public partial class OrcWarrior
{
    public const float RageCost = 0.3f;
    public const float ShieldWallCost = 0.4f;

    private Action? disableShieldWall;

    public void Rage()
    {
        // Stays set until the fight ends, when Proceed clears it.
        isRaging = true;
        // Paid from the bar's target, not from what it shows mid-animation: 0.8 becomes 0.5.
        if (rageBar is not null) rageBar.SetValue(rageBar.TargetValue - RageCost);
        rageParticles?.Play();
        initialparticles?.Emit(20);
        RaiseRage(rageBar?.TargetValue ?? 0);
    }

    public void ShieldWall()
    {
        foreach (var wall in shieldWalls) wall.SetActive(true);
        isShieldwalling = true;
        if (rageBar is not null) rageBar.SetValue(rageBar.TargetValue - ShieldWallCost);
        RaiseRage(rageBar?.TargetValue ?? 0);
        animator?.SetBool(globalVariables.animShieldWall, true);
        // A second wall cancels the first one's timer, which would otherwise lower the new wall
        // too early.
        shieldWallTimer?.Kill();
        disableShieldWall ??= DisableShieldWall;
        shieldWallTimer = Delayed.Call(this, 3, disableShieldWall, realTime: true);
        foreach (var white in shieldWallsWhite)
        {
            if (!white.Exists()) continue;
            Tweens.Kill(white);
            white.Color = new Color(1, 1, 1, 0);
            // Starts transparent and fades in and out once during the first second. The second
            // tween waits 2 seconds, then blinks 6 times 1/6 second, so it ends at 3 seconds, as
            // the wall drops.
            white.ColorTo(Color.White, 0.5f).SetLoops(2, LoopType.Yoyo);
            white.ColorTo(Color.White, 1 / 6f).SetLoops(6, LoopType.Yoyo).SetDelay(2);
        }
    }

    public void DisableShieldWall()
    {
        foreach (var wall in shieldWalls) wall.SetActive(false);
        isShieldwalling = false;
        animator?.SetBool(globalVariables.animShieldWall, false);
    }

    /// <summary>The bash prompt was tapped.</summary>
    public void ShieldBash()
    {
        // Any running movement is dropped, and the other actions are cleared so that only the bash
        // remains set in the animator.
        tween?.Kill();
        isShieldBashing = true;
        if (animator is not null)
        {
            animator.SetBool(globalVariables.animAttack, false);
            animator.SetBool(globalVariables.animBlock, false);
            animator.SetBool(globalVariables.animWalk, false);
            animator.SetBool(globalVariables.animShieldBash, true);
        }
        Audio.Play(SoundNames.Interface.actionbuttonTriggered);
    }
}
