namespace Brakka.Platform.Platformer;

/// <summary>The states of a weapon's use cycle.</summary>
public enum WeaponState
{
    Idle,
    Start,
    DelayBeforeUse,
    Use,
    DelayBetweenUses,
    Stop,
    ReloadNeeded,
    ReloadStart,
    Reload,
    ReloadStop,
}
