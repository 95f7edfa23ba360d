using System.Numerics;
using Brakka.Platform.Objects;

namespace Brakka.Platform.Platformer;

/// <summary>
/// A platformer character: its condition and movement state, which way it faces, and its abilities, which it
/// runs every frame after handling its status. Facing flips <see cref="Model"/> (the object itself when unset).
/// </summary>
public class PlatformerCharacter : Behaviour
{
    private readonly List<CharacterAbility> abilities = new();
    private CharacterCondition conditionBeforeFreeze = CharacterCondition.Normal;

    public CharacterType CharacterType { get; set; } = CharacterType.AI;
    public CharacterCondition Condition { get; private set; } = CharacterCondition.Normal;
    public CharacterMovement MovementState { get; set; } = CharacterMovement.Idle;
    public bool IsFacingRight { get; private set; } = true;

    /// <summary>When off, a change of direction does not flip the model (a forced flip still does).</summary>
    public bool FlipModelOnDirectionChange { get; set; } = true;

    public Transform? Model { get; set; }
    public PlatformerController? Controller { get; private set; }
    public Health? Health { get; private set; }
    public bool IsPlayer => CharacterType == CharacterType.Player;
    public IReadOnlyList<CharacterAbility> Abilities => abilities;

    protected internal override void Awake()
    {
        Controller = GetComponent<PlatformerController>();
        Health = GetComponent<Health>();
        Model ??= Transform;
        abilities.AddRange(GameObject.GetComponentsInChildren<CharacterAbility>(includeInactive: true));
    }

    public void ChangeCondition(CharacterCondition condition) => Condition = condition;

    protected internal override void Update()
    {
        ProcessCharacterStatus();
        if (Condition == CharacterCondition.Dead) return;
        foreach (var ability in abilities)
            if (ability.IsActiveAndEnabled) ability.ProcessAbility();
    }

    /// <summary>Runs first every frame: a frozen or dead character gets no horizontal force.</summary>
    protected virtual void ProcessCharacterStatus()
    {
        if (Condition is CharacterCondition.Frozen or CharacterCondition.Dead) Controller?.SetHorizontalForce(0);
    }

    /// <summary>Turns the character towards the direction, flipping it when it faced the other way.</summary>
    public virtual void Face(FacingDirection direction)
    {
        if (direction == FacingDirection.Right && !IsFacingRight) Flip();
        else if (direction == FacingDirection.Left && IsFacingRight) Flip();
    }

    public virtual void Flip(bool ignoreFlipOnDirectionChange = false)
    {
        if (!FlipModelOnDirectionChange && !ignoreFlipOnDirectionChange) return;
        if (Model is { } model)
        {
            var scale = model.LocalScale;
            model.LocalScale = new Vector3(-scale.X, scale.Y, scale.Z);
        }
        IsFacingRight = !IsFacingRight;
    }

    public virtual void Freeze()
    {
        if (Condition == CharacterCondition.Frozen) return;
        conditionBeforeFreeze = Condition;
        Condition = CharacterCondition.Frozen;
        Controller?.SetHorizontalForce(0);
    }

    public virtual void UnFreeze()
    {
        if (Condition == CharacterCondition.Frozen) Condition = conditionBeforeFreeze;
    }

    /// <summary>Stops every ability and puts the character at rest.</summary>
    public virtual void ResetCharacter()
    {
        MovementState = CharacterMovement.Idle;
        foreach (var ability in abilities) ability.ResetAbility();
    }

    /// <summary>Brings a dead character back at the point with full health.</summary>
    public virtual void Respawn(Vector2 at)
    {
        Transform.Position = new Vector3(at, Transform.Position.Z);
        Condition = CharacterCondition.Normal;
        Controller?.SetForce(Vector2.Zero);
        Controller?.CollisionsOn();
        Controller?.GravityActive(true);
        Health?.Revive();
        ResetCharacter();
    }
}
