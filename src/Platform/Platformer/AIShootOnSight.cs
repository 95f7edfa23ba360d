/*
 * Aims and fires for an AI character through its HandleWeapon, which acts on the trigger set here
 * when the character runs its abilities. Each frame it measures the offset to the target and lets
 * go of the trigger if that is out of range. Otherwise it faces the target and pulls only while
 * the weapon is idle.
 */
using Brakka.Platform.Objects;

namespace Brakka.Platform.Platformer;

/// <summary>Turns an AI character towards the target and pulls its weapon while the target is within range.</summary>
public sealed class AIShootOnSight : Behaviour
{
    private PlatformerCharacter? character;
    private HandleWeapon? handle;

    public Transform? Target { get; set; }

    /// <summary>The tag of the object taken as target when none is given.</summary>
    public string PlayerTag { get; set; } = "Player";
    public float Range { get; set; } = 9f;
    public float HeightTolerance { get; set; } = 2.5f;

    protected internal override void Start()
    {
        character = GetComponent<PlatformerCharacter>();
        handle = GetComponent<HandleWeapon>();
        Target ??= GameObject.FindWithTag(PlayerTag)?.Transform;
    }

    protected internal override void Update()
    {
        if (character is null || handle is null || Target is not { IsDestroyed: false } target) return;
        var offset = target.Position - Transform.Position;
        // Sight is a box about this object: by default a target 9 across and 2.5 up counts, one 3
        // up does not. A target without a PlatformerCharacter is taken as alive.
        var inSight = character.Condition == CharacterCondition.Normal && MathF.Abs(offset.X) <= Range && MathF.Abs(offset.Y) <= HeightTolerance
                      && target.GameObject.GetComponent<PlatformerCharacter>() is not { Condition: CharacterCondition.Dead };
        if (!inSight)
        {
            handle.ShootStop();
            return;
        }
        character.Face(offset.X >= 0 ? FacingDirection.Right : FacingDirection.Left);
        // Letting go once the weapon is busy matters, because HandleWeapon starts an AI's shot
        // only when the weapon reports its trigger released.
        if (handle.CurrentWeapon is { State: WeaponState.Idle }) handle.ShootStart();
        else handle.ShootStop();
    }
}
