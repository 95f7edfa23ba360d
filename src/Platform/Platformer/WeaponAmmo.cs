using Brakka.Platform.Objects;

namespace Brakka.Platform.Platformer;

/// <summary>A store of ammunition beside a weapon, spent per shot.</summary>
public sealed class WeaponAmmo : Behaviour
{
    public int CurrentAmmoAvailable { get; set; }

    public bool EnoughAmmoToFire(int perShot) => CurrentAmmoAvailable >= perShot;

    public void ConsumeAmmo(int amount) => CurrentAmmoAvailable = Math.Max(0, CurrentAmmoAvailable - amount);
}
