/*
 * Checks the search for [Needed] fields left unset when a scene starts. Host registers a build
 * callback as the scene Dials, and Dashboard creates the path Panel/Fuel with a FuelGauge that the
 * given callback wires. A strict engine throws MissingWiringException out of LoadScene, a lenient
 * one with ChecksWiring on logs warnings, and a lenient one left alone does not check.
 */
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Scenes;
using Brakka.Platform.Wiring;

namespace Brakka.Platform.Tests.Wiring;

public class WiringCheckTests
{
    /// <summary>
    /// Base of FuelGauge, so the check has inherited fields to find. An empty marks array counts as
    /// unset just like a null needle, while glow has no attribute and may stay null.
    /// </summary>
    private class Gauge : Behaviour
    {
        [Needed] public Transform? needle;
        [Needed] public Transform[] marks = [];
        public Transform? glow;
    }

    private sealed class FuelGauge : Gauge
    {
        [Needed] public Transform? tank;
    }

    /// <summary>Finds its needle itself when it wakes, as some behaviours do.</summary>
    private sealed class SelfWiredGauge : Behaviour
    {
        [Needed] public Transform? needle;

        /// <summary>
        /// Runs during the load, before the check, so the field is set by the time it is looked at.
        /// </summary>
        protected internal override void Awake() => needle = Transform;
    }

    private static GameHost Host(Action<Scene> build, bool strict = true)
    {
        var registry = new SceneRegistry();
        registry.Register("Dials", build);
        return new GameHost(registry, strict: strict);
    }

    /// <summary>
    /// The gauge is wired after AddComponent but still inside the build callback, and thus before
    /// the check.
    /// </summary>
    private static void Dashboard(Action<FuelGauge, Transform> wire)
    {
        var panel = new GameObject("Panel");
        var gauge = new GameObject("Fuel", panel.Transform);
        wire(gauge.AddComponent<FuelGauge>(), gauge.Transform);
    }

    private static void FullyWired(FuelGauge gauge, Transform at)
    {
        gauge.needle = at;
        gauge.marks = [at];
        gauge.tank = at;
    }

    /// <summary>
    /// Passes if nothing is thrown, since the engine is strict. FullyWired leaves glow null, which
    /// must not matter.
    /// </summary>
    [Fact]
    public void A_fully_wired_scene_runs_without_a_report_and_optional_fields_may_stay_unset()
    {
        var host = Host(_ => Dashboard(FullyWired));
        host.LoadScene("Dials");
        host.Step(3);
    }

    [Fact]
    public void A_strict_engine_names_the_scene_the_object_path_the_component_and_each_unset_field_once_the_first_frame_ends()
    {
        var host = Host(_ => Dashboard((gauge, at) => gauge.needle = at));

        var failure = Assert.Throws<MissingWiringException>(() => host.LoadScene("Dials"));

        // The needle is the one field wired here. The derived class's tank comes before the
        // inherited marks, and the comparison depends on that order.
        Assert.Equal(
            [new WiringReport("Dials", "Panel/Fuel", "FuelGauge", "tank"), new WiringReport("Dials", "Panel/Fuel", "FuelGauge", "marks")],
            failure.Reports);
        Assert.Contains("Dials: Panel/Fuel (FuelGauge) leaves its needed field 'tank' unset", failure.Message);
        Assert.Contains("Dials: Panel/Fuel (FuelGauge) leaves its needed field 'marks' unset", failure.Message);
    }

    [Fact]
    public void Objects_that_are_hidden_when_the_scene_starts_are_checked_too()
    {
        var host = Host(_ => Dashboard((gauge, at) =>
        {
            FullyWired(gauge, at);
            gauge.glow = at;
            // With the other needed fields filled in, the needle alone is left to report, although
            // the object is inactive.
            gauge.needle = null;
            gauge.GameObject.SetActive(false);
        }));

        var failure = Assert.Throws<MissingWiringException>(() => host.LoadScene("Dials"));

        Assert.Equal([new WiringReport("Dials", "Panel/Fuel", "FuelGauge", "needle")], failure.Reports);
    }

    [Fact]
    public void A_field_a_behaviour_fills_in_itself_when_it_wakes_counts_as_wired()
    {
        var host = Host(_ => new GameObject("Dial").AddComponent<SelfWiredGauge>());
        host.LoadScene("Dials");
        host.Step();
    }

    [Fact]
    public void A_lenient_engine_that_checks_logs_each_report_as_a_warning_and_goes_on()
    {
        var host = Host(_ => Dashboard((_, _) => { }), strict: false);
        // A lenient engine starts with the check off, so it is switched on before the scene loads.
        host.Engine.ChecksWiring = true;
        var warnings = new List<string>();
        Action<LogLevel, string, string> record = (level, text, _) =>
        {
            // The prefix keeps other warnings out of the list, which is compared as a whole.
            if (level == LogLevel.Warning && text.StartsWith("Dials:", StringComparison.Ordinal)) warnings.Add(text);
        };
        Log.MessageLogged += record;
        try
        {
            host.LoadScene("Dials");
            host.Step(3);
        }
        finally
        {
            // MessageLogged is static, so a handler left behind would go on recording after this
            // test.
            Log.MessageLogged -= record;
        }

        Assert.Equal(
        [
            "Dials: Panel/Fuel (FuelGauge) leaves its needed field 'tank' unset",
            "Dials: Panel/Fuel (FuelGauge) leaves its needed field 'needle' unset",
            "Dials: Panel/Fuel (FuelGauge) leaves its needed field 'marks' unset",
        ], warnings);
    }

    [Fact]
    public void A_players_engine_does_not_check()
    {
        var host = Host(_ => Dashboard((_, _) => { }), strict: false);
        Assert.False(host.Engine.ChecksWiring);
        host.LoadScene("Dials");
        host.Step(3);
    }
}
