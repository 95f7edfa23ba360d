

using Brakka.Content.Scenes.Quests;
using Brakka.Game.State;
using Brakka.Game.State.Formulas;
using Brakka.Game.Troops.Items;
using Brakka.Game.Troops.Items.Loot;

namespace Brakka.QuestRunner.Pacing;

/// <summary>
/// A player who follows the chain, bought with the game's own prices and gains: in each visit the orcs' ticks and the
/// player's taps pay wood, the time away pays the pile's offline share, and the wood goes to the next quest as soon as
/// the houses and the warrior it asks for stand, else to the houses, the warrior, or the upgrade that raises the wood
/// a second most for its price while it brings the next goal sooner. Each day's boss replays pay the treasure goblin's
/// wood at its odds.
/// </summary>
public sealed class PacingSimulation
{
    private const double StepSeconds = 10;
    private const double PileTick = 1;
    private const int LastDay = 3 * 365;
    private readonly PacingHabit habit;
    private readonly BrakkaSaveGame save = new() { OrcsUpgradeLvl = 1 };

    public PacingSimulation(PacingHabit habit) => this.habit = habit;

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
            var visitSeconds = habit.VillageMinutes * 60 / habit.VisitsADay;
            var awaySeconds = 86_400.0 / habit.VisitsADay - visitSeconds;
            for (var day = 1; day <= LastDay && save.QuestsLvl < LevelCaps.Quests; day++)
            {
                globalVariables.ChangeWood(ReplayWood());
                Spend(won, day);
                for (var visit = 0; visit < habit.VisitsADay; visit++)
                {
                    if (day > 1 || visit > 0) globalVariables.ChangeWood(OfflineGain(awaySeconds));
                    for (double t = 0; t < visitSeconds; t += StepSeconds)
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

    /// <summary>The day's replays of the bosses won so far, each treasure goblin paying its wood row at its odds</summary>
    private double ReplayWood()
    {
        int bosses = QuestLayouts.All.Count(layout => layout.Grindable && layout.Number <= save.QuestsLvl);
        int replays = Math.Min(habit.ReplaysADay, bosses * save.DAILY_LIMIT);
        var wood = ItemLoot.TreasureGoblinTable(ItemsAndMaterials.MATS.PILLOW).First(row => row.item == ItemsAndMaterials.MATS.Wood);
        return replays * wood.chance * wood.amount;
    }

    private double WoodASecond() => habit.TapsASecond * globalVariables.GetTapPower() + globalVariables.GetOrcsGainOverTime() / PileTick;

    private double OfflineGain(double seconds) =>
        Math.Min(seconds, save.WOODPILE_OFFLINE_TIME * 60) / PileTick * globalVariables.GetOrcsGainOverTime() * save.WOODPILE_OFFLINE_GAIN / 100;

    private void Spend(Dictionary<int, int> won, int day)
    {
        while (save.QuestsLvl < LevelCaps.Quests && SpendOnce(won, day))
        {
        }
    }

    private bool SpendOnce(Dictionary<int, int> won, int day)
    {
        int next = save.QuestsLvl + 1;
        // The crystal mines' quests ask for juice and the warrior, not for houses.
        var housesNeeded = save.QuestsLvl < globalVariables.questsCurrentLimit && save.HousesLvl < globalVariables.GetQuestsBuildingLevelRequirement();
        var warriorNeeded = QuestLayouts.Find(next) is not null && save.WarriorLvl < QuestSaves.WarriorLevel(next);
        double questPrice = QuestPrice();
        if (!housesNeeded && !warriorNeeded && save.Wood >= questPrice)
        {
            globalVariables.ChangeWood(-questPrice);
            save.QuestsLvl = next;
            won[next] = day;
            return true;
        }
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

    /// <summary>Quests from the crystal mines on are paid in mushroom juice, which the village does not sell for wood.</summary>
    private double QuestPrice()
    {
        if (save.QuestsLvl >= globalVariables.questsCurrentLimit) return 0;
        int resin = 0;
        return globalVariables.GetQuestsUpgradePrice(ref resin);
    }

    /// <summary>
    /// The upgrade that brings the goal soonest, counting the wait for the upgrade's own price, if any brings it
    /// sooner than saving for the goal straight away does.
    /// </summary>
    private Upgrade? BestUpgrade(double goal)
    {
        double rate = WoodASecond();
        double best = Math.Max(0, goal - save.Wood) / rate;
        Upgrade? chosen = null;
        foreach (var upgrade in Upgrades())
        {
            upgrade.Buy();
            double faster = WoodASecond();
            upgrade.Undo();
            if (faster <= rate) continue;
            double left = save.Wood - upgrade.Price;
            double seconds = Math.Max(0, -left) / rate + Math.Max(0, goal - Math.Max(0, left)) / faster;
            if (seconds < best)
            {
                best = seconds;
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
    }

    private sealed record Upgrade(double Price, Action Buy, Action Undo);
}
