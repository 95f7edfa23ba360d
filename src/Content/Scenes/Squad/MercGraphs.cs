/*
 * Builds one animator graph per ally. Each goes through Common, which declares the shared flags
 * and the Idle, Walk, Attack and Dead states, plus Reload for the allies that pass a reload
 * callback. The callbacks attach the ally's state behaviours and events, and some graphs then add
 * states or transitions that refer to Common's states by name. Game code steers a graph by its
 * flags, and the clips answer by calling the named methods on the ally.
 */
using Brakka.Game.Battle.Squad;
using Brakka.Platform.Animation;
using Looks = Brakka.Content.Drawings.Squad.MercDrawings;

namespace Brakka.Content.Scenes.Squad;

/// <summary>
/// The animator graphs of the six allies. The shooters draw, release and reload; the melee allies swing once per
/// attack. The clips raise the allies' animation events at the frames that show them.
/// </summary>
public static class MercGraphs
{
    /// <summary>
    /// Length of the archer's Attack state. Event times are fractions of the clip, so Shoot at 0.75
    /// comes after 0.675 seconds, and changing this value moves all three events with it.
    /// </summary>
    public const float ArcherDrawSeconds = 0.9f;
    /// <summary>
    /// Shared by the archer and the engineer, the two graphs with a Reload state.
    /// </summary>
    public const float ReloadSeconds = 0.6f;
    /// <summary>
    /// Used by the spear lady's graph; the dog, the shaman and the oger pass their own lengths.
    /// </summary>
    public const float SwingSeconds = 0.7f;

    /// <summary>
    /// Run is entered only from Walk, so an idle archer with boots passes through Walk first. It
    /// has no way back to Walk: it ends in an attack or in Idle.
    /// </summary>
    public static AnimatorGraph Archer() => AnimatorGraph.Build("OrcArcher", graph =>
    {
        graph.Bool("hasShoes");
        Common(graph, "Archer", walk => walk.Behaviour<OrcArcherWalk>(), attack => attack.Behaviour<OrcArcherAttack>()
            .Event(0.1f, nameof(OrcArcher.AdjustBow)).Event(0.75f, nameof(OrcArcher.Shoot)).Event(0.9f, nameof(OrcArcher.ShootOver)),
            reload => reload.Behaviour<OrcArcherReload>().Event(0.95f, nameof(OrcArcher.ReloadOver)), ArcherDrawSeconds, s => s.Behaviour<OrcArcherDead>());
        // With the boots the archer runs: a second, quicker walk.
        graph.State("Run", 0.3f, s => s.Loop().Frames(7, Looks.Walk("Archer", 0), Looks.Walk("Archer", 1)).Behaviour<OrcArcherWalk>())
            .Transition("Walk", "Run", t => t.When("hasShoes"))
            .Transition("Run", "Attack", t => t.When("isAttacking"))
            .Transition("Run", "Idle", t => t.WhenNot("isWalking"));
    });

    /// <summary>
    /// isNothing pulls her into Caged from any state and holds her there, since both ways out need
    /// it cleared. Then isAwake decides: set leads to Awake, cleared straight to Idle. The two
    /// conditions exclude each other, so just one exit applies.
    /// </summary>
    public static AnimatorGraph SpearLady() => AnimatorGraph.Build("OrcSpearLady", graph =>
    {
        graph.Bool("isNothing").Bool("isAwake");
        Common(graph, "SpearLady", walk => walk.Behaviour<SpearLadyWalk>(), attack => attack.Behaviour<SpearLadyAttack>(), null, SwingSeconds,
            s => s.Behaviour<SpearLadyDead>());
        graph.State("Caged", 1, s => s.Loop().Frames(1, Looks.Idle("SpearLady", 1)))
            .State("Awake", 0.6f, s => s.Loop().Frames(3, Looks.Idle("SpearLady", 0), Looks.Attack("SpearLady", 0)))
            .AnyState("Caged", t => t.When("isNothing"))
            .Transition("Caged", "Awake", t => t.WhenNot("isNothing").When("isAwake"))
            .Transition("Caged", "Idle", t => t.WhenNot("isNothing").WhenNot("isAwake"))
            .Transition("Awake", "Idle", t => t.WhenNot("isAwake"));
    });

    public static AnimatorGraph Doggy() => AnimatorGraph.Build("OrcDoggy", graph =>
    {
        // Common gives Dead no exit, so the transition added below is what lets this ally stand up
        // again when isDead is cleared.
        Common(graph, "Doggy", walk => walk.Behaviour<OrcDoggyWalk>(), attack => attack.Behaviour<OrcDoggyAttack>(), null, 0.5f,
            s => s.Behaviour<OrcDoggyDead>());
        // The possessed dog's ally lies dead until the dog is freed.
        graph.Transition("Dead", "Idle", t => t.WhenNot("isDead"));
    });

    /// <summary>
    /// The reload clip raises only its sound, whereas the archer's also reports its end. Reload is
    /// left once isReloading is cleared. With an attack of 0.6 seconds, Shoot at 0.6 falls at 0.36
    /// seconds.
    /// </summary>
    public static AnimatorGraph Engineer() => AnimatorGraph.Build("OrcEngineer", graph =>
        Common(graph, "Engineer", walk => walk.Behaviour<OrcEngineerWalk>(), attack => attack.Behaviour<OrcEngineerAttack>()
                .Event(0.1f, nameof(OrcEngineer.AdjustWeapon)).Event(0.6f, nameof(OrcEngineer.Shoot)).Event(0.85f, nameof(OrcEngineer.ShootOver)),
            reload => reload.Behaviour<OrcEngineerReload>().Event(0.3f, nameof(OrcEngineer.ReloadSound)), 0.6f, s => s.Behaviour<OrcEngineerDead>()));

    public static AnimatorGraph Shaman() => AnimatorGraph.Build("OrcShaman", graph =>
        Common(graph, "Shaman", walk => walk.Behaviour<OrcShamanWalk>(), attack => attack.Behaviour<OrcShamanAttack>()
                .Event(0.05f, nameof(OrcShaman.PrepareLightning)).Event(0.6f, nameof(OrcShaman.Shoot)), null, 1.0f,
            s => s.Behaviour<OrcShamanDead>()));

    /// <summary>
    /// The blow lands a little past the middle of the swing: 0.55 of 1.1 seconds is about 0.6
    /// seconds.
    /// </summary>
    public static AnimatorGraph Oger() => AnimatorGraph.Build("OrcOger", graph =>
        Common(graph, "Oger", walk => walk.Behaviour<OrcOgerWalk>(), attack => attack.Behaviour<OrcOgerAttack>().Event(0.55f, nameof(OrcOger.OnHit)), null, 1.1f,
            s => s.Behaviour<OrcOgerDead>()));

    /// <summary>
    /// Adds what the allies share. The kind selects the drawings, and each callback runs after its
    /// state's frames are set, so it can add behaviours and events to them. A null reload means an
    /// ally that goes from Attack straight back to Idle.
    /// </summary>
    private static void Common(AnimatorGraphBuilder graph, string kind, Action<AnimatorStateBuilder> walk, Action<AnimatorStateBuilder> attack,
        Action<AnimatorStateBuilder>? reload, float attackSeconds, Action<AnimatorStateBuilder> dead)
    {
        graph.Bool("isWalking").Bool("isAttacking").Bool("isReloading").Bool("isDead")
            .State("Idle", 0.8f, s => s.Loop().Frames(2.5f, Looks.Idle(kind, 0), Looks.Idle(kind, 1)).Default())
            .State("Walk", 0.5f, s =>
            {
                s.Loop().Frames(4, Looks.Walk(kind, 0), Looks.Walk(kind, 1));
                walk(s);
            })
            .State("Attack", attackSeconds, s =>
            {
                // The rate is derived so that four frames fill the attack exactly: 4 / 0.5 = 8
                // frames a second for the dog, 4 for the shaman's full second. The first pose is
                // listed twice, so the wind-up takes half the attack.
                s.Frames(4 / attackSeconds, Looks.Attack(kind, 0), Looks.Attack(kind, 0), Looks.Attack(kind, 1), Looks.Attack(kind, 2));
                attack(s);
            })
            .State("Dead", 1, s =>
            {
                s.Loop().Frames(1, Looks.Dead(kind));
                dead(s);
            })
            .AnyState("Dead", t => t.When("isDead"))
            .Transition("Idle", "Walk", t => t.When("isWalking"))
            .Transition("Walk", "Attack", t => t.When("isAttacking"))
            .Transition("Walk", "Idle", t => t.WhenNot("isWalking"))
            .Transition("Idle", "Attack", t => t.When("isAttacking"));
        // These allies get no Reload state, though isReloading is still declared for them.
        if (reload is null)
        {
            graph.Transition("Attack", "Idle", t => t.WhenNot("isAttacking"));
            return;
        }
        // With a reload, Attack has two ways out: isReloading leads to Reload, and Idle needs both
        // flags cleared. An ally that still has to reload is thus not sent to Idle first.
        graph.State("Reload", ReloadSeconds, s =>
            {
                s.Frames(2, Looks.Idle(kind, 1));
                reload(s);
            })
            .Transition("Attack", "Reload", t => t.When("isReloading"))
            .Transition("Attack", "Idle", t => t.WhenNot("isAttacking").WhenNot("isReloading"))
            .Transition("Reload", "Idle", t => t.WhenNot("isReloading"));
    }
}
