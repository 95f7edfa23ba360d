using Brakka.Game.Quests;
using Brakka.Game.State;

namespace Brakka.QuestRunner;

/// <summary>
/// The squad of a player who has not bought more squad cells: the one cell holds the strongest ally open by then (the
/// archer from houses level 5, the spear lady once freed in quest 10 and the squad selection open, the doggy after
/// quest 17), raised as far as the warrior's own level price would go.
/// </summary>
public static class QuestSquadAtThatPoint
{
    private const int Archer = 0, SpearLady = 1, Doggy = 2;

    /// <summary>Fills the slot of <see cref="globalVariables.save"/>, which must be <paramref name="save"/>.</summary>
    public static void Fill(BrakkaSaveGame save, double share)
    {
        save.MAX_MERCS = 1;
        save.SquadSlot1 = save switch
        {
            { QuestsLvl: > 17 } => Doggy,
            { QuestsLvl: >= 10, HousesLvl: >= QuestPopUp.SquadHousesLvl } => SpearLady,
            { HousesLvl: >= 5 } => Archer,
            _ => -1,
        };
        double budget = globalVariables.GetWarriorUpgradePrice();
        save.ArcherLvl = Scaled(LevelWithin(budget, globalVariables.GetArcherUpgradePrice, level => save.ArcherLvl = level), share);
        save.SpearLadyLvl = Scaled(LevelWithin(budget, globalVariables.GetSpearLadyUpgradePrice, level => save.SpearLadyLvl = level), share);
        save.DoggyLvl = Scaled(LevelWithin(budget, globalVariables.GetDoggyUpgradePrice, level => save.DoggyLvl = level), share);
    }

    /// <summary>The highest level whose next step costs no more than <paramref name="budget"/>.</summary>
    private static int LevelWithin(double budget, Func<double> nextPrice, Action<int> setLevel)
    {
        var level = 1;
        setLevel(level);
        while (level < 500 && nextPrice() <= budget) setLevel(++level);
        return level;
    }

    private static int Scaled(int level, double share) => Math.Max(1, (int)Math.Round(level * share));
}
