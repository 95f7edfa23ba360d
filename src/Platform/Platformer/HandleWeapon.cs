namespace Brakka.Platform.Platformer;

/// <summary>
/// Pulls and lets go of the character's weapon: a player with the shoot control, an AI with <see cref="ShootStart"/>
/// and <see cref="ShootStop"/>. It keeps working while its own weapon holds the character frozen.
/// </summary>
public sealed class HandleWeapon : CharacterAbility
{
    private bool aiTrigger;

    public Weapon? CurrentWeapon { get; set; }

    protected internal override void Awake()
    {
        base.Awake();
        CurrentWeapon ??= GameObject.GetComponentInChildren<Weapon>(includeInactive: true);
    }

    public void ShootStart() => aiTrigger = true;

    public void ShootStop() => aiTrigger = false;

    protected internal override void ProcessAbility()
    {
        if (CurrentWeapon is not { } weapon || !AbilityPermitted) return;
        if (Character.Condition is not (CharacterCondition.Normal or CharacterCondition.Frozen)) return;
        var held = Character.IsPlayer ? Controls.ShootHeld : aiTrigger;
        // An automatic weapon fires while the trigger is held, even when it was pressed before the character could act.
        var pressed = Character.IsPlayer ? Controls.ShootPressed || (held && weapon.TriggerMode == TriggerMode.Auto) : aiTrigger && weapon.TriggerReleased;
        if (pressed && weapon.State == WeaponState.Idle && Character.Condition == CharacterCondition.Normal) weapon.WeaponInputStart();
        else if (!held && weapon.State != WeaponState.Idle) weapon.WeaponInputStop();
    }

    public override void ResetAbility()
    {
        aiTrigger = false;
        CurrentWeapon?.ResetWeapon();
    }
}
