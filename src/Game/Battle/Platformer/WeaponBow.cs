/*
 * Adapts the projectile weapon's state steps to a bow that must be drawn. Starting a shot freezes
 * the character and enters the delay state; ShootRequest fires and unfreezes him. After use the
 * weapon pauses or reloads, and then either shoots again while the trigger is held or turns off.
 */
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Objects;
using Brakka.Platform.Platformer;
using Brakka.Platform.Timing;

namespace Brakka.Game.Battle.Platformer;

/// <summary>The hero's bow: he stands still while he draws, and a shot drawn is always released.</summary>
public class WeaponBow : ProjectileWeapon
{
    /// <summary>
    /// Set when a reload ends with the trigger still held, so that the next shot is drawn again
    /// instead of leaving at once.
    /// </summary>
    public bool _repeatWithDelay;
    public BrakkaCharacter? character;

    public override void Initialization()
    {
        base.Initialization();
        character = GameObject.GetComponentInParent<BrakkaCharacter>();
    }

    public void Freeze()
    {
        if (character is null) return;
        character.Freeze();
        character.MovementState = CharacterMovement.Idle;
    }

    public void Unfreeze() => character?.UnFreeze();

    protected override void CaseWeaponStart()
    {
        // With no draw time the shot is requested directly and he is never frozen for it.
        if (DelayBeforeUse > 0)
        {
            DelayBeforeUseCounter = DelayBeforeUse;
            Freeze();
            State = WeaponState.DelayBeforeUse;
        }
        else ShootRequest();
    }

    public override void ShootRequest()
    {
        if (Reloading)
        {
            Log.Info("reloading deny shoot");
            return;
        }
        base.ShootRequest();
        Unfreeze();
    }

    protected override void CaseWeaponUse()
    {
        if (character is { Condition: CharacterCondition.Dead }) return;
        WeaponUse();
        DelayBetweenUsesCounter = TimeBetweenUses;
        // Reloading starts only for a magazine weapon with nothing loaded and no ammo store; in
        // any other case the pause between uses follows.
        if (CurrentAmmoLoaded > 0 || AmmoStore is not null || !MagazineBased) State = WeaponState.DelayBetweenUses;
        else InitiateReloadWeapon();
    }

    protected override void CaseWeaponDelayBetweenUses()
    {
        DelayBetweenUsesCounter -= Time.DeltaTime;
        if (DelayBetweenUsesCounter > 0) return;
        if (TriggerMode == TriggerMode.Auto && !TriggerReleased)
        {
            if (_repeatWithDelay)
            {
                // Cleared on use, so one reload brings one fresh draw and later automatic shots
                // follow the pause alone.
                _repeatWithDelay = false;
                DelayBeforeUseCounter = DelayBeforeUse;
                Freeze();
                State = WeaponState.DelayBeforeUse;
            }
            else ShootRequest();
        }
        else TurnWeaponOff();
    }

    protected override void CaseWeaponReloadStop()
    {
        Reloading = false;
        if (TriggerReleased) State = WeaponState.Idle;
        else
        {
            _repeatWithDelay = true;
            State = WeaponState.DelayBetweenUses;
        }
        // Without an ammo store the magazine is simply filled; with one, the count is left alone
        // here.
        if (AmmoStore is null) CurrentAmmoLoaded = MagazineSize;
    }

    public override void TurnWeaponOff()
    {
        // A counter above zero means the bow is being drawn, so letting go then is ignored and the
        // shot still leaves. The idle, stopped and firing states have nothing to turn off either.
        if (State is WeaponState.Idle or WeaponState.Stop or WeaponState.Use || DelayBeforeUseCounter > 0) return;
        TriggerReleased = true;
        StopFeedback?.Play(Transform.Position);
        State = WeaponState.Stop;
        ResetMovementMultiplier();
        RaiseStopped();
        PermitMovement();
    }
}
