namespace Brakka.Game.State.Timers;

/// <summary>The running game clock of the current engine, set by the app shell when its clock starts; null before that.</summary>
public static class GameClock
{
    public static IGameClock? current { get => GameState.Current.clock; set => GameState.Current.clock = value; }
}
