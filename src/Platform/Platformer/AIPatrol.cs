/*
 * Steers an AI character by setting the wish its HorizontalMovement acts on, never moving the
 * object itself. Each frame it zeroes the wish unless the character's condition is Normal.
 * Otherwise it reverses when a wall or an edge lies ahead, then passes on direction times Pace.
 */
using System.Numerics;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;

namespace Brakka.Platform.Platformer;

/// <summary>Walks an AI character back and forth, turning at walls and at the edge of what it stands on.</summary>
public sealed class AIPatrol : Behaviour
{
    private PlatformerCharacter? character;
    private HorizontalMovement? movement;
    private float direction = 1;

    /// <summary>Share of full walking speed.</summary>
    public float Pace { get; set; } = 0.4f;

    protected internal override void Start()
    {
        character = GetComponent<PlatformerCharacter>();
        movement = GetComponent<HorizontalMovement>();
        direction = character is { IsFacingRight: false } ? -1 : 1;
    }

    protected internal override void Update()
    {
        if (character?.Controller is not { } controller || movement is null) return;
        if (character.Condition != CharacterCondition.Normal)
        {
            // The wish persists until it is set again, so an old one would resume when the
            // condition returns to Normal.
            movement.SetHorizontalMove(0);
            return;
        }
        if ((direction > 0 && controller.IsCollidingRight) || (direction < 0 && controller.IsCollidingLeft) || EdgeAhead(controller)) direction = -direction;
        // HorizontalMovement treats 0.1 or less as standing still, so Pace must exceed that.
        movement.SetHorizontalMove(direction * Pace);
    }

    private bool EdgeAhead(PlatformerController controller)
    {
        // In the air there is no ground to lose, so a fall never turns it.
        if (!controller.IsGrounded || controller.Box is not { } box) return false;
        var bounds = box.Bounds;
        // The ray starts 0.1 ahead of the box and 0.1 above its bottom; being 0.6 long, it reaches
        // 0.5 below the feet, so a shallower step down is no edge.
        var front = new Vector2(direction > 0 ? bounds.Max.X + 0.1f : bounds.Min.X - 0.1f, bounds.Min.Y + 0.1f);
        return Physics2D.Raycast(front, -Vector2.UnitY, 0.6f, controller.PlatformMask) is null;
    }
}
