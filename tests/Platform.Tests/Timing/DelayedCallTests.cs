/*
 * Checks how Delayed calls count time, repeat, pause and end, with a fresh GameHost in each test.
 * A call belongs to an owner, either a game object or a component, and its delay elapses as the
 * host runs frames. Tests therefore schedule a call, run the host past the due time and count
 * callbacks, using the returned handle to pause, resume or kill.
 */
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Timing;

namespace Brakka.Platform.Tests.Timing;

public class DelayedCallTests
{
    [Theory]
    [InlineData(1f, false, 1, 1)]
    [InlineData(0f, false, 1, 0)]
    [InlineData(2f, false, 1, 2)]
    [InlineData(0f, true, 1, 1)]
    [InlineData(2f, true, 1, 1)]
    public void Scaled_calls_follow_the_time_scale_and_real_time_calls_ignore_it(float timeScale, bool realTime, double seconds, int expectedCalls)
    {
        var host = new GameHost();
        var owner = new GameObject("Owner");
        host.Engine.Clock.TimeScale = timeScale;
        var calls = 0;
        Delayed.Repeat(owner, 0.5f, () => calls++, times: -1, realTime);

        // The extra 0.01 keeps a call due exactly at the end from being missed through rounding.
        host.RunFor(seconds + 0.01);

        // With a 0.5 second interval, expectedCalls stands for seconds counted, at two calls each.
        // One second at scale 2 counts as 2 seconds and gives 4 calls; in real time it gives 2.
        Assert.Equal(expectedCalls * 2, calls);
    }

    [Fact]
    public void A_call_repeated_n_times_stops_after_the_last()
    {
        var host = new GameHost();
        var calls = 0;
        var call = Delayed.Repeat(new GameObject(), 0.1f, () => calls++, times: 3);

        host.RunFor(2);

        Assert.Equal(3, calls);
        Assert.False(call.IsActive);
    }

    [Fact]
    public void Pause_holds_the_count_and_has_begun_tells_whether_it_counted()
    {
        var host = new GameHost();
        var fired = false;
        var call = Delayed.Call(new GameObject(), 1f, () => fired = true);
        Assert.False(call.HasBegun);

        host.RunFor(0.5);
        Assert.True(call.HasBegun);
        call.Pause();
        host.RunFor(2);
        Assert.False(fired);

        call.Resume();
        // The 0.5 seconds counted before the pause must be kept: 0.5 + 0.6 passes the 1 second
        // delay, while 0.6 alone would not.
        host.RunFor(0.6);
        Assert.True(fired);
    }

    [Fact]
    public void Killing_with_completion_fires_once_and_plain_kill_never_fires()
    {
        var host = new GameHost();
        var owner = new GameObject();
        var completed = 0;
        var killed = 0;
        Delayed.Call(owner, 5f, () => completed++).Kill(complete: true);
        Delayed.Call(owner, 5f, () => killed++).Kill();

        // Runs past the 5 second delay, so a call that outlived its kill would show up as a second
        // completion or a first killed.
        host.RunFor(6);

        Assert.Equal(1, completed);
        Assert.Equal(0, killed);
    }

    [Fact]
    public void Calls_die_with_their_owner_object_or_component()
    {
        var host = new GameHost();
        var byObject = new GameObject();
        var byComponent = new GameObject().AddComponent<Recorder>();
        var calls = 0;
        var objectCall = Delayed.Call(byObject, 1f, () => calls++);
        Delayed.Call(byComponent, 1f, () => calls++);

        EngineObject.Destroy(byObject);
        // Destroys the component alone; its game object stays, yet the call must still end.
        EngineObject.Destroy(byComponent);
        host.RunFor(2);

        Assert.Equal(0, calls);
        Assert.False(objectCall.IsActive);
    }

    [Fact]
    public void A_call_on_an_owner_already_destroyed_never_fires()
    {
        var host = new GameHost();
        var owner = new GameObject();
        EngineObject.DestroyImmediate(owner);
        var fired = false;

        // A zero delay leaves no waiting time that could hide a call accepted for a dead owner.
        Delayed.Call(owner, 0f, () => fired = true);
        host.Step(3);

        Assert.False(fired);
    }
}
