/*
 * Holds the zeppelin's state and picks its next island. Start works out health, reports the stats
 * and runs PreLag, which calls Explore once to fix an encounter in the save and then removes the
 * island again. Later TriggerAction calls Explore for real, which sets Target, currentEncounter
 * and isFlying; Update then flies there, and the events tell the screen what to show and when to
 * trigger the next action. While Target is null and currentEncounter is EXPLORE, the zeppelin is
 * between islands.
 */
using System.Collections;
using System.Numerics;
using Brakka.Game.State;
using Brakka.Platform.Animation;
using Brakka.Platform.Audio;
using Brakka.Platform.Hosting;
using Brakka.Platform.Localization;
using Brakka.Platform.Objects;
using Brakka.Platform.Timing;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Expedition;

/// <summary>
/// The expedition's zeppelin: it rolls (or brings back from the save) the next island, flies to it and fights it,
/// loots it or offers the dragon's quest. A won encounter raises the exploration level. The screen drives it
/// through <see cref="TriggerAction"/> and follows it through its static events.
/// </summary>
public partial class ZeppelinBattleShip : Behaviour
{
    public static TextKey DragonIslandTitleKey => TextKeys.POPUP_ZEPPELIN_BLOCKED_TITLE;

    /// <summary>
    /// Names and order both matter. The number is stored in the save, the name picks the island's
    /// template, the roll adds 0 to 2 to the human entry that opens each group of three, and
    /// IsEnemy tests the number against a bit mask. New entries therefore belong at the end, with
    /// the mask checked.
    /// </summary>
    public enum Encounters
    {
        EXPLORE, ENEMYISLAND_HUMANS, ENEMYISLAND_UNDEAD, ENEMYISLAND_ELVES, LOOTISLAND,
        ENEMY_BOSS_ISLAND_HUMANS, ENEMY_BOSS_ISLAND_UNDEAD, ENEMY_BOSS_ISLAND_ELVES, QUESTISLAND_DRAGON,
    }

    public delegate void Explored(bool battleLost);
    public delegate void Stats(int damage, int defense, int speed, int luck, int health, int maxHealth);
    public delegate void ExploredLoot();
    public delegate void Damaged(int health);
    public delegate void EnterQuest(string quest);

    private static readonly EngineLocal<Explored?> exploredHandlers = new();

    public static event Explored? OnExplored { add => exploredHandlers.Value += value; remove => exploredHandlers.Value -= value; }
    private static readonly EngineLocal<Stats?> exploredEnemyHandlers = new();
    public static event Stats? OnExploredEnemy { add => exploredEnemyHandlers.Value += value; remove => exploredEnemyHandlers.Value -= value; }
    private static readonly EngineLocal<Stats?> exploredPlayerHandlers = new();
    public static event Stats? OnExploredPlayer { add => exploredPlayerHandlers.Value += value; remove => exploredPlayerHandlers.Value -= value; }
    private static readonly EngineLocal<ExploredLoot?> exploredLootHandlers = new();
    public static event ExploredLoot? OnExploredLoot { add => exploredLootHandlers.Value += value; remove => exploredLootHandlers.Value -= value; }
    private static readonly EngineLocal<Damaged?> playerDamagedHandlers = new();
    public static event Damaged? OnPlayerDamaged { add => playerDamagedHandlers.Value += value; remove => playerDamagedHandlers.Value -= value; }
    private static readonly EngineLocal<Damaged?> enemyDamagedHandlers = new();
    public static event Damaged? OnEnemyDamaged { add => enemyDamagedHandlers.Value += value; remove => enemyDamagedHandlers.Value -= value; }
    private static readonly EngineLocal<EnterQuest?> enterQuestHandlers = new();
    public static event EnterQuest? OnEnterQuest { add => enterQuestHandlers.Value += value; remove => enterQuestHandlers.Value -= value; }

    /// <summary>
    /// Update picks one of the four by this flight and the last; the names put the last flight
    /// first, so OneShotNoOneshot is a normal flight after a one-shot one. With these keys each
    /// gives 0.6 throughout.
    /// </summary>
    public SpeedCurve DistanceVersusSpeed = new((0, 0.6f), (1, 0.6f));
    public SpeedCurve DistanceVersusSpeedOneShotNoOneshot = new((0, 0.6f), (1, 0.6f));
    public SpeedCurve DistanceVersusSpeedNoOneShotOneshot = new((0, 0.6f), (1, 0.6f));
    public SpeedCurve DistanceVersusSpeedOneShotOneShot = new((0, 0.6f), (1, 0.6f));
    [Needed] public GameObject? oneShotSpritz;
    public Encounters currentEncounter;
    [Needed] public Animator? anim;
    public bool isFlying;
    public float _initialDistanceToTarget;
    public float _speed;
    public float _distanceToTarget;
    public Transform? Target;
    public bool isOneShot;
    public bool previousOneShot;
    /// <summary>
    /// Starts true, so the first strike may already be a double one.
    /// </summary>
    public bool additionalAttack = true;
    public int health;
    public int currentHealth;

    private SoundHandle engine;

    /// <summary>
    /// Looked up on each access, and null while there is no target.
    /// </summary>
    public ZeppelinIsland? Island => Target?.GameObject.GetComponent<ZeppelinIsland>();

    private static int Level => globalVariables.save.ZeppelinLvl;

    protected override void Start()
    {
        engine = Audio.PlayFollowing(SoundNames.BattleSounds.ZeppelinLoop, Transform);
        // Full health is ten times defense: a defense of 12 gives 120.
        health = currentHealth = globalVariables.GetZeppelinDefense(Level) * 10;
        exploredPlayerHandlers.Value?.Invoke(globalVariables.GetZeppelinDamage(Level), globalVariables.GetZeppelinDefense(Level), globalVariables.GetZeppelinSpeed(Level),
            globalVariables.GetZeppelinLuck(Level), currentHealth, health);
        StartRoutine(PreLag());
    }

    protected override void OnDestroy() => engine.Stop();

    /// <summary>The one entry of the screen: explore, attack or loot, as the current encounter asks.</summary>
    public void TriggerAction()
    {
        // A dragon island matches none of these; its popup in ShowEncounterDetails carries it on.
        if (ZeppelinEncounterRoll.IsEnemy(currentEncounter)) Attack();
        else if (currentEncounter == Encounters.LOOTISLAND) Loot();
        else if (currentEncounter == Encounters.EXPLORE) Explore();
    }

    /// <summary>Rolls or restores the next island, places it ahead and starts the flight there.</summary>
    public void Explore()
    {
        var save = globalVariables.save;
        var encounter = (Encounters)save.ZeppelinCachedEncounter;
        bool cached = encounter != Encounters.EXPLORE;
        if (!cached)
        {
            encounter = ZeppelinEncounterRoll.Roll(save.ZeppelinExplorationLvl, save.ShenshortDiscovered, save.ShenshortVisits, Rand.NextDouble, n => Rand.Range(0, n));
            // Kept in the save until it is cleared, so the next Explore after a lost fight brings
            // the same island back.
            save.ZeppelinCachedEncounter = (int)encounter;
        }
        currentEncounter = encounter;
        var island = Templates.Instantiate(encounter.ToString())?.GetComponent<ZeppelinIsland>();
        if (island is null)
        {
            // Without a template, falling back to EXPLORE lets the next TriggerAction try again.
            currentEncounter = Encounters.EXPLORE;
            return;
        }
        Target = island.Transform;
        island.Init(this, cached);
        // Needs Target, which ArrivalPoint reads; without it the distance would be zero.
        _initialDistanceToTarget = Vector3.Distance(Transform.Position, ArrivalPoint());
        _speed = 0;
        isFlying = true;
        if (save.ZEPPELIN_UNSTOPPABLE <= 0) return;
        // Copied before the next line overwrites it. The check there needs the stats that Init has
        // just set.
        previousOneShot = isOneShot;
        isOneShot = island.CheckIsOneShot(globalVariables.GetZeppelinDamage(Level));
        oneShotSpritz?.SetActive(isOneShot);
    }

    // Loads the coming island once while the screen opens and fixes the first encounter of the visit in the save.
    private IEnumerator PreLag()
    {
        Explore();
        // Explore starts a flight; this calls it off, since the island is only there to be loaded.
        isFlying = false;
        oneShotSpritz?.SetActive(false);
        yield return WaitForEndOfFrame.Instance;
        if (Target is not null) Destroy(Target.GameObject);
        Target = null;
        currentEncounter = Encounters.EXPLORE;
    }

    /// <summary>
    /// Ten units to the island's left at depth 0: an island at x 30 gives 20.
    /// </summary>
    private Vector3 ArrivalPoint() => Target is null ? Transform.Position : new Vector3(Target.Position.X - 10, Target.Position.Y, 0);
}
