using Brakka.Platform.Audio;
using Brakka.Platform.Platformer;

namespace Brakka.Game.Battle.Platformer;

/// <summary>The skull caster's spell, cast with its own sound.</summary>
public class SkullCasterProjectile : ProjectileWeapon
{
    public override void WeaponUse()
    {
        base.WeaponUse();
        Audio.PlayAt(SoundNames.SkullMage.Group, Transform.Position);
    }
}
