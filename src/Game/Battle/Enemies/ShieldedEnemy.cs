using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.Platform.Rendering;
using Brakka.Platform.Tweening;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Battle.Enemies;

/// <summary>
/// An enemy that fights with the knight's rhythm of swings and blocks behind a shield (the knights and the dog boss):
/// a blockable hit while its shield is up costs nothing and flashes only the shield.
/// </summary>
public abstract class ShieldedEnemy : BaseCharacter
{
    [Needed] public SpriteRenderer? shieldToFlash;
    public SpriteRenderer? shieldToFlash2;
    public Tween? shieldFlashTween;

    private Action<float>? blinkShield;

    /// <summary>Blocks after more than two swings, or on a coin flip while fewer than three blocks stand in a row; else swings.</summary>
    public override void SetRandomAction()
    {
        if (attackCount > 2 || (blockCount < 3 && Platform.Hosting.Rand.Range(0, 2) == 1)) SetBlocking(true);
        else SetAttacking(true);
    }

    public override void ResetTransitions(bool skipTween)
    {
        base.ResetTransitions(skipTween);
        animator?.SetBool(globalVariables.animAttack, false);
        animator?.SetBool(globalVariables.animBlock, false);
    }

    public override void OnFlash(float val)
    {
        if (shieldFlashTween is { IsActive: true }) shieldFlashTween?.Kill(complete: true);
        shieldFlashTween = null;
        base.OnFlash(val);
    }

    public void BlinkShield(float val)
    {
        materialBlock?.SetFloat(Platform.Materials.MaterialProperty.FlashAmount, val);
        shieldToFlash?.SetPropertyBlock(materialBlock);
        shieldToFlash2?.SetPropertyBlock(materialBlock);
    }

    /// <summary>A blockable hit on the raised shield: the clang and, unless the body is flashing, the shield's flash.</summary>
    protected bool AbsorbsBlockedHit(bool blockable)
    {
        if (!blockable || !blocking) return false;
        Audio.PlayAt(SoundNames.BattleSounds.ShieldBlock, Transform.Position);
        if (!isFlashing)
        {
            blinkShield ??= BlinkShield;
            shieldFlashTween = Tweens.Value(this, 0f, 1f, 0.2f, blinkShield).SetLoops(2, LoopType.Yoyo);
        }
        return true;
    }
}
