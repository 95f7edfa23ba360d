using Brakka.Platform.Timing;

namespace Brakka.Platform.Platformer;

/// <summary>Walks the character left and right: a player by the controls, an AI by <see cref="SetHorizontalMove"/>.</summary>
public sealed class HorizontalMovement : CharacterAbility
{
    private const float DeadZone = 0.1f;
    private float aiMove;
    private float staggeredFor;

    public float WalkSpeed { get; set; } = 7f;
    public float GroundAcceleration { get; set; } = 70f;
    public float AirAcceleration { get; set; } = 40f;
    public float MovementSpeedMultiplier { get; set; } = 1f;

    /// <summary>The AI's wish, from −1 (full speed left) to 1 (full speed right).</summary>
    public void SetHorizontalMove(float value) => aiMove = Math.Clamp(value, -1f, 1f);

    public void ResetMovementSpeedMultiplier() => MovementSpeedMultiplier = 1f;

    /// <summary>Leaves the character's speed alone for a moment, so that a knock-back is felt.</summary>
    public void Stagger(float seconds) => staggeredFor = Math.Max(staggeredFor, seconds);

    protected internal override void ProcessAbility()
    {
        if (Controller is not { } controller || !CanAct) return;
        if (staggeredFor > 0)
        {
            staggeredFor -= Time.DeltaTime;
            return;
        }
        var input = Character.IsPlayer ? Controls.Horizontal : aiMove;
        if (input > DeadZone) Character.Face(FacingDirection.Right);
        else if (input < -DeadZone) Character.Face(FacingDirection.Left);

        var target = MathF.Abs(input) > DeadZone ? input * WalkSpeed * MovementSpeedMultiplier : 0;
        var acceleration = controller.IsGrounded ? GroundAcceleration : AirAcceleration;
        var current = controller.Speed.X;
        var change = acceleration * Time.DeltaTime;
        controller.SetHorizontalForce(MathF.Abs(target - current) <= change ? target : current + MathF.Sign(target - current) * change);

        if (controller.IsGrounded)
            Character.MovementState = MathF.Abs(controller.Speed.X) > DeadZone ? CharacterMovement.Walking : CharacterMovement.Idle;
        else
            Character.MovementState = controller.Speed.Y > 0 ? CharacterMovement.Jumping : CharacterMovement.Falling;
    }

    public override void ResetAbility() => aiMove = 0;
}
