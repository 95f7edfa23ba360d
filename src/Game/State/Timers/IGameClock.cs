namespace Brakka.Game.State.Timers;

/// <summary>What the persisted timers need of the game clock: the last server time plus the real
/// seconds counted since it came.</summary>
public interface IGameClock
{
    bool HasServerTime { get; }

    DateTime Now { get; }

    /// <summary>Raised whenever a new server time arrives.</summary>
    event Action<DateTime>? ServerTimeArrived;
}
