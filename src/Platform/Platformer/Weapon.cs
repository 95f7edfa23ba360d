using System.Numerics;
using Brakka.Platform.Objects;
using Brakka.Platform.Timing;

namespace Brakka.Platform.Platformer;

/// <summary>
/// A weapon's use cycle, one state a frame: start, an optional delay before use, use, the delay between uses,
/// then another use (automatic trigger held) or stop; magazines empty into a reload. Each state's step is
/// virtual so that a weapon can change its part of the cycle.
/// </summary>
public class Weapon : Behaviour
{
    protected float DelayBeforeUseCounter;
    protected float DelayBetweenUsesCounter;
    protected float ReloadCounter;

    public TriggerMode TriggerMode { get; set; } = TriggerMode.SemiAuto;
    public float DelayBeforeUse { get; set; }
    public float TimeBetweenUses { get; set; } = 0.3f;
    public bool MagazineBased { get; set; }
    public int MagazineSize { get; set; } = 1;
    public bool AutoReload { get; set; } = true;
    public float ReloadTime { get; set; } = 1f;
    public int AmmoConsumedPerShot { get; set; } = 1;
    public int CurrentAmmoLoaded { get; set; }
    public WeaponAmmo? AmmoStore { get; set; }

    /// <summary>When set, the owner cannot walk while the weapon is in use.</summary>
    public bool PreventAllMovementWhileInUse { get; set; }

    public Feedback? UseFeedback { get; set; }
    public Feedback? StopFeedback { get; set; }
    public Feedback? ReloadFeedback { get; set; }

    public PlatformerCharacter? Owner { get; protected set; }
    public WeaponState State { get; protected set; } = WeaponState.Idle;
    public bool TriggerReleased { get; protected set; } = true;
    public bool Reloading { get; protected set; }

    /// <summary>Where the weapon points: its object's x axis in the world, so flipping the owner turns it.</summary>
    public Vector2 Facing => Transform.LocalToWorld.M11 < 0 ? -Vector2.UnitX : Vector2.UnitX;

    public event Action<Weapon>? Used;

    /// <summary>Raised when the weapon stops, for a combo of weapons to move on.</summary>
    public event Action<Weapon>? Stopped;

    protected internal override void Awake() => Initialization();

    /// <summary>The initialisation: finds the owner and the ammunition store and loads the magazine.</summary>
    public virtual void Initialization()
    {
        Owner = GameObject.GetComponentInParent<PlatformerCharacter>();
        AmmoStore ??= GetComponent<WeaponAmmo>();
        CurrentAmmoLoaded = MagazineSize;
    }

    /// <summary>The trigger was pressed.</summary>
    public void WeaponInputStart()
    {
        TriggerReleased = false;
        if (State == WeaponState.Idle) State = WeaponState.Start;
    }

    /// <summary>The trigger is up: marks it released and turns the weapon off, except in the middle of a reload.</summary>
    public void WeaponInputStop()
    {
        TriggerReleased = true;
        if (State is WeaponState.Idle or WeaponState.ReloadNeeded or WeaponState.ReloadStart or WeaponState.Reload or WeaponState.ReloadStop) return;
        TurnWeaponOff();
    }

    protected internal override void Update()
    {
        // States that only pass on to the next one run in the same frame, so a cycle loses no frames to them.
        for (var passes = 0; passes < 6; passes++)
        {
            var before = State;
            ProcessWeaponState();
            if (State == before || State is not (WeaponState.Start or WeaponState.Use or WeaponState.ReloadStart or WeaponState.ReloadStop)) return;
        }
    }

    private void ProcessWeaponState()
    {
        switch (State)
        {
            case WeaponState.Start: CaseWeaponStart(); break;
            case WeaponState.DelayBeforeUse: CaseWeaponDelayBeforeUse(); break;
            case WeaponState.Use: CaseWeaponUse(); break;
            case WeaponState.DelayBetweenUses: CaseWeaponDelayBetweenUses(); break;
            case WeaponState.Stop: State = WeaponState.Idle; break;
            case WeaponState.ReloadNeeded: State = WeaponState.Idle; break;
            case WeaponState.ReloadStart: CaseWeaponReloadStart(); break;
            case WeaponState.Reload: CaseWeaponReload(); break;
            case WeaponState.ReloadStop: CaseWeaponReloadStop(); break;
        }
    }

    protected virtual void CaseWeaponStart()
    {
        if (DelayBeforeUse > 0)
        {
            DelayBeforeUseCounter = DelayBeforeUse;
            State = WeaponState.DelayBeforeUse;
        }
        else ShootRequest();
    }

    protected virtual void CaseWeaponDelayBeforeUse()
    {
        DelayBeforeUseCounter -= Time.DeltaTime;
        if (DelayBeforeUseCounter <= 0) ShootRequest();
    }

    /// <summary>Fires when the ammunition allows it, else reloads or reports that a reload is needed.</summary>
    public virtual void ShootRequest()
    {
        if (Reloading) return;
        if (MagazineBased)
        {
            if (AmmoStore is { } store)
            {
                if (store.EnoughAmmoToFire(AmmoConsumedPerShot)) State = WeaponState.Use;
                else if (AutoReload) InitiateReloadWeapon();
                else State = WeaponState.ReloadNeeded;
            }
            else if (CurrentAmmoLoaded <= 0) InitiateReloadWeapon();
            else
            {
                State = WeaponState.Use;
                CurrentAmmoLoaded -= AmmoConsumedPerShot;
            }
            return;
        }
        if (AmmoStore is { } ammo) State = ammo.EnoughAmmoToFire(AmmoConsumedPerShot) ? WeaponState.Use : WeaponState.ReloadNeeded;
        else State = WeaponState.Use;
    }

    protected virtual void CaseWeaponUse()
    {
        WeaponUse();
        DelayBetweenUsesCounter = TimeBetweenUses;
        if (MagazineBased && AmmoStore is null && CurrentAmmoLoaded <= 0) InitiateReloadWeapon();
        else State = WeaponState.DelayBetweenUses;
    }

    /// <summary>The use itself: feedback and ammunition; subclasses add what the weapon does.</summary>
    public virtual void WeaponUse()
    {
        if (PreventAllMovementWhileInUse && MovementOf(Owner) is { } movement) movement.AbilityPermitted = false;
        AmmoStore?.ConsumeAmmo(AmmoConsumedPerShot);
        UseFeedback?.Play(Transform.Position);
        Used?.Invoke(this);
    }

    protected virtual void CaseWeaponDelayBetweenUses()
    {
        DelayBetweenUsesCounter -= Time.DeltaTime;
        if (DelayBetweenUsesCounter > 0) return;
        if (TriggerMode == TriggerMode.Auto && !TriggerReleased) ShootRequest();
        else TurnWeaponOff();
    }

    public void InitiateReloadWeapon()
    {
        if (Reloading) return;
        State = WeaponState.ReloadStart;
    }

    protected virtual void CaseWeaponReloadStart()
    {
        Reloading = true;
        ReloadCounter = ReloadTime;
        ReloadFeedback?.Play(Transform.Position);
        State = WeaponState.Reload;
    }

    protected virtual void CaseWeaponReload()
    {
        ReloadCounter -= Time.DeltaTime;
        if (ReloadCounter <= 0) State = WeaponState.ReloadStop;
    }

    protected virtual void CaseWeaponReloadStop()
    {
        Reloading = false;
        State = WeaponState.Idle;
        if (AmmoStore is null) CurrentAmmoLoaded = MagazineSize;
    }

    /// <summary>The weapon-off step.</summary>
    public virtual void TurnWeaponOff()
    {
        if (State is WeaponState.Idle or WeaponState.Stop) return;
        TriggerReleased = true;
        StopFeedback?.Play(Transform.Position);
        State = WeaponState.Stop;
        ResetMovementMultiplier();
        RaiseStopped();
        PermitMovement();
    }

    protected void ResetMovementMultiplier() => MovementOf(Owner)?.ResetMovementSpeedMultiplier();

    /// <summary>Lets the owner walk again when this weapon forbids walking while in use.</summary>
    protected void PermitMovement()
    {
        if (PreventAllMovementWhileInUse && MovementOf(Owner) is { } movement) movement.AbilityPermitted = true;
    }

    /// <summary>Puts the weapon at rest, as after a death.</summary>
    public void ResetWeapon()
    {
        State = WeaponState.Idle;
        TriggerReleased = true;
        Reloading = false;
        DelayBeforeUseCounter = DelayBetweenUsesCounter = ReloadCounter = 0;
    }

    /// <summary>Tells a combo of weapons that this one stopped.</summary>
    protected void RaiseStopped() => Stopped?.Invoke(this);

    private static HorizontalMovement? MovementOf(PlatformerCharacter? character) => character?.GetComponent<HorizontalMovement>();
}
