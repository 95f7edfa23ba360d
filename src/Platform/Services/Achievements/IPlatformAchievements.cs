namespace Brakka.Platform.Services.Achievements;

/// <summary>The platform's incremental achievements of the signed-in player; every answer comes on the main thread, later than the call.</summary>
public interface IPlatformAchievements
{
    /// <summary>Loads the player's achievements; the answer is the list, or null and the error's message when the load failed.</summary>
    void Load(bool forceReload, Action<IReadOnlyList<PlatformAchievement>?, string> done);

    void Increment(string id, int steps);

    void Unlock(string id);

    /// <summary>Opens the platform's own achievements screen; the answer is null when it opened, else the error's message.</summary>
    void ShowScreen(Action<string?> done);
}
