using System.Numerics;
using Brakka.Platform.Rendering;

namespace Brakka.Game.State;

/// <summary>
/// The static game state: the live save record, the values of one run, shared ids and text builders,
/// the change events and the balancing formulas (in the other parts of this class).
/// </summary>
public static partial class globalVariables
{
    public static string forceLoadScene = "";

    public static BrakkaSaveGame save = new();

    public static int tapMultiplier = 1;

    /// <summary>The material icons, filled by <see cref="Initialize"/>.</summary>
    public static List<SpriteDrawing> lootIcons = new();
    public static Dictionary<string, SpriteDrawing> lootTable = new();

    public static StringFast stringFastLocalized = new(32);
    public static StringFast stringFastCasual = new(32);
    public static StringFast stringFastCasual2 = new(32);
    public static StringFast stringFastChat = new(32);

    public static int questsCurrentLimit = 40;
    public static int questsCurrentLimitCrystalMines = 48;
    public static int grindBossRequirement = 4;
    public static int grindBossRequirementCrystalMines = 48;

    public static int serverScore;
    public static string playerID = "";
    public static int localScore;
    public static Version? serverVersion;
    public static bool serverLoad;

    public static bool vip;
    public static int VipScore;
    public static Dictionary<string, AllyData> Allies = new();
    public static int AllyScore;

    /// <summary>Developer switch; false in the shipped game.</summary>
    public static bool mogling;

    /// <summary>A pile's boost parked while the pile is disabled: boosted ticks left and boost factor.</summary>
    public static Vector2 TempBoostedGainsLeft;
    public static Vector2 TempCrystalMinesBoostedGainsLeft;

    public static int currentFriendCount;
}
