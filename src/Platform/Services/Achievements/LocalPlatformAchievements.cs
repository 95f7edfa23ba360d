namespace Brakka.Platform.Services.Achievements;

/// <summary>
/// The player's achievements kept for the run, each with five steps and revealed until its last step or an
/// unlock. <see cref="Faults"/> act on the operations "Load" and "Show".
/// </summary>
public sealed class LocalPlatformAchievements(ServiceDispatcher dispatcher) : IPlatformAchievements
{
    public const string LoadOperation = "Load";
    public const string ShowOperation = "Show";
    public const int StepsPerAchievement = 5;

    private readonly Dictionary<string, PlatformAchievement> entries = new(StringComparer.Ordinal);

    public ServiceFaults Faults { get; } = new();

    /// <summary>How often the achievements screen was opened.</summary>
    public int ScreensShown { get; private set; }

    /// <summary>Makes the platform know an achievement id, as its configuration would.</summary>
    public void Configure(string id) => entries.TryAdd(id, new PlatformAchievement(id, 0, StepsPerAchievement, PlatformAchievementState.Revealed));

    public PlatformAchievement? Find(string id) => entries.GetValueOrDefault(id);

    public void Load(bool forceReload, Action<IReadOnlyList<PlatformAchievement>?, string> done) =>
        Faults.Answer(dispatcher, LoadOperation, () => done(entries.Values.ToList(), ""), () => done(null, "the achievements could not be loaded"));

    public void Increment(string id, int steps)
    {
        if (!entries.TryGetValue(id, out var entry)) return;
        var current = Math.Min(entry.TotalSteps, entry.CurrentSteps + steps);
        entries[id] = entry with
        {
            CurrentSteps = current,
            State = current >= entry.TotalSteps ? PlatformAchievementState.Unlocked : entry.State,
        };
    }

    public void Unlock(string id)
    {
        if (entries.TryGetValue(id, out var entry)) entries[id] = entry with { State = PlatformAchievementState.Unlocked };
    }

    public void ShowScreen(Action<string?> done) => Faults.Answer(dispatcher, ShowOperation, () =>
    {
        ScreensShown++;
        done(null);
    }, () => done("the achievements screen could not be opened"));
}
