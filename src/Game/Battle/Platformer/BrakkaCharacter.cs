/*
 * Extends the platformer character with a cinematic lock, a fade and a mirrored facing. The lock
 * works through the Finished condition, which the status step checks before anything else, and
 * unlocking returns him to Normal.
 */
using Brakka.Platform.Objects;
using Brakka.Platform.Platformer;
using Brakka.Platform.Rendering;
using Brakka.Platform.Tweening;

namespace Brakka.Game.Battle.Platformer;

/// <summary>The hero of the platformer levels: he can be locked for cinematics, faded out, and drawn facing left.</summary>
public class BrakkaCharacter : PlatformerCharacter
{
    public bool SwapFlip;
    public SpriteRenderer[] sprites = [];

    protected override void ProcessCharacterStatus()
    {
        // While he is locked, horizontal force is zeroed on each status step and the base handling
        // is skipped.
        if (Condition == CharacterCondition.Finished)
        {
            Controller?.SetHorizontalForce(0);
            return;
        }
        base.ProcessCharacterStatus();
    }

    public override void Face(FacingDirection direction)
    {
        if (!SwapFlip)
        {
            base.Face(direction);
            return;
        }
        // With SwapFlip the facing flag reads opposite to the requested side, so he flips when the
        // two agree: asked for Right with IsFacingRight true he turns, with it false he stays.
        if ((direction == FacingDirection.Right && IsFacingRight) || (direction == FacingDirection.Left && !IsFacingRight)) Flip(true);
    }

    public void LockCharacter()
    {
        ChangeCondition(CharacterCondition.Finished);
        MovementState = CharacterMovement.Idle;
    }

    public void UnlockCharacter()
    {
        ChangeCondition(CharacterCondition.Normal);
        MovementState = CharacterMovement.Idle;
    }

    public void Fade(float delay)
    {
        // The renderers are gathered once per call, inactive ones included; a sprite added later
        // is not faded.
        sprites = GameObject.GetComponentsInChildren<SpriteRenderer>(includeInactive: true).ToArray();
        Tweens.Value(this, 1f, 0f, 1f, OnFade).SetDelay(delay);
    }

    public void OnFade(float val)
    {
        foreach (var sprite in sprites) sprite.Color = sprite.Color.WithAlpha(val);
    }
}
