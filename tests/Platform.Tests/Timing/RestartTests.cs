/*
 * Checks that Restart on a kept handle begins the full delay anew, whether the call is pending,
 * killed or already fired, but does not revive a call whose owner is destroyed.
 */
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Timing;

namespace Brakka.Platform.Tests.Timing;

public class RestartTests
{
    [Theory]
    [InlineData(0.5, false)]
    [InlineData(0.5, true)]
    [InlineData(1.5, false)]
    [InlineData(1.5, true)]
    public void A_restarted_call_waits_its_whole_interval_again_and_fires_once(double secondsBeforeRestart, bool killFirst)
    {
        var host = new GameHost();
        var calls = 0;
        var call = Delayed.Call(new GameObject(), 1f, () => calls++);
        host.RunFor(secondsBeforeRestart);
        if (killFirst) call.Kill();
        // Is 0 when restarted after 0.5 seconds and 1 after 1.5, since the call has then fired
        // once.
        int callsBefore = calls;

        call.Restart();
        // Had the first 0.5 seconds been kept, the call would fire within this wait, at 1.4
        // seconds in total.
        host.RunFor(0.9);
        Assert.Equal(callsBefore, calls);
        host.RunFor(0.2);

        Assert.Equal(callsBefore + 1, calls);
        Assert.False(call.IsActive);
        Assert.Equal(0, host.Engine.Scheduler.ActiveCallCount);
    }

    [Fact]
    public void A_restarted_call_of_a_destroyed_owner_never_fires()
    {
        var host = new GameHost();
        var owner = new GameObject();
        var calls = 0;
        var call = Delayed.Call(owner, 0.1f, () => calls++);
        EngineObject.DestroyImmediate(owner);

        call.Restart();
        host.RunFor(1);

        Assert.Equal(0, calls);
        Assert.False(call.IsActive);
    }
}
