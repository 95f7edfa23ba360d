/*
 * Keeps the score and the subscriber lists per engine, so static callers share them only within
 * one engine; a trigger calls its handlers synchronously.
 */
using Brakka.Platform.Hosting;

namespace Brakka.Platform.Platformer;

/// <summary>The kit's broadcasts within the current engine: the level's points and the death of a player character.</summary>
public static class PlatformerEvents
{
    private static readonly EngineLocal<int> points = new();
    private static readonly EngineLocal<Action<PointsMethod, int>?> pointsChanged = new();
    private static readonly EngineLocal<Action<PlatformerCharacter>?> playerDied = new();

    public static int Points => points.Value;

    public static event Action<PointsMethod, int>? PointsChanged { add => pointsChanged.Value += value; remove => pointsChanged.Value -= value; }
    public static event Action<PlatformerCharacter>? PlayerDied { add => playerDied.Value += value; remove => playerDied.Value -= value; }

    public static void TriggerPoints(PointsMethod method, int points)
    {
        // The total is stored before handlers run, so they can read it from Points. They receive
        // the raw argument: Add 5 on 10 stores 15 but passes 5.
        PlatformerEvents.points.Value = method == PointsMethod.Set ? points : Points + points;
        pointsChanged.Value?.Invoke(method, points);
    }

    public static void TriggerPlayerDeath(PlatformerCharacter character) => playerDied.Value?.Invoke(character);
}
