/*
 * Checks that a frame system registered while a frame is running takes part in that same frame, in
 * its place by `Order`. A behaviour adds the system from its `Update`, and both systems write to
 * the behaviour's journal.
 */
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;

namespace Brakka.Platform.Tests.Hosting;

public class FrameSystemTests
{
    private sealed class Counting(int order, List<string> journal) : FrameSystem
    {
        public override int Order => order;
        public override void Update(Engine engine) => journal.Add($"system {order}");
    }

    private sealed class AddsSystemOnUpdate : Behaviour
    {
        public List<string> Journal = new();
        private bool added;

        protected internal override void Update()
        {
            // `Update` runs in both frames; without this guard the second would add another system
            // and lengthen the journal.
            if (added) return;
            added = true;
            GameObject.Engine.AddSystem(new Counting(5, Journal));
        }
    }

    [Fact]
    public void A_system_added_during_a_frame_runs_from_that_phase_on_in_its_order()
    {
        var host = new GameHost();
        var adder = new GameObject("Adder").AddComponent<AddsSystemOnUpdate>();
        host.Engine.AddSystem(new Counting(9, adder.Journal));

        host.Step(2);

        // System 5 comes first in both frames, although system 9 was registered before it.
        Assert.Equal(new[] { "system 5", "system 9", "system 5", "system 9" }, adder.Journal);
    }
}
