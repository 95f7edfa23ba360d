/*
 * Each physics step adds gravity to a stored velocity, turns it into a displacement, shortens that
 * displacement against ray hits and writes it to the transform. Other code steers it through the
 * force methods, which only change the velocity, so their effect shows at the next step. The
 * horizontal sweep runs before the vertical one, which casts from the already corrected x. Both
 * sweeps set the contact flags and cancel the velocity that runs into a surface.
 */
using System.Numerics;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Timing;

namespace Brakka.Platform.Platformer;

/// <summary>
/// Moves a character's box through the level each physics step by its force (a velocity), with its own gravity,
/// stopping it against the colliders of <see cref="PlatformMask"/> found by rays. Colliders on one-way layers
/// only hold it from above, as the physics rays see them.
/// </summary>
public sealed class PlatformerController : Behaviour
{
    private const float Skin = 0.02f;
    private const float GroundSnap = 0.05f;
    private const int RaysPerSide = 3;
    private Vector2 speed;
    /// <summary>
    /// Side probed for a wall while the horizontal displacement is zero; it starts as right.
    /// </summary>
    private float lastDirection = 1;
    private float defaultGravity;
    private float defaultMaxFallSpeed;

    public int PlatformMask { get; set; }
    public float Gravity { get; set; } = -42f;
    public float MaxFallSpeed { get; set; } = 20f;
    public bool IsGravityActive { get; private set; } = true;
    public bool CollisionsAreOn { get; private set; } = true;
    public Vector2 Speed => speed;
    public bool IsGrounded { get; private set; }
    public bool JustGotGrounded { get; private set; }
    public bool IsCollidingLeft { get; private set; }
    public bool IsCollidingRight { get; private set; }
    public bool IsCollidingAbove { get; private set; }
    public Collider2D? StandingOn { get; private set; }

    /// <summary>The box moved and tested; the first box collider of the object when not set.</summary>
    public BoxCollider2D? Box { get; set; }

    protected internal override void Awake()
    {
        Box ??= GetComponent<BoxCollider2D>();
        // Values set before Awake become the defaults that ResetParameters restores; later changes
        // are temporary.
        defaultGravity = Gravity;
        defaultMaxFallSpeed = MaxFallSpeed;
    }

    public void SetForce(Vector2 force) => speed = force;
    public void SetHorizontalForce(float x) => speed.X = x;
    public void SetVerticalForce(float y) => speed.Y = y;
    public void AddForce(Vector2 force) => speed += force;
    public void AddHorizontalForce(float x) => speed.X += x;
    public void AddVerticalForce(float y) => speed.Y += y;

    public void GravityActive(bool active) => IsGravityActive = active;
    public void CollisionsOn() => CollisionsAreOn = true;
    public void CollisionsOff() => CollisionsAreOn = false;

    /// <summary>Puts gravity and the fall limit back to what the content set.</summary>
    public void ResetParameters()
    {
        Gravity = defaultGravity;
        MaxFallSpeed = defaultMaxFallSpeed;
    }

    protected internal override void FixedUpdate() => Move(Time.DeltaTime);

    private void Move(float step)
    {
        // The fall limit applies only while gravity is active. With the default gravity, a step of
        // 0.02 takes 0.84 off the vertical speed, down to -20 at the lowest.
        if (IsGravityActive) speed.Y = MathF.Max(speed.Y + Gravity * step, -MaxFallSpeed);
        var delta = speed * step;
        var wasGrounded = IsGrounded;
        // Contacts are rebuilt from nothing each step, so the previous grounding is saved first.
        // With collisions off or no enabled box they stay false and the displacement is applied
        // whole.
        IsGrounded = IsCollidingLeft = IsCollidingRight = IsCollidingAbove = false;
        StandingOn = null;

        if (CollisionsAreOn && Box is { IsActiveAndEnabled: true } box)
        {
            var bounds = box.Bounds;
            if (delta.X != 0) lastDirection = MathF.Sign(delta.X);
            delta.X = SweepHorizontally(bounds, delta.X);
            delta.Y = SweepVertically(bounds, delta, wasGrounded);
        }
        JustGotGrounded = IsGrounded && !wasGrounded;
        var position = Transform.Position;
        Transform.Position = new Vector3(position.X + delta.X, position.Y + delta.Y, position.Z);
    }

    /// <summary>Moves as far as the way is free; at rest it still feels for a wall on the side it last moved to.</summary>
    private float SweepHorizontally(Bounds2D bounds, float dx)
    {
        var direction = dx != 0 ? MathF.Sign(dx) : lastDirection;
        // Rays start one Skin inside the box and reach one Skin past the move, so a wall just
        // beyond it already counts as contact.
        var length = MathF.Abs(dx) + Skin * 2;
        var x = direction > 0 ? bounds.Max.X - Skin : bounds.Min.X + Skin;
        var nearest = length;
        for (var i = 0; i < RaysPerSide; i++)
        {
            // The lowest ray starts 0.04 above the feet, to keep the floor from reading as a wall.
            var y = Lerp(bounds.Min.Y + Skin * 2, bounds.Max.Y - Skin, i / (RaysPerSide - 1f));
            if (Physics2D.Raycast(new Vector2(x, y), new Vector2(direction, 0), length, PlatformMask) is { } hit && hit.Distance < nearest)
                nearest = hit.Distance;
        }
        if (nearest >= length) return dx;
        if (direction > 0) IsCollidingRight = true;
        else IsCollidingLeft = true;
        // Speed is kept when it points away from the wall or is already zero.
        if (MathF.Sign(speed.X) == direction) speed.X = 0;
        // The inset is taken off the hit distance: for dx 0.1 and a hit at 0.07, the box moves
        // 0.05. The clamp prevents backing out of a wall or exceeding dx.
        return direction * Math.Clamp(nearest - Skin, 0, MathF.Abs(dx));
    }

    private float SweepVertically(Bounds2D bounds, Vector2 delta, bool wasGrounded)
    {
        var direction = delta.Y > 0 ? 1 : -1;
        // A character grounded in the last step probes 0.05 further down, which keeps it attached
        // over small drops. Zero vertical movement counts as downward.
        var length = MathF.Abs(delta.Y) + Skin + (direction < 0 && wasGrounded ? GroundSnap : 0);
        var y = direction > 0 ? bounds.Max.Y - Skin : bounds.Min.Y + Skin;
        var nearest = length;
        RaycastHit2D? nearestHit = null;
        for (var i = 0; i < RaysPerSide; i++)
        {
            var x = Lerp(bounds.Min.X + Skin, bounds.Max.X - Skin, i / (RaysPerSide - 1f)) + delta.X;
            if (Physics2D.Raycast(new Vector2(x, y), new Vector2(0, direction), length, PlatformMask) is { } hit && hit.Distance < nearest)
            {
                nearest = hit.Distance;
                nearestHit = hit;
            }
        }
        if (nearestHit is not { } found) return delta.Y;
        if (direction < 0)
        {
            IsGrounded = true;
            StandingOn = found.Collider;
            if (speed.Y < 0) speed.Y = 0;
        }
        else
        {
            IsCollidingAbove = true;
            if (speed.Y > 0) speed.Y = 0;
        }
        // Not capped by the requested move: grounded with delta.Y -0.01 and a hit at 0.06, the box
        // drops 0.04 onto the ground.
        return direction * MathF.Max(0, nearest - Skin);
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
