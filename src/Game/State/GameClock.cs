namespace Brakka.Game.State;

/// <summary>The running game clock, set by the app shell when its clock starts; null before that.</summary>
public static class GameClock
{
    public static IGameClock? current;
}
