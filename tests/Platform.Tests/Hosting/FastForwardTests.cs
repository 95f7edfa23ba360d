/*
 * Checks that skipping a long stretch of time still runs the frames, fixed steps and timers that
 * belong to it. `Counter` tallies these from its own callbacks, and the tests compare the tallies
 * with the length of the skip. Other tests cover scaled time and a timer that throws midway.
 */
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Timing;

namespace Brakka.Platform.Tests.Hosting;

public class FastForwardTests
{
    private sealed class Counter : Behaviour
    {
        public int Frames;
        public int FixedSteps;
        public int Seconds;

        /// <summary>
        /// Repeats in real time, so the count follows seconds passed whatever the time scale is.
        /// </summary>
        protected internal override void Start() => Delayed.Repeat(this, 1, () => Seconds++, realTime: true);
        protected internal override void Update() => Frames++;
        protected internal override void FixedUpdate() => FixedSteps++;
    }

    [Fact]
    public void A_fast_forward_lets_every_second_pass_for_timers_fixed_steps_and_the_device_clock_in_quarter_second_frames()
    {
        var host = new GameHost { FrameSeconds = 1f / 32f };
        var counter = new GameObject("Counter").AddComponent<Counter>();
        // Lets the counter start before the baseline is read, so that the first frame is left out
        // of the differences.
        host.Step();
        var (frames, fixedSteps, start) = (counter.Frames, counter.FixedSteps, host.Clock.UtcNow);

        host.FastForward(711);

        // Quarter-second frames give 4 per second, 2844 in all, while 71100 fixed steps are 100
        // per second. The one step of tolerance allows for a remainder at either end.
        Assert.Equal(711 * 4, counter.Frames - frames);
        Assert.Equal(71100, counter.FixedSteps - fixedSteps, tolerance: 1);
        Assert.Equal(711, counter.Seconds);
        Assert.Equal(TimeSpan.FromSeconds(711), host.Clock.UtcNow - start);
        Assert.Equal(1f / 32f, host.FrameSeconds);
    }

    [Fact]
    public void Scaled_time_runs_at_its_scale_through_a_fast_forward()
    {
        var host = new GameHost();
        host.Engine.Clock.TimeScale = 2;
        var fired = 0;
        var owner = new GameObject("Owner").AddComponent<Counter>();
        // Runs on scaled time: 100 s at scale 2 make 200 s, enough for 20 repeats of 10 s.
        Delayed.Repeat(owner, 10, () => fired++);

        host.FastForward(100);

        Assert.Equal(20, fired);
        Assert.Equal(200, host.Engine.Clock.TimeSinceStart, 3);
    }

    [Fact]
    public void The_frame_length_comes_back_when_a_frame_of_the_fast_forward_throws()
    {
        var host = new GameHost { FrameSeconds = 0.05f };
        var owner = new GameObject("Owner").AddComponent<Counter>();
        // Fires inside the skip, at 3 of 10 seconds, while the host is using the longer frames.
        // The exception must reach the caller and the 0.05 s frame length must still be restored.
        Delayed.Call(owner, 3, () => throw new InvalidOperationException("a broken timer"));

        Assert.Throws<InvalidOperationException>(() => host.FastForward(10));
        Assert.Equal(0.05f, host.FrameSeconds);
    }
}
