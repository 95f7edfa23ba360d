using Brakka.Game.Battle.Squad;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;

namespace Brakka.Game.Battle.WiseTree;

/// <summary>
/// A root of the wise tree with its own trigger: touching the hero it hurts him, blockable by his shield; touching an
/// ally it hurts the hero that ally belongs to, and that cannot be blocked (allies have no health of their own).
/// </summary>
public class WiseTreeDamageRoot : Behaviour, ITriggerEnter2D
{
    public int damageMultiplier = 1;
    public WiseTreeBoss? wiseTree;

    protected override void Awake() => wiseTree ??= GetComponentInParent<WiseTreeBoss>();

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (wiseTree is null) return;
        var damage = damageMultiplier * wiseTree.damageIfEnemy;
        switch (other.Tag)
        {
            case OrcWarrior.PlayerTag:
                other.GetComponentInParent<OrcWarrior>()?.TakeDamage(damage, true, false, false, false);
                break;
            case MercenaryCharacter.MercTag:
                other.GetComponentInParent<MercenaryCharacter>()?.orcWarrior?.TakeDamage(damage, false, false, false, false);
                break;
        }
    }
}
