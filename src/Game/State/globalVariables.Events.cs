/*
 * Publishes the game state's change notifications: a delegate type for each kind of change and a
 * static event that other code subscribes to. The events hold no subscribers of their own; add and
 * remove pass the handler on to the member of the same name on State. Code that changes a value,
 * such as AddAllyScore or SetEnhancement, invokes that State member directly, because C# does not
 * let an event with its own accessors be raised by its name. A new notification therefore needs
 * three parts of matching type: the delegate, the State member and the event here.
 */
namespace Brakka.Game.State;

public static partial class globalVariables
{
    /// <summary>
    /// The number types differ between the resources, and C# converts no numbers when it binds a
    /// method to a delegate. A method taking (double, double) fits wood, crystal and rubble, but
    /// not mushroom juice (int, double) or harz (int, int).
    /// </summary>
    public delegate void WoodGained(double wood, double change);
    public delegate void CrystalGained(double crystal, double change);
    public delegate void MushroomJuiceUpdated(int amount, double change);
    /// <summary>
    /// Carries the recounted total, not a difference, and counts accepted allies only: accepted
    /// scores of 300 and 200 beside a 400 of another status arrive as 500.
    /// </summary>
    public delegate void AllyScoreUpdated(int value);
    public delegate void RubbleGained(double rubble, double change);
    public delegate void HarzGained(int harz, int change);
    /// <summary>
    /// The types that take a single int share a shape but stay distinct. One method can be bound to
    /// several of them, yet it receives just the number and cannot tell which event called it; a
    /// delegate variable of one type cannot be assigned to another.
    /// </summary>
    public delegate void TapMultiplierChanged(int multiplier);
    public delegate void AxeLevelChanged(int level);
    public delegate void CrystalLevelChanged(int level);
    public delegate void OrcsLevelChanged(int level);
    public delegate void CrystalOrcsLevelChanged(int level);
    public delegate void HouseLevelChanged(int level);
    public delegate void QuestLevelChanged(int level);
    public delegate void ZeppelinLevelChanged(int level);
    public delegate void ColloseumLevelChanged(int level);
    public delegate void ZeppelinLimitChanged(int limit);
    public delegate void ZeppelinStatsChanged(double factor);
    public delegate void AxeMultiplierChanged(int multiplier);
    public delegate void VIPChanged(bool vip);
    /// <summary>
    /// Passes nothing, so a handler has to read the score it needs itself.
    /// </summary>
    public delegate void VIPScoreChanged();
    public delegate void VillageWallChanged(int rank);
    public delegate void OgerRunesChanged(int value);
    public delegate void DiplomacyBuildingChanged(int level);
    public delegate void WatchTowerChanged(int rank);
    public delegate void DiggerLevelChanged(int level);
    public delegate void ElevatorLevelChanged(int level);
    public delegate void DiggerDepthChanged(int depth);
    public delegate void WarriorLevelChanged(int level);
    public delegate void ArcherLevelChanged(int level);
    public delegate void SpearLadyLevelChanged(int level);
    public delegate void DoggyLevelChanged(int level);
    public delegate void EngineerLevelChanged(int level);
    public delegate void ShamanLevelChanged(int level);
    public delegate void OgerLevelChanged(int level);
    public delegate void ItemLevelChanged(int rank);
    public delegate void RedOrcsStateChanged(int state);
    /// <summary>
    /// Tells the new value but not which enhancement it belongs to: resin loot set to 2 and
    /// zeppelin loot set to 2 arrive as the same call. A handler that cares has to look in the
    /// save.
    /// </summary>
    public delegate void EnhancementLevelChanged(int value);
    public delegate void MeatChanged(int meat);
    public delegate void DayNightChanged(bool on);
    /// <summary>
    /// The dictionary may hold the loaded friends or, from FriendUpdated, one single entry. A
    /// handler has to merge by id, since taking it for the complete list would drop the other
    /// friends. Subscribers receive the same instance, so changes made by one are seen by the next.
    /// </summary>
    public delegate void FriendsReceived(Dictionary<string, Friend> friends);
    public delegate void CrafterBuilt(int id);
    public delegate void ChatChanged(bool on);
    public delegate void BatterySaveChanged(bool on);

    // A raise calls the subscribers registered when it began; -= removes the last matching entry.
    public static event WoodGained? OnWoodUpdated { add => State.OnWoodUpdated += value; remove => State.OnWoodUpdated -= value; }
    /// <summary>
    /// Subscribing replays nothing: a new handler stays silent until the next raise, so a view has
    /// to read the current value itself when it opens.
    /// </summary>
    public static event CrystalGained? OnCrystalUpdated { add => State.OnCrystalUpdated += value; remove => State.OnCrystalUpdated -= value; }
    public static event MushroomJuiceUpdated? OnMushroomJuiceUpdated { add => State.OnMushroomJuiceUpdated += value; remove => State.OnMushroomJuiceUpdated -= value; }
    /// <summary>
    /// The recount comes before the raise, so GetAllyLevel already answers with the new level
    /// inside a handler. Health, damage and crystal gain depend on that level and can change with
    /// it.
    /// </summary>
    public static event AllyScoreUpdated? OnAllyScoreUpdated { add => State.OnAllyScoreUpdated += value; remove => State.OnAllyScoreUpdated -= value; }
    public static event RubbleGained? OnRubbleUpdated { add => State.OnRubbleUpdated += value; remove => State.OnRubbleUpdated -= value; }
    public static event HarzGained? OnHarzUpdated { add => State.OnHarzUpdated += value; remove => State.OnHarzUpdated -= value; }
    public static event TapMultiplierChanged? OnTapMultiplierChanged { add => State.OnTapMultiplierChanged += value; remove => State.OnTapMultiplierChanged -= value; }
    /// <summary>
    /// A registered handler keeps its target object reachable until it is removed. Removal matches
    /// method and target, so a named method can simply be written again, while a lambda has to be
    /// kept in a variable to be removed later.
    /// </summary>
    public static event AxeLevelChanged? OnAxeLevelChanged { add => State.OnAxeLevelChanged += value; remove => State.OnAxeLevelChanged -= value; }
    public static event CrystalLevelChanged? OnCrystalLevelChanged { add => State.OnCrystalLevelChanged += value; remove => State.OnCrystalLevelChanged -= value; }
    public static event OrcsLevelChanged? OnOrcsLevelChanged { add => State.OnOrcsLevelChanged += value; remove => State.OnOrcsLevelChanged -= value; }
    public static event CrystalOrcsLevelChanged? OnCrystalOrcsLevelChanged { add => State.OnCrystalOrcsLevelChanged += value; remove => State.OnCrystalOrcsLevelChanged -= value; }
    public static event HouseLevelChanged? OnHouseLevelChanged { add => State.OnHouseLevelChanged += value; remove => State.OnHouseLevelChanged -= value; }
    public static event QuestLevelChanged? OnQuestLevelChanged { add => State.OnQuestLevelChanged += value; remove => State.OnQuestLevelChanged -= value; }
    public static event ZeppelinLevelChanged? OnZeppelinLevelChanged { add => State.OnZeppelinLevelChanged += value; remove => State.OnZeppelinLevelChanged -= value; }
    public static event ColloseumLevelChanged? OnColloseumLevelChanged { add => State.OnColloseumLevelChanged += value; remove => State.OnColloseumLevelChanged -= value; }
    public static event ZeppelinLimitChanged? OnZeppelinLimitChanged { add => State.OnZeppelinLimitChanged += value; remove => State.OnZeppelinLimitChanged -= value; }
    public static event ZeppelinStatsChanged? OnZeppelinStatsChanged { add => State.OnZeppelinStatsChanged += value; remove => State.OnZeppelinStatsChanged -= value; }
    public static event AxeMultiplierChanged? OnAxeMultiplierChanged { add => State.OnAxeMultiplierChanged += value; remove => State.OnAxeMultiplierChanged -= value; }
    public static event VIPChanged? OnVIPChanged { add => State.OnVIPChanged += value; remove => State.OnVIPChanged -= value; }
    public static event VIPScoreChanged? OnVIPScoreChanged { add => State.OnVIPScoreChanged += value; remove => State.OnVIPScoreChanged -= value; }
    public static event VillageWallChanged? OnVillageWallChanged { add => State.OnVillageWallChanged += value; remove => State.OnVillageWallChanged -= value; }
    public static event OgerRunesChanged? OnOgerRunesChanged { add => State.OnOgerRunesChanged += value; remove => State.OnOgerRunesChanged -= value; }
    public static event DiplomacyBuildingChanged? OnDiplomacyBuildingChanged { add => State.OnDiplomacyBuildingChanged += value; remove => State.OnDiplomacyBuildingChanged -= value; }
    public static event WatchTowerChanged? OnWatchTowerChanged { add => State.OnWatchTowerChanged += value; remove => State.OnWatchTowerChanged -= value; }
    public static event DiggerLevelChanged? OnDiggerLevelChanged { add => State.OnDiggerLevelChanged += value; remove => State.OnDiggerLevelChanged -= value; }
    public static event ElevatorLevelChanged? OnElevatorLevelChanged { add => State.OnElevatorLevelChanged += value; remove => State.OnElevatorLevelChanged -= value; }
    public static event DiggerDepthChanged? OnDiggerDepthChanged { add => State.OnDiggerDepthChanged += value; remove => State.OnDiggerDepthChanged -= value; }
    public static event WarriorLevelChanged? OnWarriorLevelChanged { add => State.OnWarriorLevelChanged += value; remove => State.OnWarriorLevelChanged -= value; }
    public static event ArcherLevelChanged? OnArcherLevelChanged { add => State.OnArcherLevelChanged += value; remove => State.OnArcherLevelChanged -= value; }
    public static event SpearLadyLevelChanged? OnSpearLadyLevelChanged { add => State.OnSpearLadyLevelChanged += value; remove => State.OnSpearLadyLevelChanged -= value; }
    public static event DoggyLevelChanged? OnDoggyLevelChanged { add => State.OnDoggyLevelChanged += value; remove => State.OnDoggyLevelChanged -= value; }
    public static event EngineerLevelChanged? OnEngineerLevelChanged { add => State.OnEngineerLevelChanged += value; remove => State.OnEngineerLevelChanged -= value; }
    public static event ShamanLevelChanged? OnShamanLevelChanged { add => State.OnShamanLevelChanged += value; remove => State.OnShamanLevelChanged -= value; }
    public static event OgerLevelChanged? OnOgerLevelChanged { add => State.OnOgerLevelChanged += value; remove => State.OnOgerLevelChanged -= value; }
    public static event ItemLevelChanged? OnItemLevelChanged { add => State.OnItemLevelChanged += value; remove => State.OnItemLevelChanged -= value; }
    public static event RedOrcsStateChanged? OnRedOrcsStateChanged { add => State.OnRedOrcsStateChanged += value; remove => State.OnRedOrcsStateChanged -= value; }
    /// <summary>
    /// SetEnhancement has stored the value before handlers run. If one throws, the handlers after
    /// it are skipped and the exception leaves the setter with the new value in place; in
    /// ChangeTransportDonkey the badge recheck is then not reached.
    /// </summary>
    public static event EnhancementLevelChanged? OnEnhancementLevelChanged { add => State.OnEnhancementLevelChanged += value; remove => State.OnEnhancementLevelChanged -= value; }
    public static event MeatChanged? OnMeatChanged { add => State.OnMeatChanged += value; remove => State.OnMeatChanged -= value; }
    public static event DayNightChanged? OnDayNightChanged { add => State.OnDayNightChanged += value; remove => State.OnDayNightChanged -= value; }
    public static event FriendsReceived? OnFriendsReceived { add => State.OnFriendsReceived += value; remove => State.OnFriendsReceived -= value; }
    public static event CrafterBuilt? OnCrafterBuilt { add => State.OnCrafterBuilt += value; remove => State.OnCrafterBuilt -= value; }
    public static event ChatChanged? OnChatChanged { add => State.OnChatChanged += value; remove => State.OnChatChanged -= value; }
    /// <summary>
    /// As with the other events here, adding a handler twice makes it run twice per raise and takes
    /// two removals to undo, so subscribing and unsubscribing belong in paired calls, as Timer does
    /// in OnEnable and OnDisable.
    /// </summary>
    public static event BatterySaveChanged? OnBatterySaveChanged { add => State.OnBatterySaveChanged += value; remove => State.OnBatterySaveChanged -= value; }
}
