using System.Numerics;

namespace Brakka.Platform.Physics;

/// <summary>Where a ray first meets a collider; <see cref="Normal"/> faces back along the ray.</summary>
public readonly record struct RaycastHit2D(Collider2D Collider, Vector2 Point, Vector2 Normal, float Distance);
