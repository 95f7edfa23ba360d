/*
 * Builds the animator graphs of the spider and the elf golem from one recipe. Spider and Golem
 * each hand Create a set of frames and two callbacks, which attach that boss's own behaviours to
 * the attack and dead states. Attack and Awake are entered from Idle and left when their bool is
 * cleared, while Dead is reached from any state.
 */
using Brakka.Content.Drawings.Enemies;
using Brakka.Content.Scenes.Quests;
using Brakka.Game.Battle.Bosses;
using Brakka.Platform.Animation;

namespace Brakka.Content.Scenes.Battle.Graphs;

/// <summary>
/// The spider's and the elf golem's animator: idle, the strike, whose clip switches the weapon collider on for its
/// second half ("EnableLeftWeaponCollider", "DisableLeftWeaponCollider"), the awakening that ends with "Idle", and dead.
/// </summary>
internal static class CrawlerGraph
{
    public const float AttackLength = 1f;
    /// <summary>
    /// A share of the clip, not seconds. The five attack frames last 0.2 each, so the weapon comes
    /// on just after Attack1 appears at 0.4 and goes off shortly after Idle0 returns at 0.8.
    /// </summary>
    public const float WeaponOnAt = 0.45f;
    public const float WeaponOffAt = 0.85f;

    /// <summary>
    /// All six values are strings passed by position, so a swapped pair would compile and only show
    /// as a wrong pose.
    /// </summary>
    private sealed record Frames(string Idle0, string Idle1, string Attack0, string Attack1, string Awake, string Dead);

    private static readonly Frames SpiderFrames = new(SpiderDrawings.Idle0, SpiderDrawings.Idle1, SpiderDrawings.Attack0, SpiderDrawings.Attack1, SpiderDrawings.Awake, SpiderDrawings.Dead);
    private static readonly Frames GolemFrames = new(GolemDrawings.Idle0, GolemDrawings.Idle1, GolemDrawings.Attack0, GolemDrawings.Attack1, GolemDrawings.Awake, GolemDrawings.Dead);

    public static AnimatorGraph Spider() => Create("Spider", SpiderFrames, state => state.Behaviour<SpiderBossAttack>(), state => state.Behaviour<SpiderBossDead>());

    public static AnimatorGraph Golem() => Create("Golem", GolemFrames, state => state.Behaviour<ElvGolemBossAttack>(), state => state.Behaviour<ElvGolemBossDead>());

    private static AnimatorGraph Create(string name, Frames frames, Action<AnimatorStateBuilder> attack, Action<AnimatorStateBuilder> dead) =>
        AnimatorGraph.Build(name, graph => graph
            .Bools("isAttacking", "isAwake", "isDead")
            .Idle(1.4f, null, frames.Idle0, frames.Idle1)
            .Action("Attack", "isAttacking", AttackLength, state =>
            {
                // The events and StrikeReach are common to both bosses; the callback then adds the
                // boss's own attack behaviour after them.
                state.Event(WeaponOnAt, "EnableLeftWeaponCollider").Event(WeaponOffAt, "DisableLeftWeaponCollider").Behaviour<StrikeReach>();
                attack(state);
            }, [frames.Attack0, frames.Attack0, frames.Attack1, frames.Attack1, frames.Idle0])
            .Action("Awake", "isAwake", 1.5f, state => state.Event(1, "Idle"), [frames.Awake, frames.Idle0, frames.Awake])
            .Dead(dead, frames.Dead));
}
