/*
 * Checks when routines started on a Behaviour resume, and what stops them. Runner's routines
 * append to Steps after each wait, so the list shows how far a body has come. Tests get a host and
 * a runner from Start, launch a routine, advance the host and compare Steps. StartsOnUpdate serves
 * the case where a routine has to begin in the middle of a frame.
 */
using System.Collections;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Timing;

namespace Brakka.Platform.Tests.Timing;

public class RoutineTests
{
    private sealed class Runner : Behaviour
    {
        public readonly List<string> Steps = new();
        public bool Gate;

        /// <summary>
        /// Passes through each kind of wait in turn, so the last entry in Steps names the wait just
        /// finished. It cannot get past "real" until a test sets Gate.
        /// </summary>
        public IEnumerator Waits(float timeScaleSensitiveSeconds, float realSeconds)
        {
            Steps.Add("begin");
            yield return new WaitForSeconds(timeScaleSensitiveSeconds);
            Steps.Add("scaled");
            yield return new WaitForSecondsRealtime(realSeconds);
            Steps.Add("real");
            yield return new WaitUntil(() => Gate);
            Steps.Add("gate");
            // Yielding another enumerator runs it to its end first, so "nested" comes before
            // "end".
            yield return Nested();
            Steps.Add("end");
        }

        private IEnumerator Nested()
        {
            yield return null;
            Steps.Add("nested");
        }

        public IEnumerator EndOfFrame()
        {
            yield return WaitForEndOfFrame.Instance;
            Steps.Add($"end-of-frame {Time.FrameCount}");
        }

        /// <summary>
        /// Has no end of its own, so the routine finishes only when something outside stops it.
        /// </summary>
        public IEnumerator Forever()
        {
            while (true)
            {
                Steps.Add("tick");
                yield return null;
            }
        }
    }

    private static (GameHost, Runner) Start()
    {
        var host = new GameHost();
        var runner = new GameObject("Runner").AddComponent<Runner>();
        // Runs one frame so that tests begin with a runner already in play.
        host.Step();
        return (host, runner);
    }

    [Fact]
    public void Runs_to_its_first_wait_at_once_then_waits_in_order()
    {
        var (host, runner) = Start();

        runner.StartRoutine(runner.Waits(1f, 1f));
        Assert.Equal(new[] { "begin" }, runner.Steps);

        host.RunFor(1.05);
        Assert.Equal(new[] { "begin", "scaled" }, runner.Steps);
        host.RunFor(1.05);
        Assert.Equal(new[] { "begin", "scaled", "real" }, runner.Steps);
        host.RunFor(1);
        runner.Gate = true;
        // Leaves frames for the opened gate to be noticed and for the nested routine's one-frame
        // wait.
        host.Step(3);

        Assert.Equal(new[] { "begin", "scaled", "real", "gate", "nested", "end" }, runner.Steps);
    }

    [Theory]
    [InlineData(0f, new[] { "begin" })]
    [InlineData(2f, new[] { "begin", "scaled", "real" })]
    public void Scaled_waits_follow_the_time_scale_and_real_waits_do_not(float timeScale, string[] expected)
    {
        var (host, runner) = Start();
        host.Engine.Clock.TimeScale = timeScale;

        // At scale 2 the 2 scaled seconds pass in 1 real second, and the real wait takes 1 more,
        // which fits in 2.1. At scale 0 the first wait never ends.
        runner.StartRoutine(runner.Waits(2f, 1f));
        host.RunFor(2.1);

        Assert.Equal(expected, runner.Steps);
    }

    [Fact]
    public void End_of_frame_resumes_in_the_same_frame()
    {
        var (host, runner) = Start();
        var frame = host.Engine.Clock.FrameCount;
        var sameFrame = new GameObject("Starter").AddComponent<StartsOnUpdate>();
        sameFrame.Target = runner;

        host.Step();

        // The step runs frame + 1; Update starts the routine in it, and the entry must carry that
        // same number rather than the next.
        Assert.Equal(new[] { $"end-of-frame {frame + 1}" }, runner.Steps);
    }

    [Fact]
    public void Deactivating_or_destroying_the_owner_stops_its_routines()
    {
        var (host, runner) = Start();
        var routine = runner.StartRoutine(runner.Forever());
        host.Step(2);
        runner.GameObject.SetActive(false);
        var count = runner.Steps.Count;

        host.Step(5);

        Assert.Equal(count, runner.Steps.Count);
        Assert.True(routine.IsFinished);
        runner.GameObject.SetActive(true);
        // Reactivating does not bring the old routine back, so a new one is started to test
        // destruction.
        var again = runner.StartRoutine(runner.Forever());
        EngineObject.DestroyImmediate(runner.GameObject);
        Assert.True(again.IsFinished);
    }

    [Fact]
    public void An_inactive_behaviour_cannot_start_a_routine()
    {
        var (_, runner) = Start();
        runner.GameObject.SetActive(false);

        var routine = runner.StartRoutine(runner.Forever());

        // The refused start still returns a handle, already finished, and the body does not run
        // even to its first yield.
        Assert.True(routine.IsFinished);
        Assert.Empty(runner.Steps);
    }

    private sealed class StartsOnUpdate : Behaviour
    {
        public Runner? Target;

        protected internal override void Update()
        {
            if (Target is null) return;
            Target.StartRoutine(Target.EndOfFrame());
            // Cleared so that later frames do not start the routine again.
            Target = null;
        }
    }
}
