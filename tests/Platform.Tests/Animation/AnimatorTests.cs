/*
 * Drives one Animator through the fighter graph and checks its states, clip times, events,
 * parameters and behaviours. Each test gets a fresh host and fighter, sets parameters, steps
 * frames of 0.125 seconds and reads the result from layer 0, from the EventReceiver's calls or
 * from a JournalState. The frame length is exact in binary, which lets the tests compare times for
 * equality. Expected values depend on the clip lengths, event times and fades in FighterGraph.
 */
using Brakka.Platform.Animation;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;

namespace Brakka.Platform.Tests.Animation;

public class AnimatorTests
{
    private readonly GameHost host = new() { FrameSeconds = 0.125f };
    private readonly Animator animator;
    private readonly EventReceiver events;

    public AnimatorTests()
    {
        var fighter = new GameObject("fighter");
        events = fighter.AddComponent<EventReceiver>();
        animator = fighter.AddComponent<Animator>();
        animator.Graph = FighterGraph.Create();
        // Enters Idle at time 0, so the tests count their steps from there.
        host.Step();
    }

    /// <summary>
    /// During a cross-fade this still names the state being left; GetNextStateInfo gives the one
    /// coming in.
    /// </summary>
    private string Current => animator.GetCurrentStateInfo(0).Name;
    private float Time => animator.GetCurrentStateInfo(0).NormalizedTime;

    [Fact]
    public void Bools_lead_from_state_to_state()
    {
        Assert.Equal("Idle", Current);

        animator.SetBool("isWalking", true);
        host.Step();
        Assert.Equal("Walk", Current);

        animator.SetBool("isWalking", false);
        animator.SetBool("isAttacking", true);
        host.Step();
        Assert.True(animator.IsInTransition(0));
        // Walk has no transition to Attack. The fade to Idle must end first, and only then does
        // isAttacking lead on from Idle.
        host.RunFor(0.3);
        Assert.Equal("Attack", Current);
    }

    [Fact]
    public void The_normalized_time_of_a_looping_clip_counts_on_past_one()
    {
        host.Step(12);

        // Twelve steps of 0.125 seconds over a clip of 1 second give 1.5: one whole round and half
        // of the next.
        Assert.Equal(1.5f, Time);
        Assert.True(animator.GetCurrentStateInfo(0).Loop);
        Assert.Equal(1f, animator.GetCurrentStateInfo(0).Length);
    }

    [Fact]
    public void A_cross_fade_lasts_its_duration_and_is_a_transition_meanwhile()
    {
        animator.SetBool("isWalking", true);
        host.Step();
        animator.SetBool("isWalking", false);

        // This step starts the 0.25 second fade, the next brings it to 0.125 and the third
        // completes it.
        host.Step();
        Assert.True(animator.IsInTransition(0));
        Assert.Equal("Walk", Current);
        Assert.Equal("Idle", animator.GetNextStateInfo(0)!.Value.Name);

        host.Step();
        Assert.True(animator.IsInTransition(0));
        host.Step();
        Assert.False(animator.IsInTransition(0));
        Assert.Equal("Idle", Current);
        Assert.Null(animator.GetNextStateInfo(0));
    }

    [Fact]
    public void Events_call_their_methods_with_their_arguments_each_time_the_loop_passes_them()
    {
        animator.SetBool("isWalking", true);
        host.Step();
        Assert.Empty(events.Calls);

        // Walk's clip is 0.5 seconds, so a step advances it by 0.25. Two steps reach the event at
        // 0.5; four more reach 1.5, passing Shout at 0.9 and then Step again in the second round.
        host.Step(2);
        Assert.Equal(["Step(7)@0.50"], events.Calls);

        host.Step(4);
        Assert.Equal(["Step(7)@0.50", "Shout(hey)", "Step(7)@1.50"], events.Calls);
    }

    [Fact]
    public void A_speed_parameter_and_the_animator_speed_set_the_pace()
    {
        animator.SetBool("isWalking", true);
        host.Step();
        animator.SetFloat("playSpeed", 2);
        animator.Speed = 0.5f;

        // The two speeds multiply: 2 times 0.5 is normal pace, so four steps play 0.5 seconds, one
        // full clip. The state info reports only the parameter's 2.
        host.Step(4);

        Assert.Equal(1f, Time);
        Assert.Equal(2f, animator.GetCurrentStateInfo(0).Speed);
    }

    [Fact]
    public void Play_jumps_to_a_state_at_a_normalized_time_without_its_earlier_events()
    {
        // The jump shows at once, before any step. Starting at 1 lies beyond the Dead event at
        // 0.5, which is therefore not called.
        animator.Play("Dead", 0, 1);
        Assert.Equal(("Dead", 1f), (Current, Time));

        host.Step();

        Assert.Equal("Dead", Current);
        Assert.DoesNotContain("Dead", events.Calls);
        // Index 1 is Dead's journal, as Attack is declared before it. The first step after Play
        // enters the state without updating it.
        Assert.Equal(["Dead.Enter"], animator.GetBehaviours<JournalState>()[1].Journal);
    }

    [Fact]
    public void A_trigger_is_consumed_by_the_transition_it_fires()
    {
        animator.SetTrigger("Death");
        host.Step();
        Assert.Equal("Dead", Current);

        // Long enough for Dead's 0.5 second clip to end and exit to Idle. A trigger still set
        // would send the any-state transition straight back to Dead.
        host.RunFor(0.6);

        Assert.Equal("Idle", Current);
        Assert.Single(events.Calls, "Dead");
    }

    [Fact]
    public void State_behaviours_get_enter_then_updates_then_exit()
    {
        var attack = animator.GetBehaviour<JournalState>()!;
        animator.SetBool("isAttacking", true);

        host.RunFor(1);

        Assert.Equal("Idle", Current);
        // Four updates take the clip to 0.25, 0.5, 0.75 and 1. At the last one JournalState clears
        // isAttacking, which opens the way back to Idle.
        Assert.Equal(["Attack.Enter", .. Enumerable.Repeat("Attack.Update", 4), "Attack.Exit"], attack.Journal);
        Assert.Contains("AnimationOver(1.5)", events.Calls);
        Assert.False(animator.GetBool("isAttacking"));
    }

    [Fact]
    public void Switching_the_object_off_puts_the_graph_back_to_its_defaults()
    {
        animator.SetBool("isWalking", true);
        host.Step(3);

        animator.GameObject.SetActive(false);
        animator.GameObject.SetActive(true);

        // Both the parameter and the state are already reset here, with no step after the object
        // is switched on.
        Assert.False(animator.GetBool("isWalking"));
        Assert.Equal(("Idle", 0f), (Current, Time));
    }

    [Fact]
    public void Parameters_answer_to_their_hashed_ids_and_unknown_names_are_ignored()
    {
        animator.SetBool(Animator.StringToHash("isWalking"), true);
        animator.SetBool("noSuchThing", true);
        // A write of the wrong type is dropped too: isWalking is a Bool and keeps its true.
        animator.SetFloat("isWalking", 3);

        Assert.True(animator.GetBool("isWalking"));
        Assert.False(animator.GetBool("noSuchThing"));
    }
}
