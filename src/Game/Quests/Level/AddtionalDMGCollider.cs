using Brakka.Game.Battle.Platformer;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;

namespace Brakka.Game.Quests.Level;

/// <summary>An extra hit zone of a castle bat: an arrow entering it hurts the bat by 1.</summary>
public class AddtionalDMGCollider : Behaviour, ITriggerEnter2D
{
    public SpookyCastleBat? mainScript;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.Exists() || !other.CompareTag(SC_Lever.ArrowTag) || mainScript is null) return;
        mainScript.Damage(1, other.GameObject, 0, 0);
    }
}
