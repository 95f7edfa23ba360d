/*
 * Supplies the objects the zeppelin meets on its flight, as factories registered under the names
 * of the encounters. Register must run before a template is asked for by name; each factory then
 * starts from Island, which gives the shared body, and adds an animator graph and the component
 * that holds the island's behaviour. The graphs drive that behaviour: bool parameters choose the
 * state, and events at set points of a state call the component's methods by name. Crit differs,
 * being a particle burst that Pools lists for the screen's object pool.
 */
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Zeppelin;
using Brakka.Game.Expedition;
using Brakka.Game.Shell.Pools;
using Brakka.Platform.Animation;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;
using Brakka.Platform.Rendering;
using Encounters = Brakka.Game.Expedition.ZeppelinBattleShip.Encounters;
using EnemyType = Brakka.Game.Expedition.ZeppelinEnemyIsland.EnemyType;
using People = Brakka.Content.Drawings.Zeppelin.IslandDrawings.People;
using Pose = Brakka.Content.Drawings.Zeppelin.IslandDrawings.Pose;

namespace Brakka.Content.Scenes.Zeppelin;

/// <summary>
/// The island templates named after the encounters, and the critical-hit burst of the "Crit" pool. An enemy's strike
/// calls its impact sound and its hit from the strike's frames, its fall ends the island; the chest grants its loot
/// as it opens and ends the island when it is empty.
/// </summary>
public static class IslandTemplates
{
    public const string CritBurst = "Zeppelin.CritBurst";
    /// <summary>
    /// Used both as the state's length and to derive its frame rate, so changing it stretches the
    /// drawings and the events together.
    /// </summary>
    public const float StrikeSeconds = 0.8f;
    public const float FallSeconds = 1.0f;
    public const float ChestSeconds = 1.2f;
    public const float IslandScale = 1.35f;

    /// <summary>
    /// Adding an enemy takes one row here. The encounter's name becomes the template's name, people
    /// and boss choose the drawings, and the type goes to the island's component.
    /// </summary>
    private static readonly (Encounters Encounter, People People, bool Boss, EnemyType Type)[] enemies =
    [
        (Encounters.ENEMYISLAND_HUMANS, People.Humans, false, EnemyType.HUMAN),
        (Encounters.ENEMYISLAND_UNDEAD, People.Undead, false, EnemyType.UNDEAD),
        (Encounters.ENEMYISLAND_ELVES, People.Elves, false, EnemyType.ELV),
        (Encounters.ENEMY_BOSS_ISLAND_HUMANS, People.Humans, true, EnemyType.BOSS_HUMAN),
        (Encounters.ENEMY_BOSS_ISLAND_UNDEAD, People.Undead, true, EnemyType.BOSS_UNDEAD),
        (Encounters.ENEMY_BOSS_ISLAND_ELVES, People.Elves, true, EnemyType.BOSS_ELV),
    ];

    public static void Register()
    {
        // The loop variables are new in each round, so each factory keeps the values of its own
        // row.
        foreach (var (encounter, people, boss, type) in enemies)
            Templates.Register(encounter.ToString(), () => Enemy(encounter, people, boss, type));
        Templates.Register(nameof(Encounters.LOOTISLAND), Chest);
        Templates.Register(nameof(Encounters.QUESTISLAND_DRAGON), Dragon);
        Templates.Register(CritBurst, Crit);
    }

    /// <summary>
    /// Pool and template go by different names: the pool is asked for as "Crit", while its copies
    /// come from the template registered as CritBurst.
    /// </summary>
    public static PoolInfo[] Pools() => [new() { poolName = "Crit", template = CritBurst, poolSize = 3 }];

    /// <summary>
    /// Idle and Attack follow isAttacking in both directions, while Dead and Spritz can be entered
    /// from any state and have no transition out: both finish by calling Dead on the island.
    /// </summary>
    private static GameObject Enemy(Encounters encounter, People people, bool boss, EnemyType type)
    {
        var island = Island(encounter.ToString(), IslandDrawings.Enemy(people, boss, Pose.Idle0));
        string Look(Pose pose) => IslandDrawings.Enemy(people, boss, pose);
        island.AddComponent(new Animator
        {
            Graph = AnimatorGraph.Build("Island" + encounter, graph => graph.Bool("isAttacking").Bool("isDead").Bool("isSpritz").Int("type")
                .State("Idle", 1.2f, s => s.Loop().Frames(2.5f, Look(Pose.Idle0), Look(Pose.Idle1)).Default())
                .State("Attack", StrikeSeconds, s => s.Frames(5 / StrikeSeconds, Look(Pose.WindUp), Look(Pose.WindUp), Look(Pose.WindUp), Look(Pose.Strike), Look(Pose.Strike))
                    .Event(0.6f, nameof(ZeppelinEnemyIsland.PreAufsMaul)).Event(0.65f, nameof(ZeppelinEnemyIsland.DamagePlayer)))
                .State("Dead", FallSeconds, s => s.Frames(1, Look(Pose.Fallen)).Event(0.99f, nameof(ZeppelinEnemyIsland.Dead)))
                .State("Spritz", FallSeconds / 2, s => s.Frames(2, Look(Pose.Fallen)).Event(0.99f, nameof(ZeppelinEnemyIsland.Dead)))
                .Transition("Idle", "Attack", t => t.When("isAttacking"))
                .Transition("Attack", "Idle", t => t.WhenNot("isAttacking"))
                .AnyState("Dead", t => t.When("isDead"))
                .AnyState("Spritz", t => t.When("isSpritz"))),
        });
        // Has to sit on the same object as the animator, whose events name this component's
        // methods.
        island.AddComponent(new ZeppelinEnemyIsland { type = type });
        return island;
    }

    /// <summary>
    /// Opening is one way, as no transition leads back to Shut. In Open the lid is up from the
    /// second of four frames, at 0.3 seconds, and the loot drops just after, at 0.3 of 1.2 seconds,
    /// which is 0.36. Spritz shows the open chest at once and drops the loot after 0.12 seconds.
    /// </summary>
    private static GameObject Chest()
    {
        var island = Island(nameof(Encounters.LOOTISLAND), IslandDrawings.Chest(false));
        island.AddComponent(new Animator
        {
            Graph = AnimatorGraph.Build("LootIsland", graph => graph.Bool("isAttacking").Bool("isSpritz")
                .State("Shut", 1, s => s.Loop().Frames(1, IslandDrawings.Chest(false)).Default())
                .State("Open", ChestSeconds, s => s.Frames(4 / ChestSeconds, IslandDrawings.Chest(false), IslandDrawings.Chest(true), IslandDrawings.Chest(true), IslandDrawings.Chest(true))
                    .Event(0.3f, nameof(ZeppelinLootIsland.LootDrops)).Event(0.99f, nameof(ZeppelinLootIsland.Dead)))
                .State("Spritz", ChestSeconds / 2, s => s.Frames(2, IslandDrawings.Chest(true))
                    .Event(0.2f, nameof(ZeppelinLootIsland.LootDrops)).Event(0.99f, nameof(ZeppelinLootIsland.Dead)))
                .AnyState("Open", t => t.When("isAttacking"))
                .AnyState("Spritz", t => t.When("isSpritz"))),
        });
        island.AddComponent<ZeppelinLootIsland>();
        return island;
    }

    /// <summary>
    /// Has no parameters or events, only the sleeping loop: 0.84 frames a second over 2.4 seconds
    /// gives each of the two drawings about 1.2 seconds.
    /// </summary>
    private static GameObject Dragon()
    {
        var island = Island(nameof(Encounters.QUESTISLAND_DRAGON), IslandDrawings.Dragon(0));
        island.AddComponent(new Animator
        {
            Graph = AnimatorGraph.Build("DragonIsland", graph =>
                graph.State("Sleep", 2.4f, s => s.Loop().Frames(0.84f, IslandDrawings.Dragon(0), IslandDrawings.Dragon(1)).Default())),
        });
        island.AddComponent<ZeppelinQuestDragonIsland>();
        return island;
    }

    private static GameObject Island(string name, string drawing)
    {
        var island = new GameObject(name);
        island.Transform.LocalScale = new System.Numerics.Vector3(IslandScale, IslandScale, 1);
        // An order of 10 keeps islands behind the expedition's ship, which is drawn at 20, and
        // behind the critical burst at 40.
        island.AddComponent(new SpriteRenderer { Sprite = Sprites.Get(drawing), SortingOrder = 10 });
        return island;
    }

    /// <summary>
    /// Emits nothing by itself: the steady rate is 0 and it does not play on awake, so each hit has
    /// to start it. It then throws all its particles at once and does not loop, which suits an
    /// object that is used again from a pool.
    /// </summary>
    private static GameObject Crit()
    {
        var burst = new GameObject("Crit");
        var particles = new ParticleSystem
        {
            Shape = EmitterShape.Circle,
            ShapeRadius = 0.4f,
            StartSpeed = new MinMax(3, 7),
            StartLifetime = new MinMax(0.3f, 0.7f),
            StartSize = new MinMax(0.3f, 0.7f),
            StartColor = Palette.Sun,
            StartColorAlternative = Color.FromHex("#FF7A1A"),
            Look = ParticleLook.Star,
            RateOverTime = 0,
            PlayOnAwake = false,
            Looping = false,
            GravityModifier = 0.3f,
            SimulationSpace = SimulationSpace.World,
            SortingOrder = 40,
            MaxParticles = 40,
        };
        // All 24 leave at time 0, within the limit of 40 particles.
        particles.Bursts.Add(new ParticleBurst(0, 24));
        burst.AddComponent(particles);
        burst.AddComponent<TempParticle>();
        return burst;
    }
}
