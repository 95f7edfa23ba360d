/*
 * Counts how often WaitObject raises its static OnWaitDone event, for a wait that runs out and for
 * one finished by hand. Make adds the counter and builds a tagged object with a two-second wait.
 */
using Brakka.Game.Quests;
using Brakka.Game.Tests.Village;
using Brakka.Platform.Objects;

namespace Brakka.Game.Tests.Quests;

public sealed class WaitObjectTests : VillageTest
{
    private int done;

    private WaitObject Make()
    {
        WaitObject.WaitDone count = () => done++;
        // The event is static and outlives the test, so the handler is passed together with its
        // removal.
        Listen(() => WaitObject.OnWaitDone += count, () => WaitObject.OnWaitDone -= count);
        var wait = Build(() =>
        {
            var post = new GameObject("WaitObject") { Tag = WaitObject.TagName };
            post.AddComponent(new WaitObject { waitTime = 2 });
            return post;
        }).GetComponent<WaitObject>()!;
        Host.Step();
        return wait;
    }

    [Fact]
    public void A_wait_ends_after_its_time_once()
    {
        var wait = Make();
        wait.TriggerWait();
        // 1.9 and then 2.1 seconds lie on either side of the two-second wait.
        Host.RunFor(1.9);
        Assert.Equal(0, done);
        Host.RunFor(0.2);
        Assert.Equal(1, done);
        Host.RunFor(3);
        Assert.Equal(1, done);
    }

    [Fact]
    public void Finishing_at_once_ends_a_running_wait_once_and_also_one_that_never_ran()
    {
        var wait = Make();
        wait.TriggerWait();
        wait.FinishImmediatly();
        // Three seconds outlast the wait, so a timer still running after the early finish would
        // raise the count to 2.
        Host.RunFor(3);
        Assert.Equal(1, done);
        wait.FinishImmediatly();
        Assert.Equal(2, done);
    }
}
