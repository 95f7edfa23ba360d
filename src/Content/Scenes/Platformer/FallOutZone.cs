using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Platformer;

namespace Brakka.Content.Platformer;

/// <summary>The bottom of a pit: whatever falls in with health dies there.</summary>
public sealed class FallOutZone : Behaviour, ITriggerEnter2D
{
    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.GetComponentInParent<Health>() is { IsDead: false } health) health.Kill();
    }
}
