using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Platformer;

namespace Brakka.Content.Scenes.Platformer;

/// <summary>
/// The bottom of a pit. A creature that falls in dies there; the hero loses one heart and is put back where he last
/// stood, so a missed jump costs a heart and a second try, and only a fall on the last heart ends the level.
/// </summary>
public sealed class FallOutZone : Behaviour, ITriggerEnter2D
{
    public const int HeartsLost = 1;
    private const float Flicker = 1f;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.GetComponentInParent<Health>() is not { IsDead: false } health) return;
        if (health.GetComponent<SafeGround>() is not { } ground || health.CurrentHealth <= HeartsLost)
        {
            health.Kill();
            return;
        }
        health.Damage(HeartsLost, GameObject, Flicker, Flicker);
        if (!health.IsDead) ground.SetBack();
    }
}
