using Brakka.Platform.Timing;

namespace Brakka.Platform.Platformer;

/// <summary>
/// Jumps to <see cref="JumpHeight"/>; letting go early cuts the rise short. A jump pressed just before landing,
/// or just after running off an edge, still counts.
/// </summary>
public sealed class Jump : CharacterAbility
{
    private float sinceGrounded = float.MaxValue;
    private float sincePressed = float.MaxValue;
    private bool rising;

    public float JumpHeight { get; set; } = 3.4f;
    public float CoyoteTime { get; set; } = 0.1f;
    public float BufferTime { get; set; } = 0.12f;

    /// <summary>What is kept of the rising speed when the jump button is let go.</summary>
    public float ReleaseDamping { get; set; } = 0.45f;

    /// <summary>Makes an AI character jump as if it had pressed the button.</summary>
    public void JumpStart() => sincePressed = 0;

    protected internal override void ProcessAbility()
    {
        if (Controller is not { } controller) return;
        var seconds = Time.DeltaTime;
        sinceGrounded = controller.IsGrounded ? 0 : sinceGrounded + seconds;
        sincePressed += seconds;
        if (!CanAct) return;
        if (Character.IsPlayer && Controls.JumpPressed) sincePressed = 0;

        if (sincePressed <= BufferTime && sinceGrounded <= CoyoteTime)
        {
            controller.SetVerticalForce(MathF.Sqrt(2 * JumpHeight * MathF.Abs(controller.Gravity)));
            Character.MovementState = CharacterMovement.Jumping;
            sincePressed = sinceGrounded = float.MaxValue;
            rising = true;
            return;
        }
        if (rising && Character.IsPlayer && !Controls.JumpHeld && controller.Speed.Y > 0)
        {
            controller.SetVerticalForce(controller.Speed.Y * ReleaseDamping);
            rising = false;
        }
        if (controller.Speed.Y <= 0) rising = false;
    }

    public override void ResetAbility()
    {
        rising = false;
        sincePressed = float.MaxValue;
    }
}
