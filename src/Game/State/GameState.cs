using System.Numerics;
using Brakka.Game.State.Timers;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Persistence;
using Brakka.Platform.Rendering;

namespace Brakka.Game.State;

/// <summary>
/// The state of one run of the game: the live save record, the values the run keeps beside it, the hooks the app
/// shell sets and the subscribers of the change events. Each engine owns one; <see cref="globalVariables"/>,
/// <see cref="StateHooks"/> and <see cref="GameClock"/> reach the current engine's.
/// </summary>
public sealed class GameState
{
    private static readonly EngineLocal<GameState> states = new(_ => new GameState());

    // The state of a thread that runs no engine: tools and tables that work out the formulas over a record.
    [ThreadStatic] private static GameState? detached;

    /// <summary>The state of the engine that runs on this thread; without one, the thread's own.</summary>
    public static GameState Current => Engine.HasCurrent ? states.Value : detached ??= new GameState();

    public static GameState Of(Engine engine) => states.Of(engine);

    /// <summary>Gives the current engine (or the thread) a new game: a default record, fresh values, no subscribers, the default hooks.</summary>
    public static GameState Fresh() => Engine.HasCurrent ? states.Value = new GameState() : detached = new GameState();

    public string forceLoadScene = "";
    public BrakkaSaveGame save = new();
    public int tapMultiplier = 1;

    public List<SpriteDrawing> lootIcons = new();
    public readonly Dictionary<string, SpriteDrawing> lootTable = new();

    public int questsCurrentLimit = 40;
    public int questsCurrentLimitCrystalMines = 48;
    public int grindBossRequirement = 4;
    public int grindBossRequirementCrystalMines = 48;

    public int serverScore;
    public string playerID = "";
    public int localScore;
    public Version? serverVersion;
    public bool serverLoad;

    public bool vip;
    public int VipScore;
    public readonly Dictionary<string, AllyData> Allies = new();
    public int AllyScore;

    public bool mogling;

    public Vector2 TempBoostedGainsLeft;
    public Vector2 TempCrystalMinesBoostedGainsLeft;

    public int currentFriendCount;

    /// <summary>The running game clock, set by the app shell when its clock starts; null before that.</summary>
    public IGameClock? clock;

    // The store whose save could not be opened at start: nothing is written to it, so the save stays whole.
    public ISaveStore? unreadableStore;

    // The checksum of the save the file holds now, which becomes the backup's at the next write.
    public string? writtenChecksum;

    public readonly HashSet<string> clampedFieldsTold = new();

    public ISaveStore saveStore = new MemorySaveStore();
    public Action<string, string, string> showNativeAlert = (title, message, _) => Log.Warning($"Alert \"{title}\": {message}");
    public Action hideBanner = () => { };
    public Action cancelPendingNotifications = () => { };
    public Action<bool> keepScreenOn = _ => { };
    public Action recheckBadges = () => { };
    public Action showStoredBadge = () => { };

    public globalVariables.WoodGained? OnWoodUpdated;
    public globalVariables.CrystalGained? OnCrystalUpdated;
    public globalVariables.MushroomJuiceUpdated? OnMushroomJuiceUpdated;
    public globalVariables.AllyScoreUpdated? OnAllyScoreUpdated;
    public globalVariables.RubbleGained? OnRubbleUpdated;
    public globalVariables.HarzGained? OnHarzUpdated;
    public globalVariables.TapMultiplierChanged? OnTapMultiplierChanged;
    public globalVariables.AxeLevelChanged? OnAxeLevelChanged;
    public globalVariables.CrystalLevelChanged? OnCrystalLevelChanged;
    public globalVariables.OrcsLevelChanged? OnOrcsLevelChanged;
    public globalVariables.CrystalOrcsLevelChanged? OnCrystalOrcsLevelChanged;
    public globalVariables.HouseLevelChanged? OnHouseLevelChanged;
    public globalVariables.QuestLevelChanged? OnQuestLevelChanged;
    public globalVariables.ZeppelinLevelChanged? OnZeppelinLevelChanged;
    public globalVariables.ColloseumLevelChanged? OnColloseumLevelChanged;
    public globalVariables.ZeppelinLimitChanged? OnZeppelinLimitChanged;
    public globalVariables.ZeppelinStatsChanged? OnZeppelinStatsChanged;
    public globalVariables.AxeMultiplierChanged? OnAxeMultiplierChanged;
    public globalVariables.VIPChanged? OnVIPChanged;
    public globalVariables.VIPScoreChanged? OnVIPScoreChanged;
    public globalVariables.VillageWallChanged? OnVillageWallChanged;
    public globalVariables.OgerRunesChanged? OnOgerRunesChanged;
    public globalVariables.DiplomacyBuildingChanged? OnDiplomacyBuildingChanged;
    public globalVariables.WatchTowerChanged? OnWatchTowerChanged;
    public globalVariables.DiggerLevelChanged? OnDiggerLevelChanged;
    public globalVariables.ElevatorLevelChanged? OnElevatorLevelChanged;
    public globalVariables.DiggerDepthChanged? OnDiggerDepthChanged;
    public globalVariables.WarriorLevelChanged? OnWarriorLevelChanged;
    public globalVariables.ArcherLevelChanged? OnArcherLevelChanged;
    public globalVariables.SpearLadyLevelChanged? OnSpearLadyLevelChanged;
    public globalVariables.DoggyLevelChanged? OnDoggyLevelChanged;
    public globalVariables.EngineerLevelChanged? OnEngineerLevelChanged;
    public globalVariables.ShamanLevelChanged? OnShamanLevelChanged;
    public globalVariables.OgerLevelChanged? OnOgerLevelChanged;
    public globalVariables.ItemLevelChanged? OnItemLevelChanged;
    public globalVariables.RedOrcsStateChanged? OnRedOrcsStateChanged;
    public globalVariables.EnhancementLevelChanged? OnEnhancementLevelChanged;
    public globalVariables.MeatChanged? OnMeatChanged;
    public globalVariables.DayNightChanged? OnDayNightChanged;
    public globalVariables.FriendsReceived? OnFriendsReceived;
    public globalVariables.CrafterBuilt? OnCrafterBuilt;
    public globalVariables.ChatChanged? OnChatChanged;
    public globalVariables.BatterySaveChanged? OnBatterySaveChanged;
}
