using Brakka.Content.Scenes.Quests;
using Brakka.Game.State;
using Brakka.Game.State.Formulas;
using Brakka.Game.Troops.Items;
using Brakka.Game.Troops.Items.Loot;

namespace Brakka.QuestRunner.Pacing;

/// <summary>
/// A player who follows the chain, bought with the game's own prices and gains: in each visit the orcs' ticks and the
/// player's taps pay wood, the time away pays the pile's offline share, and the wood goes to the next quest as soon as
/// the houses, the warrior and the resin it asks for stand, else to the houses, the warrior, or the upgrade (a level
/// of the axe, the orcs, the spear lady, the doggy or the houses, or one of the ship wreck's wood enhancements) that
/// brings the next goal soonest for its price. Spare resin buys the wood pile's longer offline time. Each day's boss
/// replays meet the treasure goblin at its spawn chance, which pays the goblin's table at its odds.
/// </summary>
public sealed class PacingSimulation
{
    private const double StepSeconds = 10;
    private const double PileTick = 1;
    private const int LastDay = 3 * 365;
    private const int ShipWreckHouses = 3;
    private readonly PacingHabit habit;
    private readonly BrakkaSaveGame save = new() { OrcsUpgradeLvl = 1 };

    public PacingSimulation(PacingHabit habit) => this.habit = habit;

    private double VisitSeconds => habit.VillageMinutes * 60 / habit.VisitsADay;

    private double AwaySeconds => 86_400.0 / habit.VisitsADay - VisitSeconds;

    /// <summary>The day (from 1) on which each quest of the chain was won; a quest not reached within three years is missing.</summary>
    public IReadOnlyDictionary<int, int> DaysToQuests()
    {
        var previous = globalVariables.save;
        // The run's own values are a new player's too, whatever the process ran before: no VIP, no allies, no tap boost.
        var (vip, vipScore, allyScore, tapMultiplier) = (globalVariables.vip, globalVariables.VipScore, globalVariables.AllyScore, globalVariables.tapMultiplier);
        (globalVariables.save, globalVariables.vip, globalVariables.VipScore, globalVariables.AllyScore, globalVariables.tapMultiplier) = (save, false, 0, 0, 1);
        try
        {
            var won = new Dictionary<int, int>();
            for (var day = 1; day <= LastDay && save.QuestsLvl < LevelCaps.Quests; day++)
            {
                Replays();
                save.Harz += save.RESIN_LOOT;
                Spend(won, day);
                for (var visit = 0; visit < habit.VisitsADay; visit++)
                {
                    if (day > 1 || visit > 0) globalVariables.ChangeWood(OfflineGain(AwaySeconds));
                    for (double t = 0; t < VisitSeconds; t += StepSeconds)
                    {
                        globalVariables.ChangeWood(WoodASecond() * StepSeconds);
                        Spend(won, day);
                    }
                }
            }
            return won;
        }
        finally
        {
            (globalVariables.save, globalVariables.vip, globalVariables.VipScore, globalVariables.AllyScore, globalVariables.tapMultiplier) =
                (previous, vip, vipScore, allyScore, tapMultiplier);
        }
    }

    private int ReplaysToday()
    {
        int bosses = QuestLayouts.All.Count(layout => layout.Grindable && layout.Number <= save.QuestsLvl);
        return Math.Min(habit.ReplaysADay, bosses * save.DAILY_LIMIT);
    }

    /// <summary>The treasure goblins the day's replays meet, on average.</summary>
    private double GoblinsADay() => ReplaysToday() * save.TREASURE_HUMAN / 100.0;

    private void Replays()
    {
        globalVariables.ChangeWood(ReplayWood());
        save.Harz += (int)Math.Round(GoblinsADay() * GoblinRow(ItemsAndMaterials.MATS.Harz).chance);
    }

    private double ReplayWood()
    {
        var wood = GoblinRow(ItemsAndMaterials.MATS.Wood);
        return GoblinsADay() * wood.chance * wood.amount;
    }

    private static ItemLoot.LootObject GoblinRow(ItemsAndMaterials.MATS item) =>
        ItemLoot.TreasureGoblinTable(ItemsAndMaterials.MATS.PILLOW).First(row => row.item == item);

    /// <summary>Taps (with their critical share) and the orcs' ticks while the player is in the village.</summary>
    private double WoodASecond() =>
        habit.TapsASecond * globalVariables.GetTapPower() * (1 + save.CRITICAL_WOOD / 100.0) + globalVariables.GetOrcsGainOverTime() / PileTick;

    private double OfflineGain(double seconds) =>
        Math.Min(seconds, save.WOODPILE_OFFLINE_TIME * 60) / PileTick * globalVariables.GetOrcsGainOverTime() * save.WOODPILE_OFFLINE_GAIN / 100;

    /// <summary>All the wood of a day: the visits, the time away and the replays.</summary>
    private double WoodADay() =>
        habit.VisitsADay * (VisitSeconds * WoodASecond() + OfflineGain(AwaySeconds)) + ReplayWood();

    private void Spend(Dictionary<int, int> won, int day)
    {
        while (save.QuestsLvl < LevelCaps.Quests && SpendOnce(won, day))
        {
        }
        SpendResin();
    }

    private bool SpendOnce(Dictionary<int, int> won, int day)
    {
        int next = save.QuestsLvl + 1;
        // The crystal mines' quests ask for juice and the warrior, not for houses.
        var housesNeeded = save.QuestsLvl < globalVariables.questsCurrentLimit && save.HousesLvl < globalVariables.GetQuestsBuildingLevelRequirement();
        var warriorNeeded = QuestLayouts.Find(next) is not null && save.WarriorLvl < QuestSaves.WarriorLevel(next);
        var (questPrice, questResin) = QuestPrice();
        if (!housesNeeded && !warriorNeeded && save.Wood >= questPrice && save.Harz >= questResin)
        {
            globalVariables.ChangeWood(-questPrice);
            save.Harz -= questResin;
            save.QuestsLvl = next;
            save.Harz += QuestLayouts.Find(next)?.Entries.OfType<ResinDrop>().Count() ?? 0;
            won[next] = day;
            return true;
        }
        if (BuyResinGift(questPrice)) return true;
        double goal = questPrice;
        Action? buy = null;
        if (housesNeeded && globalVariables.CanUpgradeBuilding()) (goal, buy) = (globalVariables.GetBuildingUpgradePrice(), () => save.HousesLvl++);
        else if (warriorNeeded) (goal, buy) = (globalVariables.GetWarriorUpgradePrice(), () => save.WarriorLvl++);
        if (BestUpgrade(goal) is { } upgrade)
        {
            if (upgrade.Price > save.Wood) return false;
            globalVariables.ChangeWood(-upgrade.Price);
            upgrade.Buy();
            return true;
        }
        if (buy is null || save.Wood < goal) return false;
        globalVariables.ChangeWood(-goal);
        buy();
        return true;
    }

    /// <summary>The daily resin gift's next step, bought once it costs under a tenth of the next quest.</summary>
    private bool BuyResinGift(double questPrice)
    {
        var gift = PacingEnhancements.ResinLoot;
        if (save.HousesLvl < ShipWreckHouses || gift.Step(save) is not { } step) return false;
        double price = gift.Price(step);
        if (price > questPrice / 10 || price > save.Wood) return false;
        globalVariables.ChangeWood(-price);
        gift.Raise(save);
        return true;
    }

    /// <summary>Resin beyond what the next quest asks for goes into the wood pile's offline time.</summary>
    private void SpendResin()
    {
        if (save.HousesLvl < ShipWreckHouses) return;
        var offlineTime = PacingEnhancements.OfflineTime;
        while (offlineTime.Step(save) is { } step && save.Harz - QuestPrice().Resin >= offlineTime.Price(step))
        {
            save.Harz -= (int)offlineTime.Price(step);
            offlineTime.Raise(save);
        }
    }

    /// <summary>Quests from the crystal mines on are paid in mushroom juice, which the village does not sell for wood.</summary>
    private (double Wood, int Resin) QuestPrice()
    {
        if (save.QuestsLvl >= globalVariables.questsCurrentLimit) return (0, 0);
        int resin = 0;
        double wood = globalVariables.GetQuestsUpgradePrice(ref resin);
        return (wood, resin);
    }

    /// <summary>
    /// The upgrade that brings the goal soonest, counting the wait for the upgrade's own price, if any brings it
    /// sooner than saving for the goal straight away does. The wood of a whole day is the measure, so the offline
    /// share and the treasure goblin weigh as much as the taps.
    /// </summary>
    private Upgrade? BestUpgrade(double goal)
    {
        double rate = WoodADay();
        double best = Math.Max(0, goal - save.Wood) / rate;
        Upgrade? chosen = null;
        foreach (var upgrade in Upgrades())
        {
            upgrade.Buy();
            double faster = WoodADay();
            upgrade.Undo();
            if (faster <= rate) continue;
            double left = save.Wood - upgrade.Price;
            double days = Math.Max(0, -left) / rate + Math.Max(0, goal - Math.Max(0, left)) / faster;
            if (days < best)
            {
                best = days;
                chosen = upgrade;
            }
        }
        return chosen;
    }

    private IEnumerable<Upgrade> Upgrades()
    {
        yield return new Upgrade(globalVariables.GetAxeUpgradePrice(), () => save.AxeUpgradeLvl++, () => save.AxeUpgradeLvl--);
        yield return new Upgrade(globalVariables.GetOrcsUpgradePrice(), () => save.OrcsUpgradeLvl++, () => save.OrcsUpgradeLvl--);
        yield return new Upgrade(globalVariables.GetSpearLadyUpgradePrice(), () => save.SpearLadyLvl++, () => save.SpearLadyLvl--);
        yield return new Upgrade(globalVariables.GetDoggyUpgradePrice(), () => save.DoggyLvl++, () => save.DoggyLvl--);
        if (globalVariables.CanUpgradeBuilding())
            yield return new Upgrade(globalVariables.GetBuildingUpgradePrice(), () => save.HousesLvl++, () => save.HousesLvl--);
        if (save.HousesLvl < ShipWreckHouses) yield break;
        foreach (var enhancement in PacingEnhancements.BoughtWithWood)
        {
            if (enhancement.Step(save) is not { } step) continue;
            var before = enhancement.Value(save);
            yield return new Upgrade(enhancement.Price(step), () => enhancement.Raise(save), () => enhancement.Set(save, before));
        }
    }

    private sealed record Upgrade(double Price, Action Buy, Action Undo);
}
