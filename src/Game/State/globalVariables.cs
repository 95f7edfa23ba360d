using System.Numerics;
using Brakka.Game.State.Numbers;
using Brakka.Platform.Rendering;

namespace Brakka.Game.State;

/// <summary>
/// The game state as the game's code reaches it: the current engine's <see cref="GameState"/> (the live save record,
/// the values of one run, the change events), the thread's text builders and the balancing formulas over it, one subject
/// per part of this class.
/// </summary>
public static partial class globalVariables
{
    private static GameState State => GameState.Current;

    public static string forceLoadScene { get => State.forceLoadScene; set => State.forceLoadScene = value; }

    public static BrakkaSaveGame save { get => State.save; set => State.save = value; }

    public static int tapMultiplier { get => State.tapMultiplier; set => State.tapMultiplier = value; }

    /// <summary>The material icons, filled by <see cref="Initialize"/>.</summary>
    public static List<SpriteDrawing> lootIcons => State.lootIcons;
    public static Dictionary<string, SpriteDrawing> lootTable => State.lootTable;

    // Scratch builders of the thread that formats a text, which is used at once and never kept.
    [ThreadStatic] private static StringFast? localizedBuilder;
    [ThreadStatic] private static StringFast? casualBuilder;
    [ThreadStatic] private static StringFast? casualBuilder2;
    [ThreadStatic] private static StringFast? chatBuilder;

    public static StringFast stringFastLocalized => localizedBuilder ??= new(32);
    public static StringFast stringFastCasual => casualBuilder ??= new(32);
    public static StringFast stringFastCasual2 => casualBuilder2 ??= new(32);
    public static StringFast stringFastChat => chatBuilder ??= new(32);

    public static int questsCurrentLimit { get => State.questsCurrentLimit; set => State.questsCurrentLimit = value; }
    public static int questsCurrentLimitCrystalMines { get => State.questsCurrentLimitCrystalMines; set => State.questsCurrentLimitCrystalMines = value; }
    public static int grindBossRequirement { get => State.grindBossRequirement; set => State.grindBossRequirement = value; }
    public static int grindBossRequirementCrystalMines { get => State.grindBossRequirementCrystalMines; set => State.grindBossRequirementCrystalMines = value; }

    public static int serverScore { get => State.serverScore; set => State.serverScore = value; }
    public static string playerID { get => State.playerID; set => State.playerID = value; }
    public static int localScore { get => State.localScore; set => State.localScore = value; }
    public static Version? serverVersion { get => State.serverVersion; set => State.serverVersion = value; }
    public static bool serverLoad { get => State.serverLoad; set => State.serverLoad = value; }

    public static bool vip { get => State.vip; set => State.vip = value; }
    public static int VipScore { get => State.VipScore; set => State.VipScore = value; }
    public static Dictionary<string, AllyData> Allies => State.Allies;
    public static int AllyScore { get => State.AllyScore; set => State.AllyScore = value; }

    /// <summary>Developer switch; false in the shipped game.</summary>
    public static bool mogling { get => State.mogling; set => State.mogling = value; }

    /// <summary>A pile's boost parked while the pile is disabled: boosted ticks left and boost factor.</summary>
    public static Vector2 TempBoostedGainsLeft { get => State.TempBoostedGainsLeft; set => State.TempBoostedGainsLeft = value; }
    public static Vector2 TempCrystalMinesBoostedGainsLeft { get => State.TempCrystalMinesBoostedGainsLeft; set => State.TempCrystalMinesBoostedGainsLeft = value; }

    public static int currentFriendCount { get => State.currentFriendCount; set => State.currentFriendCount = value; }
}
