using System.Numerics;

namespace Brakka.Content.Drawings.Enemies;

/// <summary>
/// One pose of a knight, facing left: how far the upper body bobs and leans, how wide the legs stand, where the
/// weapon arm points and the blade in it (degrees from straight down, negative towards the front) and where the shield is.
/// </summary>
public sealed record KnightPose(string Name, float Bob, float Stride, float Arm, float Blade, Vector2 Shield)
{
    public float Lean { get; init; }
    public float ShieldTilt { get; init; }
    public bool Kneel { get; init; }

    public static readonly KnightPose Idle0 = new("Idle0", 0, 0.18f, -25, -165, new(-0.5f, 1.2f));
    public static readonly KnightPose Idle1 = new("Idle1", -0.05f, 0.18f, -22, -162, new(-0.5f, 1.16f));
    public static readonly KnightPose Walk0 = new("Walk0", 0.03f, 0.38f, -35, -170, new(-0.52f, 1.22f)) { Lean = -4 };
    public static readonly KnightPose Walk1 = new("Walk1", -0.03f, -0.2f, -10, -155, new(-0.48f, 1.18f)) { Lean = -4 };
    public static readonly KnightPose WindUp = new("Attack0", 0.02f, 0.3f, 155, 150, new(-0.3f, 1.25f)) { Lean = 8 };
    public static readonly KnightPose Strike = new("Attack1", -0.08f, 0.45f, -85, -75, new(-0.05f, 1.15f)) { Lean = -14 };
    public static readonly KnightPose Block = new("Block", -0.1f, 0.35f, 10, -175, new(-0.78f, 1.5f)) { Lean = -6, ShieldTilt = -8 };
    public static readonly KnightPose Hurt = new("Hurt", 0, 0.28f, 35, -140, new(-0.35f, 1.1f)) { Lean = 14 };
    public static readonly KnightPose Taunt = new("Taunt", 0.04f, 0.3f, 175, -178, new(-0.6f, 1.3f)) { Lean = 6 };
    public static readonly KnightPose Rise = new("Rise", -0.6f, 0.3f, 20, -120, new(-0.45f, 0.7f)) { Lean = -25, Kneel = true };

    public static readonly IReadOnlyList<KnightPose> Standing = [Idle0, Idle1, Walk0, Walk1, WindUp, Strike, Block, Hurt, Taunt, Rise];
}
