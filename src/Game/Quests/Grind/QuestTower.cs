/*
 * Shows or hides the bag by recomputing everything from the save on each check. Start runs one
 * check at once and then repeats it every five seconds in real time, so a changed time scale
 * doesn't shift it. A run counts when its stored start plus its duration has passed and its loot
 * field is 1.
 */
using Brakka.Game.State;
using Brakka.Game.State.Storage;
using Brakka.Game.State.Timers;
using Brakka.Platform.Objects;
using Brakka.Platform.Timing;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Quests.Grind;

/// <summary>The quest building in the village: it shows a bag while a finished delegated run waits to be collected.</summary>
public class QuestTower : Behaviour
{
    /// <summary>
    /// Keep this above runFields: static initialisers run in textual order, and OnTime reads both
    /// arrays by the same index.
    /// </summary>
    public static readonly (int Quest, double Seconds)[] Runs = [(4, 600), (7, 1200), (8, 1800), (12, 2400), (16, 3000), (19, 3600), (25, 4200)];

    // Spelled once, as the check runs every five seconds.
    private static readonly (string Start, string Loot)[] runFields =
        Array.ConvertAll(Runs, run => (DelegateTimer.SaveName(run.Quest), DailyGrind.LootField(run.Quest)));

    [Needed] public GameObject? bag;
    public DelayedCall? tween;

    protected override void Start()
    {
        bag?.SetActive(false);
        OnTime();
        tween = Delayed.Repeat(this, 5, OnTime, realTime: true);
    }

    public void OnTime()
    {
        bag?.SetActive(false);
        // Without server time the bag stays hidden, since no end time can be compared.
        if (GameClock.current is not { HasServerTime: true } clock) return;
        var save = globalVariables.save;
        for (var i = 0; i < Runs.Length; i++)
        {
            var (start, loot) = runFields[i];
            var end = SaveFields.Get<DateTime>(save, start).AddSeconds(DelegateTimer.Duration(Runs[i].Seconds));
            if (end > clock.Now || SaveFields.Get<int>(save, loot) != 1) continue;
            bag?.SetActive(true);
            return;
        }
    }

    protected override void OnDestroy() => tween?.Kill();
}
