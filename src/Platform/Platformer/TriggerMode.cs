namespace Brakka.Platform.Platformer;

/// <summary>Semi-automatic weapons fire once per press; automatic ones keep firing while the trigger is held.</summary>
public enum TriggerMode
{
    SemiAuto,
    Auto,
}
