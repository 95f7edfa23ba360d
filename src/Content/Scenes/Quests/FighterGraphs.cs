/*
 * Builds the state machines that turn a fighter's flags into a clip and a state behaviour. Hero
 * describes a single graph, while Creep takes its drawings and swing length from the CreepKind it
 * is given. An action starts when its flag is raised and ends only when the flag is lowered again,
 * so a flag left raised holds the fighter in that state.
 */
using Brakka.Content.Drawings.Quests;
using Brakka.Game.Battle;
using Brakka.Platform.Animation;
using Looks = Brakka.Content.Drawings.Quests.HeroDrawings;

namespace Brakka.Content.Scenes.Quests;

/// <summary>
/// The animator graphs of the fighters. Each action state plays its clip once; the clip lengths set the rhythm of a
/// fight together with the pause between actions.
/// </summary>
public static class FighterGraphs
{
    /// <summary>
    /// Both the length of the state and the base of its frame rate, so a new value stretches or
    /// squeezes the drawings with it.
    /// </summary>
    public const float HeroSwingSeconds = 0.7f;
    public const float HeroBlockSeconds = 0.6f;
    public const float HeroBashSeconds = 0.6f;

    /// <summary>
    /// Attack and Block start from Idle or Walk but return only to Idle; a hero whose isWalking is
    /// still raised goes on to Walk from there. Death and the shield bash come from any state, so
    /// they can cut a swing short.
    /// </summary>
    public static AnimatorGraph Hero() => AnimatorGraph.Build("OrcWarrior", graph =>
    {
        // Repeated drawings set how long a pose is held: six slots at 6 / 0.7 per second fill the
        // swing, with the first pose for 0.35 s, the second for 0.23 s and the last for 0.12 s.
        graph.Bool("isAttacking").Bool("isBlocking").Bool("isWalking").Bool("isShieldBash").Bool("isShieldWalling").Bool("isDead")
            .State("Idle", 0.8f, s => s.Loop().Frames(2.5f, HeroDrawings.Idle(0), HeroDrawings.Idle(1)).Behaviour<OrcWarriorIdle>().Default())
            .State("Walk", 0.5f, s => s.Loop().Frames(4, HeroDrawings.Walk(0), HeroDrawings.Walk(1)).Behaviour<OrcWarriorWalk>())
            .State("Attack", HeroSwingSeconds, s => s.Frames(6 / HeroSwingSeconds, Looks.Attack(0), Looks.Attack(0), Looks.Attack(0), Looks.Attack(1), Looks.Attack(1), Looks.Attack(2))
                .Behaviour<OrcWarriorAttack>())
            .State("Block", HeroBlockSeconds, s => s.Frames(1, Looks.Block).Behaviour<OrcWarriorBlock>())
            .State("ShieldBash", HeroBashSeconds, s => s.Frames(4 / HeroBashSeconds, Looks.Bash(0), Looks.Bash(0), Looks.Bash(1), Looks.Bash(1)).Behaviour<OrcWarriorShieldBash>())
            .State("Dead", 1, s => s.Loop().Frames(1, Looks.Dead).Behaviour<OrcWarriorDead>())
            .AnyState("Dead", t => t.When("isDead"))
            .AnyState("ShieldBash", t => t.When("isShieldBash"))
            .Transition("Idle", "Walk", t => t.When("isWalking"))
            .Transition("Walk", "Idle", t => t.WhenNot("isWalking"))
            .Transition("Idle", "Attack", t => t.When("isAttacking"))
            .Transition("Walk", "Attack", t => t.When("isAttacking"))
            .Transition("Attack", "Idle", t => t.WhenNot("isAttacking"))
            .Transition("Idle", "Block", t => t.When("isBlocking"))
            .Transition("Walk", "Block", t => t.When("isBlocking"))
            .Transition("Block", "Idle", t => t.WhenNot("isBlocking"))
            .Transition("ShieldBash", "Idle", t => t.WhenNot("isShieldBash"));
    });

    /// <summary>
    /// The kind's name goes into the graph's name, which keeps the graphs of different kinds apart.
    /// </summary>
    public static AnimatorGraph Creep(CreepKind kind) => AnimatorGraph.Build("Creep" + kind.Name, graph =>
    {
        // Five slots fill the swing whatever its length: a goblin's 0.8 s gives 6.25 frames a
        // second, so the second pose starts at 0.32 s and the last at 0.64 s.
        var swing = kind.SwingSeconds;
        // A taunt can break straight into an attack, but an attack always ends in Idle first. Dead
        // has no transition out, so a creep stays there.
        graph.Bool("isAttacking").Bool("isIdle").Bool("isDead").Bool("isTaunting")
            .State("Idle", 0.8f, s => s.Loop().Frames(2.5f, kind.Drawing("Idle", 0), kind.Drawing("Idle", 1)).Default())
            .State("Attack", swing, s => s.Frames(5 / swing, kind.Drawing("Attack", 0), kind.Drawing("Attack", 0), kind.Drawing("Attack", 1),
                kind.Drawing("Attack", 1), kind.Drawing("Attack", 2)).Behaviour<BaseCreepAttack>().Behaviour<StrikeReach>())
            .State("Taunt", 0.6f, s => s.Loop().Frames(3, kind.Drawing("Taunt", 0), kind.Drawing("Idle", 0)).Event(1, nameof(BaseCreep.ResetToIdle)))
            .State("Dead", 1, s => s.Loop().Frames(1, kind.Drawing("Dead", 0)).Behaviour<BaseCreepDead>())
            .Transition("Idle", "Attack", t => t.When("isAttacking"))
            .Transition("Taunt", "Attack", t => t.When("isAttacking"))
            .Transition("Attack", "Idle", t => t.WhenNot("isAttacking"))
            .Transition("Idle", "Taunt", t => t.When("isTaunting"))
            .Transition("Taunt", "Idle", t => t.WhenNot("isTaunting"))
            .AnyState("Dead", t => t.When("isDead"));
    });
}
