namespace Brakka.Platform.Platformer;

/// <summary>The kit's broadcasts: the level's points and the death of a player character.</summary>
public static class PlatformerEvents
{
    public static int Points { get; private set; }

    public static event Action<PointsMethod, int>? PointsChanged;
    public static event Action<PlatformerCharacter>? PlayerDied;

    public static void TriggerPoints(PointsMethod method, int points)
    {
        Points = method == PointsMethod.Set ? points : Points + points;
        PointsChanged?.Invoke(method, points);
    }

    public static void TriggerPlayerDeath(PlatformerCharacter character) => PlayerDied?.Invoke(character);
}
