/*
 * Checks the order in which ServiceDispatcher runs posted actions. A DispatcherPump ties the
 * dispatcher to a headless engine, so posted work runs only as the host steps its frames.
 */
using Brakka.Platform.Hosting;
using Brakka.Platform.Services;

namespace Brakka.Game.Tests.Shell.Services;

/// <summary>The order the dispatcher hands answers over in, frame by frame.</summary>
public class ServiceDispatcherTests
{
    private readonly GameHost host = new();
    private readonly ServiceDispatcher dispatcher = new();

    public ServiceDispatcherTests() => host.Engine.AddSystem(new DispatcherPump(dispatcher));

    [Fact]
    public void Due_answers_run_in_posting_order_and_one_posted_by_an_answer_waits_for_the_next_frame()
    {
        var ran = new List<string>();
        // Posted first and never run here: two steps do not reach its delay, so it is the one
        // answer still counted as pending at the end.
        dispatcher.Post(() => ran.Add("in ten seconds"), 10);
        dispatcher.Post(() =>
        {
            ran.Add("first");
            dispatcher.Post(() => ran.Add("posted by the first"));
        });
        dispatcher.Post(() => ran.Add("second"));

        host.Step();
        Assert.Equal(["first", "second"], ran);
        host.Step();
        Assert.Equal(["first", "second", "posted by the first"], ran);
        Assert.Equal(1, dispatcher.PendingCount);
    }
}
