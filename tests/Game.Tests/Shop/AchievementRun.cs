/*
 * Boots a village for the achievement tests and records each value the achievement service reports
 * while the run lives. The constructor boots first and subscribes second, so steps reported during
 * the boot stay out of the record. Save reads the global save of the booted game, so it follows
 * whichever village is current.
 */
using Brakka.Game.Shop.Achievement;
using Brakka.Game.State;
using Brakka.Game.State.Storage;
using Brakka.Game.Tests.Village;
using Brakka.Platform.Services.Achievements;

namespace Brakka.Game.Tests.Shop;

/// <summary>A booted village with the achievement holder of the overlay, and a record of the steps reported.</summary>
public sealed class AchievementRun : IDisposable
{
    private readonly List<int> finished = new();

    public AchievementRun(Action<BrakkaSaveGame>? prepare = null, bool online = true)
    {
        Village = new VillageRun(prepare, online);
        Achievements.OnAchievementFinished += Record;
    }

    public VillageRun Village { get; }
    public BrakkaSaveGame Save => globalVariables.save;
    public AchievementsGetter Getter => AchievementsGetter.instance ?? throw new InvalidOperationException("No achievement holder.");
    public LocalPlatformAchievements Platform => (LocalPlatformAchievements)Achievements.Platform;

    /// <summary>How many steps were reported since the run booted (or since <see cref="ClearReports"/>).</summary>
    public int Reports => finished.Count;

    /// <summary>
    /// Achievement numbers are looked up as the enum value one lower, so number 7 asks for value 6.
    /// </summary>
    public AchievementBase Get(int number) =>
        Getter.GetAchievementByName((Achievements.Type)(number - 1)) ?? throw new InvalidOperationException($"No achievement {number}.");

    public int Flag(int number) => SaveFields.Get<int>(Save, "Achievement_" + number);

    /// <summary>
    /// Numbers 3, 10 and 20 are read as double, the rest as int and widened on return.
    /// </summary>
    public double StoredProgress(int number) => number is 3 or 10 or 20
        ? SaveFields.Get<double>(Save, $"Achievement_{number}_Progress")
        : SaveFields.Get<int>(Save, $"Achievement_{number}_Progress");

    public void ClearReports() => finished.Clear();

    public void Dispose()
    {
        // The event is static, so a handler left on it would keep recording after this run ends.
        Achievements.OnAchievementFinished -= Record;
        Village.Dispose();
    }

    private void Record(int value) => finished.Add(value);
}
