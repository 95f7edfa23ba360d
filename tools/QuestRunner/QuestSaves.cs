using Brakka.Game.State;

namespace Brakka.QuestRunner;

/// <summary>
/// The progress each quest is made for, as docs/balance.md lists it: the quests before it won, the houses its wall
/// asks for, the warrior at the level of the chain's curve, the meat stock full, the squad those houses open and the
/// items the bosses won so far let a player forge; and a clearly weaker player to lose with.
/// </summary>
public static class QuestSaves
{
    /// <summary>
    /// The warrior level the quest is made for: the quest's number for the first five; then the level whose price is
    /// about an eighth of the quest's wood price, so the warrior keeps pace with the chain's own prices; the crystal
    /// mines' quests, paid in juice, half a level a quest beyond the last wood quest.
    /// </summary>
    public static int WarriorLevel(int quest)
    {
        if (quest <= 5) return Math.Max(quest, 1);
        int lastWoodQuest = globalVariables.questsCurrentLimit;
        if (quest > lastWoodQuest) return WarriorLevel(lastWoodQuest) + (quest - lastWoodQuest + 1) / 2;
        int resin = 0;
        var previous = globalVariables.save;
        globalVariables.save = new BrakkaSaveGame();
        double price = globalVariables.GetQuestUpgradePriceByLevel(quest - 1, ref resin);
        globalVariables.save = previous;
        return Math.Max(5, (int)Math.Round(Math.Log2(price / (8 * WarriorBasePrice))));
    }

    /// <summary>The wood of the warrior's level price at level 0: level L costs this times 2^L.</summary>
    private const double WarriorBasePrice = 1000;

    /// <summary>The weaker player's share of the levels of the warrior and the squad.</summary>
    public const double WeakerShare = 0.5;

    public static int WeakerLevel(int quest) => Math.Max(1, (int)Math.Round(WarriorLevel(quest) * WeakerShare));

    public static BrakkaSaveGame Assumed(int quest) => Make(quest, WarriorLevel(quest), 1);

    /// <summary>Half the warrior and the squad, with the same stock of meat and the same items.</summary>
    public static BrakkaSaveGame Weaker(int quest) => Make(quest, WeakerLevel(quest), WeakerShare);

    private static BrakkaSaveGame Make(int quest, int warrior, double allyShare)
    {
        var walls = globalVariables.QuestWalls;
        var save = new BrakkaSaveGame
        {
            QuestsLvl = quest - 1,
            WarriorLvl = warrior,
            HousesLvl = Math.Max(1, quest - 1 < walls.Count ? walls[quest - 1] : walls[^1]),
        };
        var previous = globalVariables.save;
        globalVariables.save = save;
        try
        {
            save.MeatAmount = globalVariables.GetMeatLimit();
            QuestSquadAtThatPoint.Fill(save, allyShare);
            ForgedAtThatPoint.Forge(save);
        }
        finally
        {
            globalVariables.save = previous;
        }
        return save;
    }
}
