/*
 * Checks what AnimatorGraph.Build refuses, how a cross-fade drives the behaviours of both its
 * states, and where a state's sprite frames are shown. The playing tests build a small graph, hang
 * it on an Animator and step a GameHost by hand. A frame of 0.125 seconds is exact in binary, so
 * clip times add up without rounding and each expected frame can be counted. The first step only
 * enters the start state at time 0; later steps move it on.
 */
using Brakka.Platform.Animation;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;

namespace Brakka.Platform.Tests.Animation;

public class AnimatorGraphTests
{
    /// <summary>
    /// Each row pairs a builder call holding one mistake with a fragment of the message it must
    /// cause. The fragment names the offending state or parameter where there is one, so a refusal
    /// for another reason does not pass.
    /// </summary>
    public static TheoryData<Action<AnimatorGraphBuilder>, string> Faults => new()
    {
        { g => g.State("A", 1).Transition("A", "B", t => t.ExitTime()), "unknown state 'B'" },
        { g => g.State("A", 1).Transition("C", "A", t => t.ExitTime()), "unknown state 'C'" },
        { g => g.State("A", 1).State("B", 1).Transition("A", "B", t => t.When("go")), "parameter 'go' is not declared" },
        { g => g.Float("speed").State("A", 1).State("B", 1).Transition("A", "B", t => t.When("speed")), "'speed' is a Float" },
        { g => g.State("A", 1).State("B", 1).Transition("A", "B"), "neither conditions nor an exit time" },
        { g => g.State("A", 0), "positive clip length" },
        { g => g.State("A", 1).State("A", 2), "'A' appears twice" },
        { g => g.Bool("x").Int("x"), "'x' is declared twice" },
        { g => g.State("A", 1, s => s.Event(0.5f, "Hit", 2.0)), "string, int or float argument" },
        { g => { }, "has no states" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_faulty_graph_is_refused_with_what_is_wrong(Action<AnimatorGraphBuilder> build, string problem)
    {
        // Assert.Throws wants exactly ArgumentException; a derived type would fail. The graph's
        // name must be in the message as well, to tell which graph is broken.
        var fault = Assert.Throws<ArgumentException>(() => AnimatorGraph.Build("Broken", build));

        Assert.Contains("Animator graph 'Broken'", fault.Message);
        Assert.Contains(problem, fault.Message);
    }

    [Fact]
    public void During_a_cross_fade_both_states_update_and_the_source_exits_at_its_end()
    {
        var host = new GameHost { FrameSeconds = 0.125f };
        var graph = AnimatorGraph.Build("Fade", g => g
            .Bool("go")
            .State("From", 1, s => s.Loop().Behaviour<JournalState>())
            .State("To", 1, s => s.Loop().Behaviour<JournalState>())
            .Transition("From", "To", t => t.When("go").Duration(0.25f)));
        var animator = new GameObject("fader").AddComponent<Animator>();
        animator.Graph = graph;
        // The list follows the order in which the states were declared: index 0 belongs to From,
        // index 1 to To.
        var journals = animator.GetBehaviours<JournalState>();
        host.Step(2);

        animator.SetBool("go", true);
        // The fade of 0.25 seconds is two frames long. The first step starts it and enters To, and
        // the next two update To and bring the fade to its end, where From exits.
        host.Step(3);

        var all = journals.SelectMany(j => j.Journal).ToList();
        Assert.Equal(["From.Enter", "From.Update", "From.Update", "From.Update"], journals[0].Journal.Take(4));
        Assert.Equal("From.Exit", journals[0].Journal[^1]);
        Assert.Equal(["To.Enter", "To.Update", "To.Update"], journals[1].Journal);
        Assert.Equal(2, animator.GetBehaviours<JournalState>().Count);
        // Passes only if exactly one entry equals From.Exit, so the source is not left a second
        // time.
        Assert.Single(all, "From.Exit");
    }

    [Fact]
    public void The_shown_state_puts_its_sprite_frames_on_the_renderer()
    {
        var host = new GameHost { FrameSeconds = 0.125f };
        Sprites.Register("anim-test-run-0");
        Sprites.Register("anim-test-run-1");
        var graph = AnimatorGraph.Build("Runner", g => g.State("Run", 1, s => s.Loop().Frames(4, "anim-test-run-0", "anim-test-run-1")));
        var runner = new GameObject("runner");
        var renderer = runner.AddComponent<SpriteRenderer>();
        runner.AddComponent<Animator>().Graph = graph;

        var shown = new List<string?>();
        for (var i = 0; i < 6; i++)
        {
            host.Step();
            shown.Add(renderer.Sprite?.Name);
        }

        // At 4 frames a second each sprite stays for 0.25 seconds, or two steps. The times 0 and
        // 0.125 show the first, 0.25 and 0.375 the second, and at 0.5 the pair starts over
        // although the clip is 1 second long.
        Assert.Equal(["anim-test-run-0", "anim-test-run-0", "anim-test-run-1", "anim-test-run-1", "anim-test-run-0", "anim-test-run-0"], shown);
    }

    [Fact]
    public void An_animator_given_a_screen_image_shows_its_frames_there()
    {
        var host = new GameHost { FrameSeconds = 0.125f };
        Sprites.Register("anim-test-walk-0");
        Sprites.Register("anim-test-walk-1");
        var graph = AnimatorGraph.Build("Walker", g => g.State("Walk", 1, s => s.Loop().Frames(2, "anim-test-walk-0", "anim-test-walk-1")));
        var walker = new GameObject("walker", new Brakka.Platform.UI.RectTransform(), null);
        var image = walker.AddComponent<Brakka.Platform.UI.Image>();
        // The image is handed over explicitly; this object has no SpriteRenderer to draw on.
        walker.AddComponent(new Animator { Graph = graph, Image = image });

        host.Step();
        Assert.Equal("anim-test-walk-0", image.Sprite?.Name);
        // At 2 frames a second a sprite lasts 0.5 seconds, so four steps after time 0 reach the
        // second one.
        host.Step(4);
        Assert.Equal("anim-test-walk-1", image.Sprite?.Name);
    }
}
