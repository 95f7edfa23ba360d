/*
 * Checks that ended calls and routines can be recycled without their old handles touching whatever
 * takes their place, and that this recycling avoids allocation. The handle tests let a first call
 * or routine finish, start a second, act through the old handle or owner, and check that the
 * second is undisturbed. The allocation test repeats the same burst of work, first to warm up and
 * then under measurement.
 */
using System.Collections;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Timing;

namespace Brakka.Platform.Tests.Timing;

public class ReuseTests
{
    /// <summary>A routine body that can be run again, so that running it makes nothing new.</summary>
    private sealed class Frames(int count) : IEnumerator
    {
        /// <summary>
        /// Starts at 0, so the body ends at once unless Reset is called first. After Reset with a
        /// count of 2, MoveNext gives true, true, false.
        /// </summary>
        private int left;

        public object? Current => null;

        public bool MoveNext() => left-- > 0;

        public void Reset() => left = count;
    }

    private sealed class Runner : Behaviour
    {
        public int Ticks;

        public readonly List<string> Journal = new();

        public IEnumerator Wait(string name, float seconds)
        {
            yield return WaitForSeconds.Reused(seconds);
            Journal.Add($"{name} {Time.FrameCount}");
        }

        public IEnumerator Count(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                Ticks++;
                yield return null;
            }
        }
    }

    [Theory]
    [InlineData("kill")]
    [InlineData("kill and complete")]
    [InlineData("pause")]
    [InlineData("destroy the first owner")]
    public void A_kept_handle_of_a_call_that_is_over_never_reaches_the_call_that_reuses_it(string action)
    {
        var host = new GameHost();
        var firstOwner = new GameObject("First");
        var journal = new List<string>();
        var stale = Delayed.Call(firstOwner, 0.1f, () => journal.Add("first"));
        // Five frames are about 0.17 seconds, enough for the 0.1 second call to fire and end
        // before the next one is made.
        host.Step(5);
        var fresh = Delayed.Repeat(new GameObject("Second"), 0.5f, () => journal.Add("second"), times: 2);

        switch (action)
        {
            case "kill": stale.Kill(); break;
            case "kill and complete": stale.Kill(complete: true); break;
            case "pause": stale.Pause(); break;
            case "destroy the first owner": EngineObject.DestroyImmediate(firstOwner); break;
        }
        host.RunFor(1.1);

        Assert.False(stale.IsActive);
        Assert.NotEqual(stale, fresh);
        // The old handle reads 0 although its call fired once; a 2 at the end would mean it was
        // reading the new call.
        Assert.Equal(0, stale.CompletedLoops);
        Assert.Equal(["first", "second", "second"], journal);
        Assert.False(fresh.IsActive);
        Assert.Equal(2, fresh.CompletedLoops);
    }

    [Fact]
    public void A_kept_handle_of_a_finished_routine_neither_stops_the_routine_that_reuses_it_nor_is_waited_on_as_running()
    {
        var host = new GameHost();
        var first = new GameObject("First").AddComponent<Runner>();
        var second = new GameObject("Second").AddComponent<Runner>();
        host.Step();
        var stale = first.StartRoutine(first.Count(2));
        host.Step(4);
        var fresh = second.StartRoutine(second.Count(10));

        stale.Stop();
        // Stopping through the first owner, and destroying it below, must also miss the routine
        // now run by the second.
        first.StopAllRoutines();
        EngineObject.DestroyImmediate(first.GameObject);
        host.Step(3);

        Assert.True(stale.IsDone);
        Assert.False(fresh.IsFinished);
        Assert.Same(second, fresh.Owner);
        // One tick comes from StartRoutine itself, which runs to the first yield, and three from
        // the steps.
        Assert.Equal(4, second.Ticks);
    }

    [Fact]
    public void Routines_yielding_the_reused_wait_each_wait_their_own_time()
    {
        var host = new GameHost();
        var runner = new GameObject().AddComponent<Runner>();
        host.Step();

        runner.StartRoutine(runner.Wait("long", 1f));
        runner.StartRoutine(runner.Wait("short", 0.5f));
        host.RunFor(1.1);

        // The runner's first step was frame 1. At 30 frames a second, 0.5 seconds adds 15 frames
        // and 1 second adds 30, so the routine started last finishes first.
        Assert.Equal(["short 16", "long 31"], runner.Journal);
    }

    [Fact]
    public void Once_warmed_up_making_and_ending_calls_and_routines_allocates_nothing()
    {
        var host = new GameHost();
        var runner = new GameObject().AddComponent<Runner>();
        host.Step();
        var calls = 0;
        // Created once, because a new delegate for each call would count as an allocation in the
        // measured part.
        Action count = () => calls++;
        var bodies = Enumerable.Range(0, 20).Select(_ => new Frames(2)).ToArray();
        void Burst()
        {
            foreach (var body in bodies)
            {
                Delayed.Call(runner, 0.05f, count);
                body.Reset();
                runner.StartRoutine(body);
            }
            // Three frames make 0.1 seconds, so the 0.05 second calls fire and the two-frame
            // bodies finish before the next burst needs them again.
            host.Step(3);
        }
        for (var i = 0; i < 3; i++) Burst();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++) Burst();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Three warm-up and ten measured bursts of 20 calls, 260 in all, prove that the work
        // really ran.
        Assert.Equal(13 * 20, calls);
    }
}
