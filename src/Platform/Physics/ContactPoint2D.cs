using System.Numerics;

namespace Brakka.Platform.Physics;

/// <summary>Where two colliders touch; the normal is a unit vector pointing from the other collider towards the receiving one.</summary>
public readonly record struct ContactPoint2D(Vector2 Point, Vector2 Normal);
