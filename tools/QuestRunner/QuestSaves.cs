namespace Brakka.QuestRunner;

/// <summary>
/// The progress each quest is made for, as docs/balance.md lists it: the quests before it won, the houses its wall
/// asks for, the warrior at the level of the chain's curve and a few meat; and a clearly weaker warrior without meat to lose with.
/// </summary>
public static class QuestSaves
{
    public const int Meat = 5;

    /// <summary>The warrior level the quest is made for: the quest's number for the first five, then 1.5 a quest.</summary>
    public static int WarriorLevel(int quest) => quest <= 5 ? Math.Max(quest, 1) : (int)Math.Round(5 + 1.5 * (quest - 5), MidpointRounding.AwayFromZero);

    public static int WeakerLevel(int quest) => Math.Max(1, WarriorLevel(quest) / 3);

    public static BrakkaSaveGame Assumed(int quest) => Make(quest, WarriorLevel(quest), Meat);

    /// <summary>A third of the warrior and no meat to eat.</summary>
    public static BrakkaSaveGame Weaker(int quest) => Make(quest, WeakerLevel(quest), 0);

    private static BrakkaSaveGame Make(int quest, int warrior, int meat)
    {
        var walls = globalVariables.QuestWalls;
        return new BrakkaSaveGame
        {
            QuestsLvl = quest - 1,
            WarriorLvl = warrior,
            HousesLvl = Math.Max(1, quest - 1 < walls.Count ? walls[quest - 1] : walls[^1]),
            MeatAmount = meat,
        };
    }
}
