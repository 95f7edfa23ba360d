using Brakka.Platform.Hosting;

namespace Brakka.Game.State;

// Meat capacity, daily limits, recommendations, the level walls, ads and quest orientation.
public static partial class globalVariables
{
    /// <summary>The quest level that houses level h needs before it can be raised, at index h - 1.</summary>
    public static readonly IReadOnlyList<int> LevelWalls =
    [
        0, 0, 1, 2, 3, 10, 11, 12, 14, 16, 16, 16, 18, 24, 24, 30, 32, 34, 38, 38, 42, 45, 48, 50, 52, 54, 56, 56, 56,
    ];

    /// <summary>The houses level needed before quest level q can be raised, at index q.</summary>
    public static readonly IReadOnlyList<int> QuestWalls =
    [
        0, 0, 0,
        6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6,
        13, 13, 13, 13, 13, 13,
        14,
        16, 16, 16, 16, 16, 16, 16, 16, 16, 16, 16,
        19, 19, 19, 19, 19, 19,
    ];

    private static readonly int[] recommendedWarriorLevels = [1, 2, 3, 4, 5, 6];

    public static int GetMeatLimit()
    {
        int houses = save.HousesLvl;
        int limit = houses switch
        {
            <= 7 => 10,
            <= 13 => 2 * houses - 4,
            <= 15 => 22,
            <= 19 => 2 * houses - 8,
            _ => 30,
        };
        return GetAllyLevel() >= 4 ? limit + 5 : limit;
    }

    public static int GetDailyQuestLimit(int quest) => quest switch
    {
        29 => 2 * save.DAILY_LIMIT,
        25 => save.DAILY_LIMIT - 2,
        _ => save.DAILY_LIMIT,
    };

    public static int GetDailyDelegateLimit(int quest) =>
        (save.WATCHTOWER <= 5 ? save.WATCHTOWER : 8) + GetDailyQuestLimit(quest);

    /// <summary>The warrior level recommended for one of the first quests; 1, which every hero has, after them.</summary>
    public static int GetRecommendationLevelForQuest(int questLevel) =>
        questLevel is >= 1 and <= 5 ? recommendedWarriorLevels[questLevel - 1] : 1;

    public static int GetBuildingsQuestLevelRequirement() =>
        HasLevelWall(save.HousesLvl) ? LevelWalls[save.HousesLvl - 1] : int.MaxValue;

    public static bool CanUpgradeBuilding() =>
        HasLevelWall(save.HousesLvl) && save.QuestsLvl >= LevelWalls[save.HousesLvl - 1];

    public static int GetQuestsBuildingLevelRequirement() =>
        save.QuestsLvl + 1 > QuestWalls.Count ? int.MaxValue : QuestWalls[save.QuestsLvl];

    public static bool ShowAds() => save.GoldAxe < 2;

    public static ScreenOrientation GetScreenOrientationForQuest(int quest) =>
        quest is >= 22 and <= 25 ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait;

    public static ScreenOrientation GetScreenOrientationForQuestCrystalMines(int quest) => ScreenOrientation.Portrait;

    private static bool HasLevelWall(int housesLevel) => housesLevel > 0 && housesLevel <= LevelWalls.Count;
}
