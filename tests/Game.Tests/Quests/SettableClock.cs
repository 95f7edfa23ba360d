using Brakka.Game.State.Timers;

namespace Brakka.Game.Tests.Quests;

/// <summary>A game clock whose time and connection the test sets.</summary>
public sealed class SettableClock : IGameClock
{
    public bool HasServerTime { get; set; } = true;

    public DateTime Now { get; set; } = new(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc);

    public event Action<DateTime>? ServerTimeArrived;

    public void Pass(double seconds)
    {
        Now = Now.AddSeconds(seconds);
        ServerTimeArrived?.Invoke(Now);
    }
}
