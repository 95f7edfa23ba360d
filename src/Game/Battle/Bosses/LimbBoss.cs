using Brakka.Game.Battle.Enemies;
using Brakka.Game.State;

namespace Brakka.Game.Battle.Bosses;

/// <summary>
/// A boss that strikes with its limbs (the spider and the elf golem): its clip switches the first limb's collider on
/// and off, and its death plays its cinematic on the quest's first win.
/// </summary>
public abstract class LimbBoss : StrikingBoss
{
    public override void SetDead(bool fadeAway)
    {
        base.SetDead(fadeAway);
        this.PlayCinematic();
    }

    public void EnableLeftWeaponCollider() => this.SetWeapon(true);

    public void DisableLeftWeaponCollider() => this.SetWeapon(false);

    public void Idle() => animator?.SetBool(globalVariables.animZombieAwake, false);
}
