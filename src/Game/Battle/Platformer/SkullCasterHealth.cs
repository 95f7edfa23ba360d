/*
 * Sets an upward force of 5 on the controller before passing the hit on, so the hop does not
 * depend on the damage dealt.
 */
using System.Numerics;
using Brakka.Platform.Objects;
using Brakka.Platform.Platformer;

namespace Brakka.Game.Battle.Platformer;

/// <summary>The skull caster hops when he is hit.</summary>
public class SkullCasterHealth : Health
{
    public override void Damage(int damage, GameObject? instigator, float flickerDuration, float invincibilityDuration)
    {
        Controller?.SetForce(new Vector2(0, 5));
        base.Damage(damage, instigator, flickerDuration, invincibilityDuration);
    }
}
